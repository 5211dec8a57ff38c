using System.Collections;
using System.Globalization;

namespace Crunchway.Phone;

/// <summary>Writes the game's calls as lines, for whoever listens and, where asked, for the log.</summary>
internal sealed class Journal(bool isDebug, Action<string> listener)
{
    public static string Describe(object? value) => value switch
    {
        string text => text,
        IEnumerable items => $"[{List(items)}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static string Line(string call, object?[] arguments) => $"{call}({List(arguments)})";

    /// <summary>Keeps the call out of the log, so its arguments may be keys.</summary>
    public void Note(string call, params object?[] arguments) => listener(Line(call, arguments));

    /// <summary>For a call that has no other effect here: it goes to the log under a debug switch.</summary>
    public void Trace(string call, params object?[] arguments)
    {
        if (isDebug)
            Log.Info("[Phone] " + Line(call, arguments));
    }

    private static string List(IEnumerable items) => string.Join(", ", items.Cast<object?>().Select(Describe));
}
