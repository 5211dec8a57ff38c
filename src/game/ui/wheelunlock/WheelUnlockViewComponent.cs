/*
 * Adds a row of obstacle icons to the shared announcement widgets.
 */
namespace Crunchway.UI;

public sealed class WheelUnlockViewComponent : AnnouncementComponent
{
    public Image[] imgs_obsIcon = [];
}
