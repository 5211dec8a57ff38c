namespace Crunchway.Playtest;

/// <summary>
/// Watches each obstacle on its way to the wheel, from the first frame in which any part of it is in the window, growing
/// in or not, until the wheel touches it, and keeps the largest share of its rectangle on the screen that a control
/// covers, and that lies outside the window. It also counts the obstacles that wait ahead, whole and in the window.
/// </summary>
public sealed class ApproachWatch
{
    private static readonly Rect Window = Rect.Between(Vector2.Zero, Screen.Size);

    private readonly List<Rect> _controls = [];
    private readonly List<Rect> _covering = [];
    private readonly HashSet<BaseCrushable> _watched = [];
    private int _frames;
    private int _waiting;

    /// <summary>From 0 to 1.</summary>
    public float CoveredMax { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float OutsideMax { get; private set; }

    /// <summary>How many obstacles have been seen on their approach.</summary>
    public int Watched => _watched.Count;

    /// <summary>On average over the frames, how many obstacles ahead of the wheel were whole and in the window.</summary>
    public float WaitingMean => _frames == 0 ? 0 : (float)_waiting / _frames;

    /// <summary>Looks at the frame that has just been run.</summary>
    public void Look(ScriptedGame game)
    {
        var camera = game.Find<CameraFollow>().SceneObject.RequireComponent<Camera>();
        var toScreen = camera.View * camera.Projection;
        FindControls(game);
        _frames++;
        foreach (var obstacle in CrushableController.Instance.GetCrushables())
        {
            if (obstacle.IsTouched || obstacle.IsDestroyed)
                continue;

            var seen = Projected(obstacle, toScreen);
            var area = seen.Width * seen.Height;
            var inside = seen.Intersect(Window);
            var inPicture = area > 0 && inside is { Width: > 0, Height: > 0 };
            if (inPicture && HasGrownIn(obstacle))
                _waiting++;

            // Once it has been in the window it is watched on, even if it should leave again.
            if (!inPicture && !_watched.Contains(obstacle))
                continue;

            _watched.Add(obstacle);
            if (area <= 0)
                continue;

            OutsideMax = Math.Max(OutsideMax, 1 - inside.Width * inside.Height / area);
            CoveredMax = Math.Max(CoveredMax, CoveredArea(seen) / area);
        }
    }

    private static bool HasGrownIn(BaseCrushable obstacle) =>
        obstacle.SceneObject.GetComponentsInChildren<Animator>() is not [var growth, ..] || growth.NormalizedTime >= 1;

    /// <summary>The rectangle around the corners of its models' boxes, y up, as the controls' are.</summary>
    private static Rect Projected(BaseCrushable obstacle, Matrix4x4 toScreen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var model in obstacle.SceneObject.GetComponentsInChildren<Renderer>())
        {
            // A mesh's own bounds may be drawn wider than its shape, to tune a deformation, so the points of its
            // triangles are measured. Some points are in no triangle: they steer a deformation and are never drawn.
            var box = model switch
            {
                MeshRenderer when model.GetComponent<MeshFilter>() is { SharedMesh: { } mesh } =>
                    DrawnBounds(mesh).Transformed(model.Transform.LocalToWorld),
                SkinnedMeshRenderer => model.Bounds,
                _ => default,
            };

            // What lies under the road, such as a stand-in that casts a shadow, is not seen.
            if (box.Max.Y <= 0)
                continue;

            box = Bounds.Between(box.Min with { Y = Math.Max(box.Min.Y, 0) }, box.Max);
            for (var i = 0; i < 8; i++)
                corners[i] = box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1);
            foreach (var corner in corners)
            {
                var clip = Vector4.Transform(new Vector4(corner, 1), toScreen);

                // Behind the eye it is nowhere on the screen; count it as all outside.
                if (clip.W <= 0)
                    return new Rect(-2 * Screen.Width, 0, 1, 1);

                var point = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    private static Bounds DrawnBounds(Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in mesh.Indices)
            (min, max) = (Vector3.Min(min, mesh.Vertices[index]), Vector3.Max(max, mesh.Vertices[index]));
        return mesh.Indices.Length == 0 ? default : Bounds.Between(min, max);
    }

    /// <summary>
    /// A control is what lies on one of the screen's full-size layers and is smaller than the screen itself: a button,
    /// a card, a figure, the hint, the banner. Its rectangle is the box around what it draws.
    /// </summary>
    private void FindControls(ScriptedGame game)
    {
        _controls.Clear();
        AddControls(game.Find<MainViewComponent>().Transform);
        if (Scenes.AllObjects().FirstOrDefault(each => each.Name == "Banner" && each.ActiveInHierarchy) is { } banner)
            AddControls(banner.Transform);
    }

    private void AddControls(Transform layer)
    {
        foreach (var child in layer.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy)
                continue;

            if (child is not RectTransform part || IsWhole(part.ScreenRect))
                AddControls(child);
            else if (Drawn(part) is { Width: > 0, Height: > 0 } drawn)
                _controls.Add(drawn);
        }
    }

    private static Rect Drawn(RectTransform control)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in control.SceneObject.GetComponentsInChildren<Graphic>())
        {
            if (graphic is EmptyImage || graphic.Color.A <= 0)
                continue;

            var rect = graphic.RectTransform.ScreenRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    private static bool IsWhole(Rect rect) => rect.Width >= Screen.Width - 1 && rect.Height >= Screen.Height - 1;

    /// <summary>The area of the part of the rectangle that any control covers, each place counted once.</summary>
    private float CoveredArea(Rect seen)
    {
        _covering.Clear();
        foreach (var control in _controls)
        {
            if (control.Intersect(seen) is { Width: > 0, Height: > 0 } overlap)
                _covering.Add(overlap);
        }

        // Cut the rectangle into strips at the controls' edges, and within each strip add up the covered spans.
        var area = 0f;
        var edges = _covering.SelectMany(rect => new[] { rect.Min.Y, rect.Max.Y }).Distinct().Order().ToArray();
        foreach (var (bottom, top) in edges.Zip(edges.Skip(1)))
        {
            var spans = _covering.Where(rect => rect.Min.Y <= bottom && rect.Max.Y >= top)
                .Select(rect => (From: rect.Min.X, To: rect.Max.X)).OrderBy(span => span.From);
            var (width, reached) = (0f, float.MinValue);
            foreach (var (from, to) in spans)
            {
                width += Math.Max(0, to - Math.Max(from, reached));
                reached = Math.Max(reached, to);
            }
            area += width * (top - bottom);
        }

        return area;
    }
}
