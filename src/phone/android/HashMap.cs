/*
 * A Java map kept in a dictionary: putting a key again replaces its value, and a null key throws.
 */
namespace Crunchway.Phone;

internal sealed class HashMap() : BridgeObject(Name)
{
    public const string Name = "java.util.HashMap";

    private readonly Dictionary<object, object?> _entries = [];

    public void put(object key, object? value) => _entries[key] = value;

    public override string ToString() => Journal.Describe(_entries);
}
