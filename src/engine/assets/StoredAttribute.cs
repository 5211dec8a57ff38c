namespace Crunchway.Engine;

/// <summary>
/// Makes a field that is not public part of what a template keeps. A stored reference that is not declared
/// nullable is required: a template without it is refused when it is packed.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
