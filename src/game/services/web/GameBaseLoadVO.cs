/*
 * Carries the fields of a base-load request as plain, unchecked data.
 */
namespace Crunchway.Services;

public sealed class GameBaseLoadVO
{
    public string proptocolName = "";
    public string keyName = "";
    public bool isTutorial;
    public string tutorialState = "";
}
