/*
 * Flips a stored flag at each click and shows it by enabling the checkmark. OnEnable does the same
 * for a flag that was stored earlier.
 */
namespace Crunchway.Engine;

public sealed class Toggle : RectComponent, IPointerClickHandler
{
    /// <summary>Seen while the toggle is on.</summary>
    public Graphic? Checkmark;

    [Stored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Show();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnable() => Show();

    private void Show() => Checkmark?.Enabled = _isOn;
}
