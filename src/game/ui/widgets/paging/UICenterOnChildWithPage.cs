/*
 * Builds its page table in Start and again on Refresh, and reports drags only after the base class
 * has handled them, so onEndDrag can already read the page that was chosen.
 */
namespace Crunchway.UI;

/// <summary>A paged view in which every active child is a page.</summary>
public sealed class UICenterOnChildWithPage : PageSnapper
{
    public Action? onBeginDrag;
    public Action? onEndDrag;

    public void Refresh()
    {
        // Without this, InitPageArray would keep children that have since been switched off.
        items.Clear();
        InitPageArray();
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        onBeginDrag?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        onEndDrag?.Invoke();
    }

    protected override void Start() => InitPageArray();

    /// <summary>
    /// A child may be switched off after the table was built. Page 0 is accepted regardless, which
    /// keeps the choice at a drag's end from being empty.
    /// </summary>
    private protected override bool CanRestOn(int page) => page == 0 || items[page].SceneObject.ActiveSelf;
}
