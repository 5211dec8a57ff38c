namespace Crunchway.Content;

/// <summary>What a wheel has of one material. It lies as on a lathe: the axle along y, one point of the tread at +z.</summary>
internal sealed record WheelPart(Shape Shape, Material Finish);
