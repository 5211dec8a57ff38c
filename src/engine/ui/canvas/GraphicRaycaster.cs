namespace Crunchway.Engine;

/// <summary>Lets the pointer reach the graphics of the canvas on this object.</summary>
public sealed class GraphicRaycaster : Component;
