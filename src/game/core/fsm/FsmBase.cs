namespace Osterfell.Framework.Fsm;

/// <summary>A state machine as its manager sees it, whatever its owner's type.</summary>
public abstract class FsmBase
{
    public abstract Type ownerType { get; }

    public abstract int fsmStateCount { get; }

    public abstract bool isRunning { get; }

    public abstract bool isDestroyed { get; }

    public abstract string? currentStateName { get; }

    public abstract float currentStateTime { get; }

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
