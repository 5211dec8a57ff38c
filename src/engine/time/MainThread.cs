namespace Crunchway.Engine;

public static class MainThread
{
    /// <summary>From any thread: runs the action on the main thread, early in the next frame.</summary>
    public static void Enqueue(Action action) => Runtime.Current.Arrivals.Enqueue(action);
}
