namespace Crunchway.Engine;

/// <summary>The player's ear: nothing is heard while no listener is in the scene.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Mixer.IsPaused;
        set => Runtime.Current.Mixer.IsPaused = value;
    }

    protected override void OnEnable() => Runtime.Current.Mixer.Listeners++;

    protected override void OnDisable() => Runtime.Current.Mixer.Listeners--;
}
