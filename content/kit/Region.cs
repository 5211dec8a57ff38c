namespace Crunchway.Content;

/// <summary>A part of space, told by roughly how far a point is from its border: negative within it.</summary>
public delegate float Region(Vector3 point);
