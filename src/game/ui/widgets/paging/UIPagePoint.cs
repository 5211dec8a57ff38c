/*
 * Keeps a pool of dots that only grows: OnInit adds copies until there are enough, hides the
 * surplus and puts the rest in the unselected colour, after which the owner marks a dot through
 * SetSelectState.
 */
namespace Crunchway.UI;

/// <summary>The row of dots under a paged view.</summary>
public sealed class UIPagePoint : Component
{
    /// <summary>The first dot, of which the others are copies.</summary>
    public Image imgPoint = null!;

    private readonly List<Image> _list = [];
    private readonly Color _selectColor = new Color32(255, 219, 50);
    private readonly Color _unSelectColor = new Color32(169, 169, 169);

    public void OnInit(int pointCount)
    {
        while (_list.Count < pointCount)
            _list.Add(Template.Instantiate(imgPoint, Transform));

        for (var i = 0; i < _list.Count; i++)
        {
            _list[i].SceneObject.SetActive(i < pointCount);
            if (i < pointCount)
                SetSelectState(i, false);
        }
    }

    /// <summary>
    /// Leaves the other dots alone, so the caller must also unselect the one that was marked
    /// before.
    /// </summary>
    public void SetSelectState(int selectIndex, bool isSelect) =>
        _list[selectIndex].Color = isSelect ? _selectColor : _unSelectColor;

    /// <summary>
    /// Takes the first dot into the pool at index 0, so that a later OnInit(3) makes just two
    /// copies.
    /// </summary>
    protected override void Awake() => _list.Add(imgPoint);
}
