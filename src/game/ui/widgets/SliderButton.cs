namespace Crunchway.UI;

/// <summary>An on/off switch whose knob is a slider's handle.</summary>
public sealed class SliderButton : Component
{
    private const float SlideSeconds = 0.1f;

    public Button? btnClick;
    public Slider sliderArea = null!;
    public Text? txtContent;
    public string openContent = "";
    public string offContent = "";

    private Tween? _slide;

    public bool isOn { get; set; }

    private float KnobTarget => isOn ? 1 : 0;

    /// <summary>The knob jumps.</summary>
    public void SetState(bool isOn)
    {
        Switch(isOn);
        sliderArea.Value = KnobTarget;
    }

    /// <summary>The knob slides, whatever <paramref name="isAnim"/> says.</summary>
    public void SetState(bool isOn, bool isAnim)
    {
        Switch(isOn);
        _slide = Tween.To(() => sliderArea.Value, value => sliderArea.Value = value, KnobTarget, SlideSeconds)
            .Unscaled()
            .OwnedBy(SceneObject);
    }

    private void Switch(bool on)
    {
        // A slide that is still under way would carry the knob to the old state.
        _slide?.Kill();
        isOn = on;
        txtContent?.Value = on ? openContent : offContent;
    }
}
