/*
 * Joins a text and its pieces into one line and hands it to the engine's log at the level of the
 * method called.
 */
using System.Globalization;

namespace Crunchway.Core;

/// <summary>Log lines that are put together from pieces.</summary>
public static class MorvekLog
{
    public static void Log(string str, params object?[] pieces) => Engine.Log.Info(Join(str, pieces));

    public static void LogWarning(string str, params object?[] pieces) => Engine.Log.Warning(Join(str, pieces));

    public static void LogError(string str, params object?[] pieces) => Engine.Log.Error(Join(str, pieces));

    /// <summary>
    /// Nothing is put between the pieces, and a null piece adds nothing.
    /// </summary>
    private static string Join(string start, object?[] pieces) =>
        start + string.Concat(pieces.Select(piece => Convert.ToString(piece, CultureInfo.InvariantCulture)));
}
