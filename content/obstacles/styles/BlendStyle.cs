namespace Crunchway.Content;

internal sealed record BlendStyle(CrushShape Crushed, Morph? Burst) : CrushStyle
{
    private const int Steps = 20;

    // The tyre may bite this deep into the model: a visible gap between them would look worse.
    private const float Bite = 0.04f;

    // Pressed down all at once, a thing small beside the wheel would lie flat while the wheel had barely reached it.
    // So it only gives way near where the wheel bears on it until the wheel has come this far, and then folds up at
    // once.
    private const float LeaningShare = 0.45f;

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var model = template.Obstacle.Model;
        var strain = Burst is null ? CrushShapes.LeansAway(LeaningShare) : Crushed;
        var intact = AddMorph(template, "Model", new Morph(model, strain(model)));
        var keys = KeepingClear(intact.SharedMesh, template.FirstTouch);
        var burst = AddMorph(template, "Burst", Burst ?? new Morph(strain(model), Crushed(model)));
        burst.SceneObject.SetActive(false);

        return new BlendShapeCrushable
        {
            _skinnedMesh = intact,
            _explosionSkinnedMesh = burst,
            _explosionDuration = 0.16f,
            _collectionValue = template.ValueWhenGiving(keys.First(key => key.Weight >= 1).Share),
            _blendProgression = Curve.Through([.. keys]),
        };
    }

    /// <summary>For each weight, the share of its way at which the wheel reaches the model in that pose.</summary>
    private static List<(float Share, float Weight)> KeepingClear(Mesh mesh, float firstTouch)
    {
        var offsets = mesh.BlendShapes[0].VertexOffsets;
        List<(float Share, float Weight)> keys = [(0, 0)];
        for (var step = 1; step <= Steps; step++)
        {
            var weight = (float)step / Steps;
            var touch = mesh.Vertices.Zip(offsets, (point, offset) => Clearance.TouchDistance(point + offset * weight))
                .Max();
            keys.Add((MathF.Max(keys[^1].Share + 0.002f, 1 - (touch - Bite) / firstTouch), weight));
        }
        return keys;
    }

    private static SkinnedMeshRenderer AddMorph(ObstacleTemplate template, string name, Morph morph)
    {
        var model = template.Figure.AddChild(name);
        model.AddComponent<RenderVis>();
        return model.AddComponent(new SkinnedMeshRenderer
        {
            SharedMesh = morph.From.ToMesh($"{template.Obstacle.Name}.{name}", morph.To),
            SharedMaterial = template.Obstacle.Material,
        });
    }
}
