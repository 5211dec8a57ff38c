namespace Crunchway.Content;

/// <summary>
/// What a shape that stands on y = 0 looks like once crushed. It moves triangles, and adds or cuts none.
/// </summary>
public delegate Shape CrushShape(Shape intact);
