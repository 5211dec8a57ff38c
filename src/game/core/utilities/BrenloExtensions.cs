/*
 * Lets callers use delegates, arrays, lists and dictionaries without checking for null first. The
 * InvokeGracefully overloads run the delegate and then return whether there was one, and the
 * collection helpers treat null as empty or do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Crunchway.Core;

/// <summary>Callbacks and collections that may be unset. A call tells whether there was anything to call.</summary>
public static class BrenloExtensions
{
    public static bool InvokeGracefully(this Action? action)
    {
        action?.Invoke();
        return action is not null;
    }

    public static bool InvokeGracefully<T>(this Action<T>? action, T argument)
    {
        action?.Invoke(argument);
        return action is not null;
    }

    public static bool InvokeGracefully<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        action?.Invoke(first, second);
        return action is not null;
    }

    public static bool InvokeGracefully<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third)
    {
        action?.Invoke(first, second, third);
        return action is not null;
    }

    /// <summary>
    /// The attribute tells the compiler that the array is not null once this has returned false.
    /// </summary>
    public static bool IsArrayNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool IsListNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];

    /// <summary>A copy with one more element, which has the default value.</summary>
    public static T?[] ArrayAdd<T>(this T[]? array) => [.. array ?? [], default];

    /// <summary>
    /// Empties the same instance, so other holders of the map see it cleared too.
    /// </summary>
    public static void InitDictionary<TKey, TValue>(this Dictionary<TKey, TValue>? map) where TKey : notnull =>
        map?.Clear();

    public static void InitList<T>(this List<T>? list) => list?.Clear();

    /// <summary>
    /// "wheel" becomes "Wheel", whatever the player's culture. Empty text is returned early, since
    /// text[0] would throw.
    /// </summary>
    public static string ToUpperInitial(this string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
