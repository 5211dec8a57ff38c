/*
 * Adds up the children's lengths and gaps, fits its own rectangle to the sum, then places the
 * children one after another along the derived class's axis.
 */
namespace Crunchway.Engine;

/// <summary>Lines its children up at their own sizes. One that is stretched across the line stays so.</summary>
public abstract class LineLayoutGroup : LayoutGroup
{
    public float Spacing;

    private protected abstract int Axis { get; }

    private protected override void Arrange(List<RectTransform> children)
    {
        var (along, across) = (Axis, 1 - Axis);
        // Three children have two gaps; none have no gap, not minus one.
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.Rect.Size[along];
        // Goes before StartOf, which reads the size set here.
        FitTo(along, length);

        var offset = StartOf(along, length);
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            Place(child, along, offset, size[along]);
            if (child.AnchorMin[across] == child.AnchorMax[across])
                Place(child, across, StartOf(across, size[across]), size[across]);
            offset += size[along] + Spacing;
        }
    }
}
