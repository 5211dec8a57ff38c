namespace Crunchway.Core;

public interface IPool<T>
{
    T? Allocate();

    /// <summary>Tells whether the object was taken back.</summary>
    bool Recycle(T t);
}
