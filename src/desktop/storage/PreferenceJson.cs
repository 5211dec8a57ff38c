using System.Buffers;
using System.Text.Json;

namespace Crunchway.Desktop;

/// <summary>The form of the save: an object with the sections "int", "float" and "string".</summary>
internal static class PreferenceJson
{
    private const string Ints = "int";
    private const string Floats = "float";
    private const string Strings = "string";

    /// <param name="dropped">Gets the name of each entry that does not fit its section.</param>
    /// <exception cref="JsonException">The file is no save at all.</exception>
    public static PreferenceData Read(byte[] file, List<string> dropped)
    {
        using var document = JsonDocument.Parse(new MemoryStream(file));
        var data = new PreferenceData();
        try
        {
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    dropped.Add(section.Name);
                    continue;
                }

                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!TryAdd(data, section.Name, entry.Name, entry.Value))
                        dropped.Add($"{section.Name}.{entry.Name}");
                }
            }
        }
        catch (InvalidOperationException exception)
        {
            // The root is no object, or a text is not UTF-8.
            throw new JsonException(exception.Message);
        }
        return data;
    }

    public static ReadOnlySpan<byte> Write(PreferenceData data)
    {
        var file = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, Ints, data.Ints, json.WriteNumber);
            WriteSection(json, Floats, data.Floats, (key, value) => json.WriteNumber(key, Finite(value)));
            WriteSection(json, Strings, data.Strings, json.WriteString);
            json.WriteEndObject();
        }
        return file.WrittenSpan;
    }

    private static bool TryAdd(PreferenceData data, string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            case (Ints, JsonValueKind.Number) when value.TryGetInt32(out var whole):
                data.Ints[key] = whole;
                return true;
            case (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number):
                data.Floats[key] = number;
                return true;
            case (Strings, JsonValueKind.String):
                data.Strings[key] = value.GetString()!;
                return true;
            default:
                return false;
        }
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, SortedDictionary<string, T> entries, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in entries)
            write(key, value);
        json.WriteEndObject();
    }

    // JSON has no infinity, and one such value must not cost the whole save.
    private static float Finite(float value) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
}
