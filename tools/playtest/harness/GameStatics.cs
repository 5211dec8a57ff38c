using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crunchway.Playtest;

/// <summary>
/// The game keeps its state in statics and singletons. This puts them back as they were when it was first asked to,
/// so that one process can start game after game.
/// </summary>
public static class GameStatics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Action[]> Restorers = new(() => TypesWithState()
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral)
        .Select(Remember)
        .ToArray());

    public static void Reset()
    {
        foreach (var restore in Restorers.Value)
            restore();
    }

    private static IEnumerable<Type> TypesWithState()
    {
        var game = typeof(CrunchwayGame).Assembly;
        var declared = game.GetTypes().Where(type => !IsGenerated(type)).ToArray();

        // Each Singleton<T> has statics of its own, and is met only as the base of its T.
        return declared.Concat(declared.Select(type => type.BaseType).OfType<Type>())
            .Where(type => type.Assembly == game && !type.ContainsGenericParameters)
            .Distinct();
    }

    private static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute), false) || IsGenerated(type.DeclaringType));

    private static Action Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        var refill = RememberContents(first);
        return () =>
        {
            if (!field.IsInitOnly)
                field.SetValue(null, first);
            refill?.Invoke();
        };
    }

    private static Action? RememberContents(object? value)
    {
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            return () => Array.Copy(copy, array, copy.Length);
        }

        if (value is not IEnumerable collection || value.GetType().GetMethod("Clear") is not { } clear
            || clear.ReturnType != typeof(void))
            return null;

        var items = collection.Cast<object?>().ToArray();
        var add = value.GetType().GetInterface(typeof(ICollection<>).Name)?.GetMethod("Add");
        return () =>
        {
            clear.Invoke(value, null);
            foreach (var item in items)
                add!.Invoke(value, [item]);
        };
    }
}
