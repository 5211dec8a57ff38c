using System.Collections;

namespace Crunchway.UI;

/// <summary>Scrolls a vertical list to one of its items.</summary>
public sealed class UIScrollViewNevigation : Component
{
    public ScrollView? scrollRect;
    public RectTransform? viewport;
    public RectTransform? content;

    public void NevigateVertical(Transform? item) => NevigateVertical(item as RectTransform);

    /// <summary>Brings the item, counted in whole item heights, to the top.</summary>
    public void NevigateVertical(RectTransform? item)
    {
        if (content.IsAlive() && item.IsAlive())
            StartRoutine(ScrollTo(content, item));
    }

    /// <summary>The world position of the target's centre.</summary>
    public Vector3 ConvertLocalPosToWorldPos(RectTransform target)
    {
        var center = target.LocalPosition + new Vector3(target.Rect.Center, 0);
        return target.Parent?.TransformPoint(center) ?? center;
    }

    private static IEnumerator ScrollTo(RectTransform list, RectTransform item)
    {
        // Lets the caller finish filling the list.
        yield return null;

        var layout = list.GetComponent<VerticalLayoutGroup>();
        layout?.Arrange();
        var (top, spacing) = (layout?.Padding.Top ?? 0, layout?.Spacing ?? 0);
        var height = item.Rect.Height;
        var count = height > 0 ? MathF.Floor((-item.AnchoredPosition.Y - top - height * 0.5f) / height) : 0;
        list.AnchoredPosition = list.AnchoredPosition with { Y = height * count + spacing * (count + 1) };
    }
}
