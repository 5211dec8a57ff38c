/*
 * A Runtime is built on a host whose log and preferences are this object, so that a test can look
 * at the logged lines and the number of saves. Time passes only through Step and Run, in frames of
 * equal length. A test holds the world in a using declaration, because the check for logged
 * exceptions happens in Dispose.
 */
namespace Crunchway.Engine.Tests;

/// <summary>The engine with no game in it, on a hand-turned clock. An exception that it logs fails the test.</summary>
public sealed class EmptyWorld : ILogSink, IPreferenceStore, IDisposable
{
    public const float FrameTime = 1f / 60;

    public EmptyWorld(Func<Host, Host>? configure = null)
    {
        var host = new Host
        {
            Log = this,
            Preferences = this,
            DataFolder = Path.GetTempPath(),
            GameAssembly = typeof(EmptyWorld).Assembly,
            Seed = 1,
        };
        // The caller receives the prepared host and may return a changed copy, for instance one
        // with a renderer or without a game assembly.
        Runtime = new Runtime(configure?.Invoke(host) ?? host);
    }

    public Runtime Runtime { get; }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public int Saves { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.RunFrame(FrameTime);
    }

    /// <summary>
    /// Rounding gives whole frames: 0.45 seconds are 27. Cutting off the fraction could lose a
    /// frame when the division falls just short.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);

    void ILogSink.Write(LogLevel level, string message) => Lines.Add((level, message));

    /// <summary>
    /// Saved data is counted and then dropped, so a load starts from nothing even after a save.
    /// </summary>
    PreferenceData IPreferenceStore.Load() => new();

    void IPreferenceStore.Save(PreferenceData data) => Saves++;

    void IPreferenceStore.KeepCopy() { }
}
