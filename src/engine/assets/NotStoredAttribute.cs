namespace Crunchway.Engine;

/// <summary>Keeps a public field that is filled at run time out of templates.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
