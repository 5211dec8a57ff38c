namespace Crunchway.Engine;

/// <summary>A run of a batch's vertices that share their texture (none is white), clip rectangle and look.</summary>
public readonly record struct CanvasDraw(Texture? Texture, Rect Clip, bool IsGray, int First, int Count);
