/*
 * Draws the game's pictures from its own models, so that a changed model changes its picture too.
 * AddTo registers two sprite sets and the window icon as functions that do the drawing. Each
 * picture gathers shapes with their materials, places them and hands them to Rasteriser.Draw;
 * wheels, which are built as scene objects, first go through PartsOf.
 */
namespace Crunchway.Content;

/// <summary>The pictures of obstacles, wheels and scenes, drawn from the models themselves.</summary>
public static class Icons
{
    private const int IconSize = 256;
    private const int WindowIconSize = 128;
    private const int ObstaclesInPicture = 3;

    // Further round than the camera, to show their faces.
    private static readonly Vector3 WheelView = new(0.9f, 0.25f, 0.45f);

    public static void AddTo(Catalog catalog)
    {
        // The order follows Lineup: the 30 obstacles take indices 0 to 29, the bomb 30 and the
        // nine wheels 31 to 39.
        catalog.Prefab("SpritesComponent.BarriersSprite", () => Set("BarriersSprite", [
            .. Lineup.Obstacles.Select(name => (Func<Texture>)(() => OfObstacle(Obstacles.Named(name)))),
            .. Lineup.Scenes.Select(scene => (Func<Texture>)(() => OfWheel(scene.Wheel)))]));
        catalog.Prefab("SpritesComponent.SceneObsSprite", () => Set("SceneObsSprite",
            [.. Lineup.Scenes.Select((scene, i) => (Func<Texture>)(() => OfScene(i + 1, scene)))]));
        catalog.Resource("WindowIcon", OfGame);
    }

    private static SceneObject Set(string name, Func<Texture>[] pictures)
    {
        var set = Template.New(name);
        // Pictures are drawn in parallel, so drawing must not change shared state; AsOrdered keeps
        // each sprite at its picture's index.
        var sprites = pictures.AsParallel().AsOrdered().Select(draw => Sprite.Of(draw()));
        set.AddComponent(new SpriteResComponent { sprites = [.. sprites] });
        return set;
    }

    private static Texture OfObstacle(Obstacle obstacle) =>
        Rasteriser.Draw(obstacle.Name, IconSize, IconSize, Staging.ToCamera, [(obstacle.Model, obstacle.Material)]);

    private static Texture OfWheel(string name) =>
        Rasteriser.Draw(name, IconSize, IconSize, WheelView, [.. PartsOf(Wheels.Build(name))]);

    private static Texture OfScene(int id, Lineup.Scene scene)
    {
        const float spacing = 0.56f;
        // Level and square to the view, so the row runs left to right in the picture with no
        // obstacle nearer than another.
        var right = Vector3.Cross(Staging.ToCamera, Vector3.UnitY).Normalized();
        var row = scene.Obstacles.Take(ObstaclesInPicture).Select(Obstacles.Named)
            .Select((obstacle, i) => (obstacle.Model.Move(right * spacing * i), obstacle.Material));
        return Rasteriser.Draw($"{id}", 2 * IconSize, IconSize, Staging.ToCamera, [.. row]);
    }

    private static Texture OfGame()
    {
        var (scene, can) = (Lineup.Scenes[0], Obstacles.Named(Lineup.Obstacles[0]));
        // Raises the wheel by its radius to stand on the ground, and sets it back to where it
        // first touches the can.
        var wheel = PartsOf(Wheels.Build(scene.Wheel))
            .Select(part => (part.Shape.Move(0, Clearance.WheelRadius, -Clearance.FirstTouch(can.Model)), part.Finish));
        return Rasteriser.Draw(
            "WindowIcon", WindowIconSize, WindowIconSize, Staging.ToCamera, [.. wheel, (can.Model, can.Material)]);
    }

    /// <summary>
    /// Applies each renderer's transform to its shape, so that all parts share one space. A
    /// renderer without a material counts as matte.
    /// </summary>
    private static IEnumerable<(Shape Shape, Material Finish)> PartsOf(SceneObject model) =>
        from renderer in model.GetComponentsInChildren<MeshRenderer>()
        let shape = Meshing.ShapeOf(renderer.SceneObject.RequireComponent<MeshFilter>().SharedMesh)
        select (shape.Deform(renderer.Transform.TransformPoint), renderer.SharedMaterial ?? Finish.Matte);
}
