namespace Crunchway.Content;

/// <summary>What a wheel has of one material, lying as on a lathe: with its axle along y.</summary>
internal sealed record WheelPart(Shape Shape, Material Finish);
