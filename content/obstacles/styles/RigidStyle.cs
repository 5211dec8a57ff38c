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
            AddDivider(template.Root);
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

    // The wheel would shove falling pieces along into the next obstacle. This unseen wall along its track squeezes them
    // out to either side, where its flanks knock them over. It leans, so that those in the middle part, and it reaches
    // well ahead, so that a piece that the wheel shoves on before it has parted is still squeezed out.
    private static void AddDivider(SceneObject root)
    {
        var divider = root.AddChild("Divider", new Vector3(0, 0.3f, 0.4f));
        divider.Transform.LocalRotation = Rotation.Euler(0, 0, -6);
        divider.AddComponent(new BoxCollider { Size = new Vector3(0.72f, 2, 2.2f) });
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
            CollisionMask = Way == Release.Fall ? Layers.Everything : ~Layers.Mask(GameLayers.Obstacle),
        });
        collider.Enabled = false;
        return part.AddComponent(new RigidBody { IsKinematic = true, Mass = PieceMass });
    }
}
