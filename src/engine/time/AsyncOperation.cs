namespace Crunchway.Engine;

/// <summary>Work that ends on a later frame. A routine waits for it by yielding it.</summary>
public abstract class AsyncOperation
{
    public virtual bool IsDone { get; internal set; }
}
