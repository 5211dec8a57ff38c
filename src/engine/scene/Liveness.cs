using System.Diagnostics.CodeAnalysis;

namespace Crunchway.Engine;

public static class Liveness
{
    /// <summary>True when the reference is set and what it points at has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
