/*
 * Lists the level-success widgets, of which the two texts may be absent.
 */
namespace Crunchway.UI;

public sealed class LevelSucceedViewComponent : Component
{
    public Button get_btn = null!;
    public Text? score_te;
    public Text? max_te;
}
