namespace Crunchway.Playtest;

/// <summary>Preferences that rest in memory.</summary>
public sealed class MemoryStore(Save save) : IPreferenceStore
{
    public Save Saved { get; private set; } = save;

    public int Writes { get; private set; }

    /// <summary>Whether the game has met a value that it could not use.</summary>
    public bool KeptCopy { get; private set; }

    PreferenceData IPreferenceStore.Load() => Saved.ToPreferences();

    void IPreferenceStore.Save(PreferenceData data) => (Saved, Writes) = (Save.Of(data), Writes + 1);

    void IPreferenceStore.KeepCopy() => KeptCopy = true;
}
