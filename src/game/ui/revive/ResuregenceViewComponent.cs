/*
 * Holds the revive screen's widgets and the countdown that drives it.
 */
namespace Crunchway.UI;

public sealed class ResuregenceViewComponent : Component
{
    public Button continue_btn = null!;
    public Text countdown_te = null!;
    public CountDownComponent cUpdate = null!;
    public SceneObject rotaObj = null!;
}
