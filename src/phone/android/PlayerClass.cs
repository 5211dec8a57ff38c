/*
 * Gives the same activity, passed in at construction, at each read.
 */
namespace Crunchway.Phone;

internal sealed class PlayerClass(Activity activity) : BridgeObject(Device.PlayerClass)
{
    public Activity currentActivity => activity;
}
