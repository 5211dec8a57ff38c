/*
 * Registers the builders of the stage under the keys by which its templates and resources are
 * found. AddTo hands over the methods themselves and builds nothing on the spot. The helpers below
 * put a root at Origin or a child at a local position, and Vehicle and Scenery build with them
 * too.
 */
namespace Crunchway.Content;

/// <summary>Everything of the run but its obstacles and wheels.</summary>
public static class StageSet
{
    /// <summary>Where in the world the run's layer lies. What is put under it keeps its place in the world.</summary>
    internal static readonly Vector3 Origin = Vector3.UnitZ * GameGlobalData.LAYER_SPRITE_85;

    public static void AddTo(Catalog catalog)
    {
        catalog.Prefab("Player.parent", Vehicle.Build);
        catalog.Prefab("Camera.MainCamera", Filming.MainCamera);
        catalog.Prefab("Shadows.WheelShadowProjector", Filming.Shadow);
        catalog.Prefab("Road.BoardMain_12", Board.Build);
        catalog.Prefab("CarGeo.Car_Geo", Cars.Bubble);
        catalog.Prefab("CarGeo.Car_Geo_1", Cars.Pickup);
        catalog.Prefab("CarGeo.Car_Geo_2", Cars.Racer);
        // RunRows.Groups names this template by its path, group_1, and TableChecks.MissingAssets
        // looks it up, so the key and that row must change together.
        catalog.Prefab("AtkBarriers.group_1", ObstacleGroup);
        catalog.Resource("BarrierParent", () => AtOrigin("BarrierParent"));
        catalog.Resource("Finish/Finish", FinishLine);
    }

    internal static SceneObject AddChild(this SceneObject parent, string name, Vector3 position)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        return child;
    }

    internal static SceneObject AtOrigin(string name)
    {
        var root = Template.New(name);
        root.Transform.LocalPosition = Origin;
        return root;
    }

    private static SceneObject ObstacleGroup()
    {
        var group = Template.New("group_1");
        // The query is lazy and adds children each time it is run. The spread below runs it once,
        // which gives three places at z 0, 1 and 2.
        var places = Enumerable.Range(0, 3).Select(i => group.AddChild($"Place{i}", Vector3.UnitZ * i).Transform);
        group.AddComponent(new CommonObstacleEnity { ObsTargetTransforms = [.. places] });
        return group;
    }

    private static SceneObject FinishLine()
    {
        const int across = 10;
        const float square = Board.Width / across;
        var finish = AtOrigin("Finish");
        finish.Layer = GameLayers.Ground;
        // i / 2 is the column and i % 2 the row. Tile 2 (column 1, row 0) sums to 3 and is snow;
        // tile 3 behind it sums to 4 and is ink.
        var chequers = Shapes.Repeat(across * 2, i => Shapes.Box(square, 0.01f, square)
            .Move((i / 2 + 0.5f) * square - Board.Width / 2, 0, i % 2 * square)
            .Paint((i / 2 + i) % 2 == 0 ? Palette.Ink : Palette.Snow));
        finish.AddModel("Chequers", chequers, Finish.Matte);
        return finish;
    }
}
