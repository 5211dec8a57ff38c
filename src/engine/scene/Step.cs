namespace Crunchway.Engine;

/// <summary>The moments at which the engine calls a component, each named like its method.</summary>
internal enum Step
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationPause,
    OnApplicationQuit,
    OnTriggerEnter,
    OnBecameVisible,
    OnBecameInvisible,
}
