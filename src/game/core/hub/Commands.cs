/*
 * Gives the command notifications one shared set of strings, so that senders and the switches in
 * GameCommand and LoadCommand agree on them. nameof makes each value equal its own identifier,
 * which keeps the values distinct; renaming a constant therefore also changes the string that is
 * sent.
 */
namespace Crunchway.Core;

/// <summary>The notifications that commands handle.</summary>
public static class Commands
{
    public const string GAME_MAIN = nameof(GAME_MAIN);
    public const string GAME_LOAD = nameof(GAME_LOAD);
    public const string GAME_START = nameof(GAME_START);
    public const string GAME_SUCCESS = nameof(GAME_SUCCESS);
    public const string GAME_FAIL = nameof(GAME_FAIL);
    public const string GAME_CONTINUE = nameof(GAME_CONTINUE);
    public const string GAME_RESULT = nameof(GAME_RESULT);
    public const string GAME_PAUSE = nameof(GAME_PAUSE);
    public const string GAME_REFRASH = nameof(GAME_REFRASH);
    public const string LOAD_SCENE = nameof(LOAD_SCENE);
    public const string LOAD_PLAYER_FINISH = nameof(LOAD_PLAYER_FINISH);
    public const string LOAD_SCENE_FINISH = nameof(LOAD_SCENE_FINISH);
    public const string LOAD_ALL_FINISH = nameof(LOAD_ALL_FINISH);
    public const string GOLD_UPDATE_ANIM = nameof(GOLD_UPDATE_ANIM);
}
