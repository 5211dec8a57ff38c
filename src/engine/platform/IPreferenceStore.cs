namespace Crunchway.Engine;

/// <summary>Where the preferences rest between runs. A store reports its own failures and never throws.</summary>
public interface IPreferenceStore
{
    PreferenceData Load();

    void Save(PreferenceData data);

    /// <summary>Keeps what was loaded under another name, because the next save will drop something of it.</summary>
    void KeepCopy();
}
