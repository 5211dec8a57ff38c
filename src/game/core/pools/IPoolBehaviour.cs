namespace Crunchway.Core;

/// <summary>A component that lives in a <see cref="BehviourObjectPool{T}"/>.</summary>
public interface IPoolBehaviour
{
    bool isRecycled { get; set; }

    void OnRecycle();
}
