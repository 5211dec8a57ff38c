using System.Collections.Concurrent;

namespace Crunchway.Engine;

/// <summary>One running game. Its host feeds it input and turns it frame by frame.</summary>
public sealed class Runtime
{
    private static Runtime? _current;

    private readonly FrameBuilder _frameBuilder;
    private bool _hasQuit;

    /// <summary>Starts an empty world, which takes the place of any earlier one in this process.</summary>
    public Runtime(Host host)
    {
        _current?.Physics.Dispose();
        _current = this;
        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        Routines = new RoutineRunner(Clock);
        Events = new EventRouter(Canvases);
        Fonts = new Fonts(host.Language);
        Glyphs = new GlyphAtlas(Fonts);
        _frameBuilder = new FrameBuilder(new CanvasBatcher(Canvases, Glyphs));
        PreferenceData = host.Preferences.Load();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    public InputQueue Input { get; } = new();

    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>Why the game cannot go on. From then on nothing runs and nothing is saved.</summary>
    public string? Failure { get; private set; }

    internal Clock Clock { get; } = new();
    internal Random Random { get; }
    internal Scene Scene { get; } = new();
    internal StepRunner Steps { get; } = new();
    internal RoutineRunner Routines { get; }
    internal Roster<Timer> Timers { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal ConcurrentQueue<Action> Arrivals { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Stage Stage { get; } = new();
    internal CanvasStack Canvases { get; } = new();
    internal EventRouter Events { get; }
    internal Fonts Fonts { get; }
    internal GlyphAtlas Glyphs { get; }
    internal Mixer Mixer { get; } = new();
    internal AssetLibrary Assets { get; } = new();
    internal PreferenceData PreferenceData { get; }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before.</summary>
    /// <param name="draw">False leaves the picture as it is, for a tool that skips ahead.</param>
    public void RunFrame(float seconds, bool draw = true)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        if (Failure is null)
            Simulate();

        var renderer = draw ? Host.Renderer : null;
        Stage.UpdateVisibility();
        renderer?.Draw(_frameBuilder.Build(Stage, renderer.PixelScale));
        Mixer.Play(Host.Audio, Clock.UnscaledDelta);

        if (Failure is null)
            Routines.ResumeDue(atEndOfFrame: true);
        Scene.DestroyDoomed();
    }

    public void SetPaused(bool paused)
    {
        Announce(Step.OnApplicationPause, paused);
        if (paused)
            SavePreferences();
    }

    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Announce(Step.OnApplicationQuit);
        SavePreferences();
    }

    internal void Fail(string reason)
    {
        if (Failure is not null)
            return;

        Failure = reason;
        Log.Notice(reason);
        Guarded.Run(Host.ShowFailure, reason);
    }

    private void Simulate()
    {
        Guarded.Run(static runtime => runtime.Host.Phone?.Tick(runtime.Clock.UnscaledDelta), this);
        Events.Route(Input.ThisFrame);
        for (var waiting = Arrivals.Count; waiting > 0 && Arrivals.TryDequeue(out var arrival); waiting--)
            Guarded.Run(arrival);
        Scene.OpenPending();
        Steps.StartNewcomers();

        while (Clock.TakeFixedStep())
        {
            Steps.Run(Step.FixedUpdate);
            Physics.Step();
        }
        Physics.Show(Clock.FixedFraction);

        Steps.Run(Step.Update);
        Routines.ResumeDue(atEndOfFrame: false);
        Timer.TickAll(Timers);
        Tween.TickAll(Tweens);

        // What this frame has made starts now, so that nothing is drawn before its start step.
        Steps.StartNewcomers();
        Steps.Run(Step.LateUpdate);
    }

    private void Announce(Step step, object? argument = null)
    {
        if (Failure is null)
            Steps.Run(step, argument);
    }

    private void SavePreferences()
    {
        if (Failure is null)
            Host.Preferences.Save(PreferenceData);
    }
}
