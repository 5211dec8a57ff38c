namespace Crunchway.UI;

/// <summary>
/// A paged view whose first and last child are spacers that let the outer pages reach the middle. Its owner calls
/// <see cref="PageSnapper.InitPageArray"/> once the pages are there.
/// </summary>
public sealed class UICenterOnChild : PageSnapper
{
    public Action? startCallback;
    public Action? dragEndCallback;

    private protected override int SpacerCount => 2;

    public Transform? GetCenterChild() => items.ElementAtOrDefault(currentPage + 1);

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        dragEndCallback?.Invoke();
    }
}
