/*
 * Gives the obstacle announcement its own component type, with no further widgets.
 */
namespace Crunchway.UI;

public sealed class UnlockViewComponent : AnnouncementComponent;
