namespace Crunchway.Engine;

public static class Application
{
    public static string DataPath => Runtime.Current.Host.PackageFolder;

    public static string PersistentDataPath => Runtime.Current.Host.DataFolder;

    public static SystemLanguage SystemLanguage => Runtime.Current.Host.Language;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Ends the game with a reason for the player; see <see cref="Runtime.Failure"/>.</summary>
    public static void Fail(string reason) => Runtime.Current.Fail(reason);
}
