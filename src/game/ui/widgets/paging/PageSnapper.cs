/*
 * Steers a scroll view towards a chosen page, using a table of normalised scroll positions.
 * InitPageArray must fill that table before a page can be chosen. The end of a drag, ToLeft,
 * ToRight or a direct SetCurrentPageIndex then sets the target, and Update moves the view towards
 * it in each frame without a drag. Subclasses decide how many children are spacers and where the
 * view may rest.
 */
namespace Crunchway.UI;

/// <summary>Brings the scroll view on its object to rest on a page.</summary>
public abstract class PageSnapper : Component, IBeginDragHandler, IEndDragHandler
{
    public float scrollSpeed = 8;

    /// <summary>The parent of the pages.</summary>
    public Transform UIGrid = null!;

    private protected readonly List<Transform> items = [];
    private protected int currentPage;

    private ScrollView scrollRect = null!;
    private float[] pageArray = [];
    private float targetPagePosition;
    private bool isDrag;
    private int pageCount;

    /// <summary>How many of the grid's children are no pages.</summary>
    private protected virtual int SpacerCount => 0;

    private float ScrollPosition =>
        scrollRect.Horizontal ? scrollRect.HorizontalNormalizedPosition : scrollRect.VerticalNormalizedPosition;

    public void InitPageArray()
    {
        // Except skips children that are already listed, so a repeated call only appends; items
        // that have gone stay until the list is cleared.
        items.AddRange([.. UIGrid.Children.Where(child => child.SceneObject.ActiveSelf).Except(items)]);
        pageCount = Math.Max(0, items.Count - SpacerCount);
        // Spreads the pages evenly from 0 to 1: three pages give 0, 0.5 and 1. A single page gives
        // 0, as the divisor is at least 1.
        pageArray = [.. Enumerable.Range(0, pageCount).Select(page => page / Math.Max(1f, pageCount - 1))];
    }

    public int GetCurrentPageIndex() => currentPage;

    public int GetTotalPages() => pageCount;

    /// <summary>
    /// The index must be below the page count. The array is read before either field is assigned,
    /// so a bad index throws and leaves both as they were.
    /// </summary>
    public void SetCurrentPageIndex(int index) => (currentPage, targetPagePosition) = (index, pageArray[index]);

    public void ToLeft()
    {
        // The pages may have become fewer since this one was chosen.
        if (currentPage >= 1 && pageCount > 0)
            SetCurrentPageIndex(Math.Min(currentPage, pageCount) - 1);
    }

    public void ToRight()
    {
        if (currentPage < pageCount - 1)
            SetCurrentPageIndex(currentPage + 1);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        if (pageCount == 0)
            return;

        // MinBy throws on an empty sequence of numbers, so CanRestOn has to accept at least one
        // page. On a tie the lower page wins.
        SetCurrentPageIndex(Enumerable.Range(0, pageCount)
            .Where(CanRestOn)
            .MinBy(page => Math.Abs(pageArray[page] - ScrollPosition)));
    }

    protected override void Awake() => scrollRect = SceneObject.RequireComponent<ScrollView>();

    protected override void Update()
    {
        if (isDrag)
            return;

        var position = Maths.Lerp(ScrollPosition, targetPagePosition, scrollSpeed * Time.Delta);
        if (scrollRect.Horizontal)
            scrollRect.HorizontalNormalizedPosition = position;
        else if (scrollRect.Vertical)
            scrollRect.VerticalNormalizedPosition = position;
    }

    private protected virtual bool CanRestOn(int page) => true;
}
