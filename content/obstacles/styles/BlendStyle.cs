namespace Crunchway.Content;

internal sealed record BlendStyle(CrushShape Crushed, Morph? Burst) : CrushStyle
{
    private const int Steps = 20;

    // The tyre may bite this deep into the model: a visible gap between them would look worse.
    private const float Bite = 0.04f;

    // A thing gives once this much of it is crushed, and then goes the rest of the way in a hurry.
    private const float GivingWeight = 0.8f;
    private const float CollapseShare = 0.15f;

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var model = template.Obstacle.Model;
        var intact = AddMorph(template, "Model", new Morph(model, Crushed(model)));
        var keys = KeepingClear(intact.SharedMesh, template.FirstTouch);
        var giving =
            template.ValueWhenGiving(keys.First(key => key.Weight >= (Burst is null ? GivingWeight : 1)).Share);
        var burst = Burst is null ? null : AddMorph(template, "Burst", Burst);
        burst?.SceneObject.SetActive(false);

        var progression = Curve.Through([.. keys]);
        return new BlendShapeCrushable
        {
            _skinnedMesh = intact,
            _explosionSkinnedMesh = burst,
            _explosionDuration = 0.16f,
            _collectionValue = giving,
            _blendProgression = Curve.Sampled(
                share => Maths.Lerp(progression.Evaluate(share), 1, (share - giving - 1) / CollapseShare), steps: 40),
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
