/*
 * Turns ids into sprites by asking one manager for the sprite's key and EndlessObsManager for the
 * sprite itself.
 */
namespace Crunchway.UI;

/// <summary>The icons of the game's models, by their ids.</summary>
internal static class Pictures
{
    public static Sprite? OfObstacle(int obsId) =>
        EndlessObsManager.Instance.GetSprite(WheelSceneObsManager.Instance.GetObserveConfig(obsId).Path);

    /// <summary>
    /// Takes the id of a scene, not of a wheel: the scene gives the wheel's id, and that gives the
    /// name to look up.
    /// </summary>
    public static Sprite? OfWheel(int sceneId) => EndlessObsManager.Instance.GetSprite(
        PlayerManager.Instance.GetWheelName(WheelSceneManager.Instance.GetWheelId(sceneId)));

    public static Sprite? OfScene(int sceneId) =>
        EndlessObsManager.Instance.GetSceneObsSprite(WheelSceneManager.Instance.GetSceneObsId(sceneId));
}
