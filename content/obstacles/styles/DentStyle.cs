namespace Crunchway.Content;

internal sealed record DentStyle(Debris Splash, float Raggedness) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var filter = template.AddModel();
        var giving = template.ValueWhenGiving(0.4f);
        return new VertexDistortionCrushable
        {
            _meshFilter = filter,
            _meshRenderer = filter.SceneObject.RequireComponent<MeshRenderer>(),

            // Kinematic, because a free body would carry the dent out from under the wheel.
            _body = filter.SceneObject.AddComponent(new RigidBody { IsKinematic = true }),
            _multiplyDistortion = new Vector3(1, 0.3f, 1) * Raggedness,
            _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
            _splashVFX = template.AddDebris("Splash", Splash),
            _splashDistance = giving - 0.1f,
            _collectionValue = giving,
        };
    }
}
