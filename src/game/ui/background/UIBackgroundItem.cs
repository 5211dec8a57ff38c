/*
 * Passes one scroll distance to all its widgets, which scale it by their own speedUp.
 */
namespace Crunchway.UI;

public sealed class UIBackgroundItem : Component
{
    public RectTransform[] trans = [];
    public RawImageWidget[] widgets = [];

    public void Move(float x)
    {
        foreach (var widget in widgets)
            widget.Move(x);
    }
}
