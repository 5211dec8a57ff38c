namespace Crunchway.Engine;

/// <summary>Marks a plain sealed class that templates keep, and copy, by value.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StorableAttribute : Attribute;
