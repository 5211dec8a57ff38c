/*
 * Builds the main scene with its UI camera, canvas, crushable controller and game manager, in that
 * order.
 */
namespace Crunchway.Content;

internal static class MainScene
{
    public static SceneObject Build()
    {
        var scene = Template.New("Main");
        var camera = scene.AddChild("UICamera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        // Draws only the UI layer, and late because of its high depth. Not clearing the colour
        // keeps what earlier cameras drew.
        camera.AddComponent(new Camera
        {
            Orthographic = true,
            CullingMask = Layers.Mask(Layers.UI),
            ClearsColor = false,
            Depth = 100,
        });
        Graphics.Root("MainCanvas", Place.Mid(0, 0, Screen.Width, Screen.Height)).With(new Canvas())
            .SetParent(scene.Transform);
        scene.AddChild(nameof(CrushableController)).AddComponent<CrushableController>();

        // Last, because it starts the game as it wakes and looks for the others then.
        scene.AddChild(nameof(GameManager)).AddComponent<GameManager>();
        return scene;
    }
}
