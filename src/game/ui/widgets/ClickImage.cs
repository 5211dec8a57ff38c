namespace Crunchway.UI;

/// <summary>Takes presses and does nothing with them, which keeps them from the objects above it.</summary>
public sealed class ClickImage : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Transform? tran;

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) { }

    protected override void OnDisable() { }
}
