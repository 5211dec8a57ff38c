/*
 * Keeps the list of root objects, puts off destruction until the queue is drained, and swaps
 * scenes once a pending load may open. A root's IsSceneRoot flag changes together with the list,
 * because a parentless object counts as active only while that flag is set.
 */
namespace Crunchway.Engine;

/// <summary>The live objects: their roots, those doomed to go at the end of the frame, and the scene to come.</summary>
internal sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<SceneObject> _doomed = new();

    public IReadOnlyList<SceneObject> Roots => _roots;

    public SceneLoad? Pending { get; set; }

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        _roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        _roots.Remove(root);
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void DestroyDoomed()
    {
        // Objects doomed by steps that run during this loop go in the same pass.
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    public void OpenPending()
    {
        if (Pending is not { AllowActivation: true, Contents: { } contents } load)
            return;

        // Cleared first, so that a load requested by a step below stays pending.
        Pending = null;
        // Walks a copy, since DestroyNow detaches the root and so takes it out of the list.
        foreach (var root in _roots.Where(root => !root.IsKept).ToArray())
            root.DestroyNow();

        Runtime.Current.Host.PrepareScene?.Invoke(contents);
        var newRoots = contents.Transform.Children.Select(child => child.SceneObject).ToArray();
        foreach (var root in newRoots)
            root.Transform.Detach();
        foreach (var root in newRoots)
            root.EnterScene();
        load.IsDone = true;
    }
}
