namespace Crunchway.Phone;

/// <summary>
/// A class or object of the Android side whose calls go into the journal. Its members bear the Android side's names,
/// case and all, since the game calls them by name.
/// </summary>
internal abstract class AndroidObject(string className, Journal journal) : BridgeObject(className)
{
    private readonly string _shortName = className.Split('.')[^1];

    public override object? Call(string method, params object?[] arguments)
    {
        journal.Note($"{_shortName}.{method}", arguments);
        return base.Call(method, arguments);
    }

    protected void Trace(string method, params object?[] arguments) =>
        journal.Trace($"{_shortName}.{method}", arguments);
}
