/*
 * Creates the single hub on first access to Instance and binds notification names to commands:
 * game flow to GameCommand, loading steps to LoadCommand and the gold animation to CoinCommand. A
 * new name needs a line in InitializeController.
 */
namespace Crunchway.Core;

/// <summary>The game's one notification hub.</summary>
public sealed class ApplicationFacade : Facade
{
    private static readonly System.Threading.Lock CreationLock = new();
    private static ApplicationFacade? _instance;

    private ApplicationFacade() { }

    public static ApplicationFacade Instance
    {
        get
        {
            // Skips the lock once the hub exists. Threads that both find null here queue at the
            // lock, where the second check keeps the later one from making another.
            if (_instance is not null)
                return _instance;
            lock (CreationLock)
                return _instance ??= new ApplicationFacade();
        }
    }

    protected override void InitializeController()
    {
        base.InitializeController();
        Register<GameCommand>(
            Commands.GAME_LOAD, Commands.GAME_START, Commands.GAME_FAIL, Commands.GAME_CONTINUE, Commands.GAME_RESULT,
            Commands.GAME_MAIN, Commands.GAME_SUCCESS, Commands.GAME_PAUSE, Commands.GAME_REFRASH);
        Register<LoadCommand>(
            Commands.LOAD_SCENE, Commands.LOAD_SCENE_FINISH, Commands.LOAD_PLAYER_FINISH, Commands.LOAD_ALL_FINISH);
        Register<CoinCommand>(Commands.GOLD_UPDATE_ANIM);
    }

    /// <summary>
    /// Binds several names to one command type.
    /// </summary>
    private void Register<TCommand>(params ReadOnlySpan<string> names) where TCommand : SimpleCommand, new()
    {
        foreach (var name in names)
            RegisterCommand<TCommand>(name);
    }
}
