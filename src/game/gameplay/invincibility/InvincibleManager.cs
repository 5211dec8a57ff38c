/*
 * Keeps the wheel's shield state and the gauge behind it. Init loads the tuning and starts a
 * looping timer, whose ClockEnd drains the gauge, reports it to the view and, while the wheel is
 * released, decides on the short shield. Hits come in through Hit: obstacles fill the gauge and
 * build the combo, and bombs are judged by the current state. The gauge and doubleHit are shared
 * by both paths, and GuardAfterRelease never overrides full invincibility.
 */
namespace Crunchway.Gameplay;

/// <summary>
/// The gauge that, once full, shields the wheel from bombs until it has drained; and the short shield that a combo
/// of hits gives just after the wheel is released.
/// </summary>
public sealed class InvincibleManager : Singleton<InvincibleManager>
{
    public const float maxInvincibleFill = 100;

    private const int Unchanged = 0;
    private const int Began = 1;
    private const int Ended = 2;
    private const float ClockPeriod = 0.1f;
    private const float ReleaseGrace = 0.1f;
    private const float SmallestReportedChange = 0.01f;
    private const float NormalWheelSpeed = 100;

    public STACK_STATE state;
    public float SmashBomb = 40;

    /// <summary>Gained with each hit.</summary>
    public float FillCount = 2;

    /// <summary>Lost each second while the wheel is released.</summary>
    public float UnfillCount = 50;

    /// <summary>Lost each second while invincible.</summary>
    public float InvincibleSpeed = 100f / 3;

    /// <summary>The combo that earns the short shield.</summary>
    public float SmashCount = 2;

    public float ProtectBase = 0.1f;
    public float ProtectMax = 0.15f;
    public float ProtectBonus = 0.01f;
    public int doubleHit;

    private float _invincibleFill;
    private Timer? _Timer;
    private bool _isUp;
    private float _pressUpHitTime;
    private float _guardTime;
    /// <summary>
    /// The gauge last reported. It starts at -1, which the gauge cannot reach, so the first report
    /// always counts as a change.
    /// </summary>
    private float _tempFill = -1;

    public enum STACK_STATE
    {
        NORMAL,
        INVINCIBLE,
        SMALL_INVINCIBLE,
    }

    /// <summary>How long the short shield lasts; it grows with the combo.</summary>
    public float GuardTime
    {
        // With the starting values, a combo of 3 gives 0.1 + 0.03 = 0.13 seconds, and from 5 hits
        // on the cap of 0.15 holds.
        get
        {
            if (doubleHit <= 0)
                return 0;

            _guardTime = Math.Clamp(ProtectBase + doubleHit * ProtectBonus, 0, ProtectMax);
            return _guardTime;
        }
        set => _guardTime = value;
    }

    public void Init()
    {
        state = STACK_STATE.NORMAL;
        // Cancels a clock from an earlier Init, as two running clocks would drain the gauge twice
        // as fast.
        Recycle();
        SetInvincibleData();
        _Timer = Timer.Register(ClockPeriod, ClockStart, ClockEnd, isLooped: true);
    }

    /// <summary>
    /// Clears the gauge, the combo and the clock but leaves state as it is; Init sets that itself.
    /// </summary>
    public void Recycle()
    {
        _invincibleFill = 0;
        _isUp = false;
        _pressUpHitTime = Time.Now;
        doubleHit = 0;
        _Timer?.Cancel();
        _Timer = null;
    }

    public void SetInvincibleData()
    {
        // Only the first row is used. An empty table keeps the values that are already set.
        if (GameJson.LvBaseJson is not [var tuning, ..])
            return;

        SmashBomb = (float)tuning.SmashBomb;
        FillCount = (float)tuning.FillCount;
        UnfillCount = (float)tuning.UnfillCount;
        InvincibleSpeed = (float)tuning.InvincibleSpeed;
        SmashCount = tuning.SmashCount;
        ProtectBase = (float)tuning.ProtectBase;
        ProtectMax = (float)tuning.ProtectMax;
        ProtectBonus = (float)tuning.ProtectBonus;
    }

    /// <summary>A continued run needs nothing more: the revive has filled the gauge.</summary>
    public void Continune() { }

    /// <summary>
    /// Filling to the maximum through the checking method also begins invincibility, unless it is
    /// already on.
    /// </summary>
    public void ReviveToInvin() => AddAndCheckInvincibleFill(maxInvincibleFill);

    public float GetInvincibleFill() => _invincibleFill;

    public bool IsInvincible() => state == STACK_STATE.INVINCIBLE;

    public bool IsSmallInvincible() => state == STACK_STATE.SMALL_INVINCIBLE;

    public void SetState(STACK_STATE temp) => state = temp;

    public void AddDoubleHit() => doubleHit++;

    public void Hit(OBSType obsType, long strength)
    {
        // Types other than BOMB and NORMAL have no effect.
        if (obsType == OBSType.BOMB)
            HitBomb();
        else if (obsType == OBSType.NORMAL)
            HitObstacle(strength);
    }

