/*
 * Drives the settings screen. OnRegister wires the buttons and sets the labels once, while Init
 * redraws the switches from the flags in GameGlobalData. Init runs on the notification and after
 * each change, so the mediator keeps no state of its own.
 */
namespace Crunchway.UI;

/// <summary>Each switch is two buttons, of which the one that names the present state is visible.</summary>
public sealed class SettingViewMediator(SettingView view) : ScreenMediator<SettingViewComponent>(view)
{
    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.SETTING_VIEW_INIT];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.btn_close, ClickCloseBtn);
        OnClickWithSound(Widgets.btn_soundOff, ClickSoundOff);
        OnClickWithSound(Widgets.btn_soundOn, ClickSoundOn);
        OnClickWithSound(Widgets.btn_shakeOff, ClickShakeOff);
        OnClickWithSound(Widgets.btn_shakeOn, ClickShakeOn);

        Widgets.txt_title.Value = LanguageConfig.Setting;
        Widgets.txt_sound.Value = LanguageConfig.Sound;
        Widgets.txt_shake.Value = LanguageConfig.Shake;
        Widgets.txt_soundOff.Value = Widgets.txt_shakeOff.Value = LanguageConfig.Off;
        Widgets.txt_soundOn.Value = Widgets.txt_shakeOn.Value = LanguageConfig.On;
    }

    /// <summary>
    /// ListNotificationInterests names a single notification, so there is no need to look at which
    /// one has arrived.
    /// </summary>
    public override void HandleNotification(Notification notification) => Init();

    public void Init()
    {
        Widgets.btn_soundOff.SetVisible(!GameGlobalData.isSound);
        Widgets.btn_soundOn.SetVisible(GameGlobalData.isSound);
        Widgets.btn_shakeOff.SetVisible(!GameGlobalData.IsShake);
        Widgets.btn_shakeOn.SetVisible(GameGlobalData.IsShake);
    }

    private void ClickCloseBtn() => Close();

    /// <summary>
    /// The visible button names the present state, so a click on the "on" button means switching
    /// off.
    /// </summary>
    private void ClickSoundOn() => SetSound(false);

    private void ClickSoundOff() => SetSound(true);

    private void ClickShakeOn() => SetShake(false);

    private void ClickShakeOff() => SetShake(true);

    private void SetSound(bool isOn)
    {
        // Init reads this flag, so it must be written before the redraw.
        GameGlobalData.isSound = isOn;
        Init();
        if (!isOn)
            AudioManager.Instance.StopAllAudio();

        // The volume is 1 or 0, and CrushableController has to be told separately from the audio
        // manager.
        var volume = isOn ? 1 : 0;
        AudioManager.Instance.SetAllVolume(volume, volume);
        CrushableController.Instance.SetSoundVolume(volume);
    }

    private void SetShake(bool isOn)
    {
        GameGlobalData.IsShake = isOn;
        Init();
    }
}
