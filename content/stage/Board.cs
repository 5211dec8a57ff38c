namespace Crunchway.Content;

/// <summary>
/// The road: a board of planks on a tablecloth. The wheel crosses it from one leap before its origin to the origin,
/// and every pattern on it fits a whole number of times into a leap.
/// </summary>
internal static class Board
{
    public const float Width = 1.9f;
    public const float TableHeight = -0.12f;

    // Both ends lie beyond the haze and the edges of the picture.
    public const float Rear = -RoadManager.Leap - 25;
    public const float Front = 10;

    /// <summary>A hair below 0, where crushed things lie flat and would flicker against the planks.</summary>
    private const float Surface = -0.004f;

    private const float PlankRepeat = 5;
    private const float CheckRepeat = 1.25f;
    private const float FarSide = -25;
    private const float NearSide = 6;

    public static SceneObject Build()
    {
        var road = Template.New("BoardMain_12");
        road.Layer = GameLayers.Ground;

        var wood = new Material { Name = "planks", Texture = Weaves.Planks() };
        var planks = AddSheet(road, "Planks", wood, -Width / 2, Width / 2, Surface, new Vector2(Width, PlankRepeat));
        road.AddComponent(new Road { render = planks, materials = [wood] });
        road.AddModel("Edging", Edging(), Finish.Matte);

        // In two sheets, so that no pixel is painted under the board.
        var cloth = new Material { Name = "tablecloth", Texture = Weaves.Gingham() };
        AddSheet(road, "FarCloth", cloth, FarSide, -Width / 2, TableHeight, new Vector2(CheckRepeat));
        AddSheet(road, "NearCloth", cloth, Width / 2, NearSide, TableHeight, new Vector2(CheckRepeat));
        Scenery.AddTo(road);

        AddFloor(road, "BoardFloor", Width, 0);
        AddFloor(road, "TableFloor", -2 * FarSide, TableHeight);
        var trigger = road.AddChild("LeapTrigger");
        trigger.Layer = GameLayers.RoadTrigger;
        trigger.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(Width, 4, 1) });
        return road;
    }

    private static Shape Edging()
    {
        const float width = 0.13f;
        var section = Profile.Rectangle(width, 0.2f).Rounded(0.05f, closed: true);
        return Shapes.Extrude(section, Front - Rear)
            .Move(Width / 2 + width / 2 - 0.02f, -0.07f, (Front + Rear) / 2)
            .Mirrored()
            .Paint(Palette.Cream);
    }

    private static MeshRenderer AddSheet(
        SceneObject road, string name, Material material, float left, float right, float height, Vector2 repeat)
    {
        Vector3[] corners =
            [new(left, height, Rear), new(left, height, Front), new(right, height, Front), new(right, height, Rear)];
        var mesh = new Mesh
        {
            Name = $"road.{name}",
            Vertices = corners,
            Normals = Array.ConvertAll(corners, _ => Vector3.UnitY),
            Uvs = Array.ConvertAll(corners, corner => new Vector2(corner.X - left, corner.Z) / repeat),
            Indices = [0, 1, 2, 0, 2, 3],
            Bounds = Bounds.Around(corners),
        };
        var sheet = road.AddChild(name);
        sheet.AddComponent(new MeshFilter { SharedMesh = mesh });
        return sheet.AddComponent(new MeshRenderer { SharedMaterial = material });
    }

    private static void AddFloor(SceneObject road, string name, float width, float top)
    {
        const float thickness = 2;
        road.AddChild(name, new Vector3(0, top - thickness / 2, (Front + Rear) / 2))
            .AddComponent(new BoxCollider { Size = new Vector3(width, thickness, Front - Rear) });
    }
}
