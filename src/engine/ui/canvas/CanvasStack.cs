/*
 * Flattens the trees below the root canvases into one sorted list, which serves drawing from front
 * to end and hit testing from end to front. Collect walks each tree depth first, handing every
 * object the state built up by those above it.
 */
namespace Crunchway.Engine;

/// <summary>All the graphics on show, from back to front: the order in which they are drawn and hit.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Entry> _entries = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The list is good until the next call.</summary>
    public List<Entry> Collect()
    {
        _entries.Clear();
        foreach (var canvas in _canvases)
        {
            // Nested canvases are reached from their root, so starting from them too would list
            // their graphics twice.
            if (canvas.IsRoot)
                Collect(canvas.SceneObject, CanvasState.Root);
        }
        // List.Sort isn't stable, so the index keeps tree order among equal sorting orders.
        _entries.Sort(static (a, b) => (a.State.SortingOrder, a.Index).CompareTo((b.State.SortingOrder, b.Index)));
        return _entries;
    }

    public Graphic? HitAt(Vector2 point)
    {
        // This refills the shared list, so a list collected earlier must no longer be in use.
        var entries = Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, state, _) = entries[i];
            if (graphic.RaycastTarget && state is { HasRaycaster: true, BlocksRaycasts: true }
                && state.Clip.Contains(point) && graphic.RectTransform.ContainsScreenPoint(point))
                return graphic;
        }
        return null;
    }

    private void Collect(SceneObject node, CanvasState state)
    {
        // A canvas that isn't running hides its whole subtree; other idle components merely add
        // nothing to the state.
        if (!node.ActiveInHierarchy || node.GetComponent<Canvas>() is { IsRunning: false })
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            // The state is a value, so changes reach this object's graphic and its children but
            // not its siblings.
            if (node.Components[i].IsRunning)
                state = state.Under(node.Components[i]);
        }
        if (node.GetComponent<Graphic>() is { IsRunning: true, Transform: RectTransform } graphic)
            _entries.Add(new Entry(graphic, state, _entries.Count));
        for (var i = 0; i < node.Transform.Children.Count; i++)
            Collect(node.Transform.Children[i].SceneObject, state);
    }

    public readonly record struct Entry(Graphic Graphic, CanvasState State, int Index);
}
