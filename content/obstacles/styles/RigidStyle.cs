namespace Crunchway.Content;

internal sealed record RigidStyle(IReadOnlyList<Shape> Pieces, RigidStyle.Release Way, Shape? Body = null) : CrushStyle
{
    // The burst's impulse is fixed: light pieces with little lift scatter to the sides instead of hopping in place.
    private const float PieceMass = 0.36f;
    private const float Lift = 0.8f;

    // A curved shard fills little of its box, and would seem to hover on a full-sized one.
    private const float ShardFill = 0.6f;

    public enum Release
    {
        Burst,
        Fall,
        Shed,
    }

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var holder = template.Figure.AddChild("Pieces");
        holder.SetActive(Way != Release.Burst);
        if (Way == Release.Fall)
            AddRidge(template.Root);
        return new ExplodeCrushable
        {
            isResetPosToZero = Way == Release.Burst,
            keyBoard = Way == Release.Shed,
            ExplodeUp = Lift,
            _meshFilter = Way == Release.Burst ? template.AddModel() : null,
            _explosionToggleObject = Way == Release.Burst ? holder
                : Body is null ? null : template.AddModel(template.Figure, "Body", Body).SceneObject,
            _rigidParts = [.. Pieces.Select((piece, i) => AddPiece(template, holder, $"Piece{i}", piece))],
            _collectionValue = template.ValueWhenGiving(Way == Release.Fall ? 0.01f : 0.05f),
        };
    }

    // The wheel would shove falling pieces along into the next obstacle, so they do not feel it. Instead this unseen
    // roof along its track heaves them up and tumbles them to either side.
    private static void AddRidge(SceneObject root)
    {
        // A little off centre, so that no piece balances on it.
        var ridge = root.AddChild("Ridge", new Vector3(-0.04f, -0.05f, 0));
        ridge.Transform.LocalRotation = Rotation.Euler(0, 0, 45);
        ridge.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 0.7f, 1.4f) });
    }

    private RigidBody AddPiece(ObstacleTemplate template, SceneObject holder, string name, Shape piece)
    {
        // The burst puts every part at its parent's origin, so each has a parent that marks its place.
        var place = holder.AddChild($"{name}Place");
        place.Transform.LocalPosition = piece.Bounds.Center;
        var part = template.AddModel(place, name, piece.Move(-piece.Bounds.Center)).SceneObject;
        var collider = part.AddComponent(new BoxCollider
        {
            Size = piece.Bounds.Size * (Way == Release.Burst ? ShardFill : 1),
            CollisionMask = ~Layers.Mask(Way == Release.Fall ? GameLayers.CrushTrigger : GameLayers.Obstacle),
        });
        collider.Enabled = false;
        return part.AddComponent(new RigidBody { IsKinematic = true, Mass = PieceMass });
    }
}
