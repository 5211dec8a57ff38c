namespace Crunchway.Content;

internal sealed record DustStyle(Debris Dust) : CrushStyle
{
    private const float ProbeRadius = 0.1f;

    // Lets the tyre press into the model for a moment before the probe feels it.
    private const float Bite = 0.04f;

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var probe = template.Root.AddChild("Probe");
        var probeZ = Clearance.WheelRadius + ProbeRadius + Bite - template.FirstTouch;
        probe.Transform.LocalPosition = new Vector3(0, Clearance.WheelRadius, probeZ);
        return new ChalkCrushable
        {
            _graphic = template.AddModel().SceneObject,
            _dustEffect = template.AddDebris("Dust", Dust),
            _poofSound = template.AddSound("Poof", template.Obstacle.Voice.Down[0]),
            _rigidSphere = probe.AddComponent(new SphereCollider { Radius = ProbeRadius, CollisionMask = 0 }),
            _rigidBody = probe.AddComponent(new RigidBody { IsKinematic = true }),

            // Certain, because a thing that was only pushed would be paid for and left whole.
            _innerExplosionChance = 1,
            _collectionValue = template.ValueWhenGiving(0.3f),
        };
    }
}
