using System.Runtime.CompilerServices;
using Crunchway.Phone;

namespace Crunchway.Playtest;

/// <summary>
/// A fresh, real game on the packed content, with no window and a hand-turned clock. It stands at its loading screen
/// until it is run. A process holds one at a time.
/// </summary>
public class ScriptedGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly DateTime StartDate = new(2030, 1, 1, 12, 0, 0);

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("crunchway-");

    public ScriptedGame(GameSetup setup)
    {
        GameStatics.Reset();
        Store = new MemoryStore(setup.Save);
        Phone = new StandInPhone(setup.Phone);
        var host = new Host
        {
            Log = Log,
            Preferences = Store,
            DataFolder = _dataFolder.FullName,
            PackageFolder = setup.PackageFolder,
            Renderer = setup.Renderer,
            Audio = setup.Audio,
            Phone = Phone,
            Language = setup.Language,
            Seed = setup.Seed,
            StartedAt = StartDate,
        };
        Runtime = CrunchwayGame.Start(host, new(setup.TestMode, setup.NoSdk));
    }

    public Runtime Runtime { get; }

    public StandInPhone Phone { get; }

    public MemoryLog Log { get; } = new();

    public MemoryStore Store { get; }

    public Player Player => PlayerManager.Instance.GetCurrPlayer() ?? throw Stuck("There is no player yet.");

    /// <summary>Goes through the loading screen and the load chain, until the main screen is up.</summary>
    public void RunToMainScreen() => RunUntil(IsShowing<MainViewComponent>);

    /// <summary>One frame. Only here can a frame be drawn; running ahead never draws.</summary>
    public void Step(float seconds = FrameTime, bool draw = false) => Runtime.RunFrame(seconds, draw);

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Throws if the condition does not come about in that many game seconds.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw Stuck($"Waited {seconds} s in vain for {awaited}.");
            Step();
        }
    }

    /// <summary>Presses for one frame and releases in the next.</summary>
    /// <param name="fromTopLeft">See <see cref="Controls"/>.</param>
    public void Click(Vector2 fromTopLeft)
    {
        var point = Flipped(fromTopLeft);
        Runtime.Input.PressPointer(point);
        Step();
        Runtime.Input.ReleasePointer(point);
        Step();
    }

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>Clicks on the middle of a widget, and so hits whatever covers it.</summary>
    public void Click(Component widget) => Click(Flipped(((RectTransform)widget.Transform).ScreenRect.Center));

    /// <summary>The components of that type on active objects.</summary>
    public IEnumerable<T> FindAll<T>() where T : Component =>
        Scenes.AllObjects().Where(each => each.ActiveInHierarchy).SelectMany(each => each.Components).OfType<T>();

    public T Find<T>() where T : Component =>
        FindAll<T>().FirstOrDefault() ?? throw Stuck($"No {typeof(T).Name} is showing.");

    /// <typeparam name="T">A screen's component, such as <see cref="MainViewComponent"/>.</typeparam>
    public bool IsShowing<T>() where T : Component => FindAll<T>().Any();

    /// <summary>Runs until such a component shows.</summary>
    public T WaitFor<T>() where T : Component
    {
        RunUntil(IsShowing<T>, awaited: typeof(T).Name);
        return Find<T>();
    }

    /// <summary>Minimises the game and brings it back.</summary>
    /// <returns>What it has saved.</returns>
    public Save Pause()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        return Store.Saved;
    }

    /// <returns>What it has saved.</returns>
    public Save Quit()
    {
        Runtime.Quit();
        return Store.Saved;
    }

    public virtual void Dispose()
    {
        Phone.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    // The game's y runs up the screen.
    private static Vector2 Flipped(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private InvalidOperationException Stuck(string what)
    {
        var troubles = Log.Lines.Where(line => line.Level > LogLevel.Info).Select(line => line.Message).Distinct();
        return new InvalidOperationException(string.Join('\n', [what, .. troubles.TakeLast(10)]));
    }
}
