/*
 * Checks on a looping timer whether an upgrade can be bought, and announces the result. Init
 * registers the timer, and each tick refreshes the flag before CheckAndShow sends one notification
 * per notice type.
 */
namespace Crunchway.Gameplay;

/// <summary>Keeps telling the main screen whether there is something to buy behind one of its buttons.</summary>
public sealed class NoticeManager : Singleton<NoticeManager>
{
    private readonly float[] time = [1, 3];
    private readonly Dictionary<NoticeType, bool> dic = [];
    private Timer? timer;
    private int times;

    public enum NoticeType
    {
        ObsUpgrade,
    }

    public void Init()
    {
        // TryAdd leaves existing flags as they are when Init runs again.
        foreach (var type in Enum.GetValues<NoticeType>())
            dic.TryAdd(type, false);
        // Assigned only while null, so a repeated Init does not start a second timer.
        timer ??= Timer.Register(GetTime(), Check, isLooped: true);
    }

    public float GetTime() => time[times == 0 ? 0 : 1];

    public void CheckAndShow()
    {
        CheckShowNotice();
        // Lowered flags are announced too, which lets a listener follow the state without
        // remembering it.
        foreach (var (type, isRaised) in dic)
        {
            var name = isRaised ? Mediators.NOTICE_SHOW : Mediators.NOTICE_SHOW_CLOSE;
            ApplicationFacade.Instance.SendNotification(name, type);
        }
    }

    public void CheckShowNotice() => dic[NoticeType.ObsUpgrade] = WheelSceneObsManager.Instance.GetCanUpgrade();

    public bool IsShow(NoticeType type) => dic.GetValueOrDefault(type);

    public void ResetShow(NoticeType type) => dic[type] = false;

    private void Check()
    {
        CheckAndShow();
        times++;
    }
}
