namespace Crunchway.Content;

/// <summary>A position rounded to a fine grid, by which corners that coincide find each other.</summary>
internal readonly record struct Spot(int X, int Y, int Z)
{
    private const float CellsPerUnit = 16384;

    // Keeps round coordinates away from the cell borders, where the last bit of a float would decide.
    private const float Shift = 0.37f;

    public static Spot Of(Vector3 point)
    {
        var cell = point * CellsPerUnit + new Vector3(Shift);
        return new Spot((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }
}
