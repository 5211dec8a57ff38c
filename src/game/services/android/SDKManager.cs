namespace Crunchway.Services;

/// <summary>Makes the object whose name is the address of the Android side's messages.</summary>
public sealed class SDKManager
{
    public SDKManager() => new SceneObject("CallbackHandler").AddComponent<CallbackHandler>();
}
