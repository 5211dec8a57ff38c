/*
 * Turns PreferenceData into indented JSON and back, losing as little as it can on the way in. Read
 * walks the sections and hands each entry to Add, which stores it or returns a reason; the reasons
 * gather in the caller's list, so one bad entry does not cost the others. Only a file that is not
 * JSON, or whose root is not an object, throws. Write goes through WriteSection for each of the
 * three dictionaries, under the same section names that Add matches.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Crunchway.Desktop;

/// <summary>The form of the save: an object with the sections "int", "float" and "string".</summary>
internal static class PreferenceJson
{
    private const string Ints = "int";
    private const string Floats = "float";
    private const string Strings = "string";

    private const string WrongType = "is of the wrong type";
    private const string Undecodable = "holds text that cannot be decoded";

    /// <param name="dropped">Gets the name of each entry that cannot be used, and why.</param>
    /// <exception cref="JsonException">The file is no save at all.</exception>
    public static PreferenceData Read(byte[] file, List<(string Name, string Why)> dropped)
    {
        // The stream overload skips a UTF-8 byte order mark, which the overload for bytes in
        // memory would reject.
        using var document = JsonDocument.Parse(new MemoryStream(file));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The save is {document.RootElement.ValueKind}, not an object.");

        var data = new PreferenceData();
        foreach (var section in document.RootElement.EnumerateObject())
        {
            // A section that fails here is reported once and skipped whole: "int": 5 is dropped as
            // "int", with WrongType.
            var sectionWhy = !TryDecode(section, out var sectionName) ? Undecodable
                : section.Value.ValueKind != JsonValueKind.Object ? WrongType
                : null;
            if (sectionWhy is not null)
            {
                dropped.Add((sectionName, sectionWhy));
                continue;
            }

            foreach (var entry in section.Value.EnumerateObject())
            {
                // The name is decoded first, since it is the dictionary key. When a key occurs
                // twice, the last usable value wins, because Add assigns through the indexer.
                var why = TryDecode(entry, out var name) ? Add(data, sectionName, name, entry.Value) : Undecodable;
                if (why is not null)
                    dropped.Add(($"{sectionName}.{name}", why));
            }
        }
        return data;
    }

    public static ReadOnlySpan<byte> Write(PreferenceData data)
    {
        var file = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before WrittenSpan is read, as disposing it flushes what
        // it still buffers into the file.
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, Ints, data.Ints, json.WriteNumber);
            // WriteNumber throws on NaN and infinity, so Finite swaps them first: NaN becomes 0,
            // and positive infinity becomes float.MaxValue.
            WriteSection(json, Floats, data.Floats, (key, value) => json.WriteNumber(key, Finite(value)));
            WriteSection(json, Strings, data.Strings, json.WriteString);
            json.WriteEndObject();
        }
        return file.WrittenSpan;
    }

    /// <returns>Null, or why the value cannot be used.</returns>
    private static string? Add(PreferenceData data, string section, string key, JsonElement value)
    {
        // A case whose guard fails falls to the default, so 3000000000 or 1.5 under "int" is of
        // the wrong type, as is any entry of an unknown section. Under "float", 1e39 parses to
        // infinity and is refused by IsFinite.
        switch (section, value.ValueKind)
        {
            case (Ints, JsonValueKind.Number) when value.TryGetInt32(out var whole):
                data.Ints[key] = whole;
                return null;
            case (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number):
                data.Floats[key] = number;
                return null;
            case (Strings, JsonValueKind.String):
                if (!TryDecode(value, out var text))
                    return Undecodable;
                data.Strings[key] = text;
                return null;
            default:
                return WrongType;
        }
    }

    // JSON lets a text hold bytes that are not UTF-8 or half of a UTF-16 pair. Such a name is logged as it stands.
    private static bool TryDecode(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(property));
            return false;
        }
    }

    private static bool TryDecode(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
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
