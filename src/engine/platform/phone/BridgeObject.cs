using System.Globalization;
using System.Reflection;

namespace Crunchway.Engine;

/// <summary>
/// Something that the other side of the bridge knows only by name: a class or object of the phone, or a listener
/// of the game. Its public members answer to their exact names, as on a phone, so a misspelt call fails here too.
/// </summary>
public abstract class BridgeObject(string className)
{
    private const BindingFlags Members =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public string ClassName => className;

    public virtual object? Call(string method, params object?[] arguments) =>
        Reach(method, BindingFlags.InvokeMethod, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    public T Get<T>(string field) => (T)Reach(field, BindingFlags.GetProperty, [])!;

    public override string ToString() => className;

    private object? Reach(string member, BindingFlags kind, object?[] arguments) =>
        GetType().InvokeMember(member, Members | kind, binder: null, this, arguments, CultureInfo.InvariantCulture);
}
