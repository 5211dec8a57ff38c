/*
 * Gives the notifications for screens their strings, built with nameof as in Commands, so a
 * renamed constant also changes what is sent. They are used in two ways: GameCommand and
 * LoadCommand pass some to ShowView together with the screen's type, and GameCommand sends others
 * directly to a screen that should redraw.
 */
namespace Crunchway.Core;

/// <summary>The notifications that the screens' mediators handle.</summary>
public static class Mediators
{
    public const string AD_VIDEO_ONLOAD_NOTICE = nameof(AD_VIDEO_ONLOAD_NOTICE);
    public const string MAIN_VIEW_INIT = nameof(MAIN_VIEW_INIT);
    /// <summary>
    /// Sent without a body when GAME_REFRASH arrives, so the handler has to fetch the figures
    /// itself.
    /// </summary>
    public const string MAIN_VIEW_REFRASHVALUE = nameof(MAIN_VIEW_REFRASHVALUE);
    public const string MAIN_VIEW_ANIM = nameof(MAIN_VIEW_ANIM);
    public const string BATTLE_VIEW_INIT = nameof(BATTLE_VIEW_INIT);
    public const string BATTLE_VIEW_SCORE = nameof(BATTLE_VIEW_SCORE);
    public const string BATTLE_VIEW_FILL = nameof(BATTLE_VIEW_FILL);
    public const string BATTLE_VIEW_SETPAR = nameof(BATTLE_VIEW_SETPAR);
    public const string BATTLE_VIEW_LITTLE_SETPAR = nameof(BATTLE_VIEW_LITTLE_SETPAR);
    public const string BG_VIEW_INIT = nameof(BG_VIEW_INIT);
    public const string BG_VIEW_MVOE = nameof(BG_VIEW_MVOE);
    public const string RESULT_VIEW_INIT = nameof(RESULT_VIEW_INIT);
    public const string CONTINUE_VIEW_INIT = nameof(CONTINUE_VIEW_INIT);
    public const string UNLOCK_VIEW_INIT = nameof(UNLOCK_VIEW_INIT);
    public const string TIP_VIEW_SHOW = nameof(TIP_VIEW_SHOW);
    /// <summary>
    /// GameCommand sends this on each GAME_REFRASH with the scene id as its body, so a handler must
    /// cope with repeats.
    /// </summary>
    public const string OBSUPGRADE_VIEW_INIT = nameof(OBSUPGRADE_VIEW_INIT);
    public const string CARPANEL_VIEW_INIT = nameof(CARPANEL_VIEW_INIT);
    public const string LEVELUP_VIEW_INIT = nameof(LEVELUP_VIEW_INIT);
    public const string SETTING_VIEW_INIT = nameof(SETTING_VIEW_INIT);
    public const string NOTICE_SHOW = nameof(NOTICE_SHOW);
    public const string NOTICE_SHOW_CLOSE = nameof(NOTICE_SHOW_CLOSE);
    public const string WHEELUNLOCK_VIEW_INIT = nameof(WHEELUNLOCK_VIEW_INIT);
}
