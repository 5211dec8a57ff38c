namespace Crunchway.Content;

/// <param name="Buckle">How far its wall has caved in or out when it gives.</param>
internal sealed record DentStyle(Debris Splash, float Buckle) : CrushStyle
{
    // Vertices that are very close in the mesh buckle alike. So a tiny mesh, magnified, dents in whole patches.
    private const float Magnification = 13;

    // The buckling fades out toward the +x side of the mesh's bounds.
    private const float SpareBounds = 2;

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var filter = template.AddModel(magnification: Magnification);
        var (bounds, spare) = (filter.SharedMesh.Bounds, Vector3.UnitX * SpareBounds / Magnification);
        filter.SharedMesh.Bounds = Bounds.Around([bounds.Min, bounds.Max + spare]);
        AddShadow(template);
        var giving = template.ValueWhenGiving(0.4f);
        var (depth, _, all) = Feelers.AddTo(filter, template.FirstTouch, giving);
        return new VertexDistortionCrushable
        {
            _meshFilter = filter,
            _meshRenderer = filter.SceneObject.RequireComponent<MeshRenderer>(),

            // Kinematic, because a free body would carry the dent out from under the wheel.
            _body = filter.SceneObject.AddComponent(new RigidBody { IsKinematic = true }),
            _multiplyDistortion = new Vector3(1, 0.6f, 1) * Buckle * all / depth,
            _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
            _splashVFX = template.AddDebris("Splash", Splash),
            _splashDistance = giving,
            _collectionValue = giving,
        };
    }

    // Shadows are cast by a thinned-out mesh, and of a tiny one nothing is left. This stand-in lies under the road, in
    // line with the sun.
    private static void AddShadow(ObstacleTemplate template)
    {
        var size = template.Obstacle.Model.Bounds.Size;
        var standIn = Shapes.Cylinder(size.X / 2, size.Y * 0.7f, sides: 10).Move(Filming.SunDirection * size.Y);
        template.AddModel(template.Figure, "Shadow", standIn);
    }
}
