namespace Crunchway.Engine;

/// <summary>Outside its rectangle, the graphics below it are neither seen nor hit.</summary>
public class Mask : RectComponent;
