/*
 * Works out the grid's size from the number of children, fits its own height to it, then places
 * each child by its index.
 */
namespace Crunchway.Engine;

/// <summary>Gives each child a cell, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public int Columns = 2;

    private protected override void Arrange(List<RectTransform> children)
    {
        var pitch = CellSize + Spacing;
        // Rows round up: 5 children in 2 columns need 3.
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        // No spacing follows the last cell.
        var size = Vector2.Max(cells * pitch - Spacing, Vector2.Zero);
        FitTo(Down, size.Y);

        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Place(children[i], Across, StartOf(Across, size.X) + column * pitch.X, CellSize.X);
            Place(children[i], Down, StartOf(Down, size.Y) + row * pitch.Y, CellSize.Y);
        }
    }
}
