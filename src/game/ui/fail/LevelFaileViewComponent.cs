/*
 * Holds the failed-level screen's widgets, of which the two score texts may be absent.
 */
namespace Crunchway.UI;

public sealed class LevelFaileViewComponent : Component
{
    public Button restart_btn = null!;
    public Text? score_te;
    public Text? max_te;
}