    /// <summary>
    /// Moves the gauge within 0 to 100 without touching state; invincibility begins or ends only
    /// when AddAndCheckInvincibleFill looks at the result.
    /// </summary>
    public void AddInvincibleFill(float add) =>
        _invincibleFill = Math.Clamp(_invincibleFill + add, 0, maxInvincibleFill);

    /// <returns>1 when invincibility began, 2 when it ended, else 0.</returns>
    public int AddAndCheckInvincibleFill(float add)
    {
        AddInvincibleFill(add);
        // Invincibility begins only at the full 100 and ends only at 0, so nothing changes in
        // between. With the starting values, a hit at 98 begins it, and draining 100 at a third of
        // that per second takes about 3 seconds. The short shield does not count as invincible
        // here, so a full gauge replaces it.
        if (_invincibleFill >= maxInvincibleFill && !IsInvincible())
        {
            SetInvincible(true);
            return Began;
        }

        if (_invincibleFill <= 0 && IsInvincible())
        {
            SetInvincible(false);
            return Ended;
        }
        return Unchanged;
    }

    public void SendFireFill()
    {
        if (!EndlessLevelManager.Instance.IsGaming || MathF.Abs(_tempFill - _invincibleFill) <= SmallestReportedChange)
            return;

        // Remembered only when a report is sent, so changes too small to report add up until they
        // pass the threshold.
        _tempFill = _invincibleFill;
        // The view gets a share from 0 to 1, not the raw gauge.
        Send(Mediators.BATTLE_VIEW_FILL, _invincibleFill / maxInvincibleFill);
    }

    /// <summary>The end of the clock's period means nothing; the gauge moves every frame.</summary>
    public void ClockStart() { }

    /// <summary>One frame of the gauge.</summary>
    public void ClockEnd(float time)
    {
        if (Input.GetKeyDown(Key.Space))
            AddInvincibleFill(maxInvincibleFill);

        // Drains before reporting, so that the view receives this frame's value.
        Drain();
        SendFireFill();
        if (EndlessLevelManager.Instance.IsPress)
            _isUp = false;
        else
            GuardAfterRelease();
    }

    private static void Send(string name, object? body = null) =>
        ApplicationFacade.Instance.SendNotification(name, body);

    private void HitBomb()
    {
        // Only the normal state fails the run. Neither shield is used up by a bomb: the full one
        // merely vibrates, and the short one notifies the view.
        switch (state)
        {
            case STACK_STATE.NORMAL:
                VibrateUtil.Heavy();
                Send(Commands.GAME_FAIL);
                break;
            case STACK_STATE.INVINCIBLE:
                VibrateUtil.Medium();
                break;
            case STACK_STATE.SMALL_INVINCIBLE:
                Send(Mediators.BATTLE_VIEW_LITTLE_SETPAR);
                break;
        }
    }

    private void HitObstacle(long strength)
    {
        // The combo grows during invincibility too, but the gauge does not, so hits cannot prolong
        // the shield.
        AddDoubleHit();
        if (!IsInvincible())
            AddAndCheckInvincibleFill(FillCount);
        VibrateUtil.Light(strength);
    }

    /// <summary>
    /// Sets the state and tells the view together, so that the two stay in step.
    /// </summary>
    private void SetInvincible(bool isInvincible)
    {
        state = isInvincible ? STACK_STATE.INVINCIBLE : STACK_STATE.NORMAL;
        Send(Mediators.BATTLE_VIEW_SETPAR, isInvincible);
    }

    private void Drain()
    {
        // Outside invincibility the gauge falls only while the wheel is released; during it, the
        // gauge falls whether pressed or not.
        if (!IsInvincible())
        {
            if (!EndlessLevelManager.Instance.IsPress)
                AddAndCheckInvincibleFill(-Time.Delta * UnfillCount);
        }
        else if (AddAndCheckInvincibleFill(-Time.Delta * InvincibleSpeed) == Ended)
        {
            SetInvincible(false);
            // The wheel returns to its normal speed once this drain has emptied the gauge; without
            // a current player there is nothing to reset.
            PlayerManager.Instance.GetCurrPlayer()?.SetWheelRotateSpeed(NormalWheelSpeed);
        }
    }

    private void GuardAfterRelease()
    {
        // Runs only on the first released frame, so the shield's time is measured from the release
        // and not from the latest frame.
        if (!_isUp)
        {
            _isUp = true;
            _pressUpHitTime = Time.Now;
        }

        var hasCombo = doubleHit >= SmashCount;
        // A combo of 3 at the starting values shields for 0.13 + 0.1 = 0.23 seconds after the
        // release. This must be worked out before the combo is cleared below, because GuardTime
        // depends on doubleHit.
        var isGuarded = hasCombo && Time.Now - _pressUpHitTime <= GuardTime + ReleaseGrace;
        // A combo that has run out is spent, so the next short shield needs new hits. One that is
        // still below SmashCount is kept.
        if (hasCombo && !isGuarded)
            doubleHit = 0;
        if (!IsInvincible())
            state = isGuarded ? STACK_STATE.SMALL_INVINCIBLE : STACK_STATE.NORMAL;
    }
}
