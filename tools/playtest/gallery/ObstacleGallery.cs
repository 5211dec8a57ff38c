/*
 * Photographs each obstacle at set moments of being crushed and joins the pictures into one strip.
 * WriteStrip puts the obstacle on a track of its own, Beats lists the moments as actions, and
 * Shoot takes a picture after each action. The actions move the same track onward, so their order
 * matters. One renderer serves all the strips.
 */
using Crunchway.Content;
using Crunchway.Desktop;
using SkiaSharp;

namespace Crunchway.Playtest;

/// <summary>
/// A strip of each obstacle's crush: intact, first contact, at its most deformed, under the wheel, and what is left.
/// </summary>
public static class ObstacleGallery
{
    private const int Columns = 5;
    private const int CellSize = 400;
    private const float TopSpeed = 1.6f;

    // Of the 1080 by 1920 screen.
    private const float Crop = 640;

    // Long enough for the pieces of a brittle thing to part.
    private const float BurstSeconds = 0.15f;

    // Far enough past the centre for a springy thing to have risen again.
    private const float Passed = 1.05f;

    public static IReadOnlyList<string> Write(string folder, StripOptions options)
    {
        using var renderer = new OffscreenRenderer(Screen.Width, Screen.Height);
        List<string> files = [];
        using (var progress = new ProgressLine("Obstacles"))
        {
            foreach (var name in options.Obstacles)
            {
                files.Add(WriteStrip(Path.Join(folder, $"{name}.png"), name, options, renderer));
                progress.Show((double)files.Count / options.Obstacles.Count);
            }
        }

        Report.Table(["obstacle", "triangles", "width", "height", "depth"],
            from name in options.Obstacles
            let model = Obstacles.Named(name).Model
            let size = model.Bounds.Size
            select new object[] { name, model.Triangles.Count, size.X, size.Y, size.Z });
        return files;
    }

    private static string WriteStrip(string path, string name, StripOptions options, OffscreenRenderer renderer)
    {
        using var track = new TestTrack(name, renderer);
        // The speed is given as a ratio to the current minimum: if that were 0.4, the ratio would
        // be 4.
        if (options.IsFast)
            track.Player.SetGmSpeed(TopSpeed / track.Player.GetCurMinSpeed());

        // The number of beats sizes the sheet: five fill one row, ten fill two.
        var beats = Beats(track, options.IsDetailed);
        using var sheet = new Sheet(beats.Length, Columns, CellSize, CellSize);
        foreach (var reach in beats)
        {
            reach();
            Shoot(track, renderer, sheet);
        }

        // Exceptions logged on the track go to the error output, and the strip is still saved.
        foreach (var (exception, count) in track.Log.Exceptions)
            Console.Error.WriteLine($"{name}, {count} times: {exception}");
        return sheet.Save(path);
    }

    /// <summary>
    /// Returns actions instead of rolling at once, so that a picture can be taken between them.
    /// Progress runs from -1 at first contact to 0 under the wheel.
    /// </summary>
    private static Action[] Beats(TestTrack track, bool isDetailed)
    {
        Action At(float progress) => () => track.RollTo(progress);
        Action After(float seconds) => () => track.Run(seconds);
        // A share of the way from first contact to the giving point. With that point at -0.5, a
        // share of 0.7 gives -0.65.
        Action Yielding(float share) => At(float.Lerp(-1, track.GivingPoint, share));

        void MostDeformed()
        {
            track.RollToBrink();
            // These two kinds get a moment more, so that their pieces are seen apart.
            if (track.Obstacle is ExplodeCrushable or ChalkCrushable)
                track.Run(BurstSeconds);
        }

        // In the detailed strip the beat before stops at the same progress, so the last two
        // pictures differ by the vehicle.
        void Afterwards()
        {
            track.RollTo(Passed);
            track.HideVehicle();
        }

        return isDetailed
            ? [At(-1.5f), At(-1), Yielding(0.35f), Yielding(0.7f), MostDeformed,
                After(0.04f), After(0.12f), At(0), At(Passed), Afterwards]
            : [At(-1.5f), At(-1), MostDeformed, At(0), Afterwards];
    }

    private static void Shoot(TestTrack track, OffscreenRenderer renderer, Sheet sheet)
    {
        // Hides the interface, which would lie over the obstacle. The list is made first, so that
        // nothing is switched off while the search is still running.
        foreach (var graphic in track.FindAll<Graphic>().ToList())
            graphic.Enabled = false;

        // Twice, because only what a camera has seen casts a shadow.
        track.Step(seconds: 0, draw: true);
        track.Step(seconds: 0, draw: true);

        var camera = track.Find<CameraFollow>().SceneObject.RequireComponent<Camera>();
        var focus = track.Obstacle.Transform.Position + Vector3.UnitY * 0.35f;
        var clip = Vector4.Transform(focus, camera.View * camera.Projection);
        // Centres the crop on the obstacle but keeps it within the picture's sides. On a width of
        // 1080, an obstacle in the middle gives 220, and one at the right edge would give 760, cut
        // to 440.
        var left = Math.Clamp(((1 + clip.X / clip.W) * Screen.Width - Crop) / 2, 0, Screen.Width - Crop);
        // Clip space has y up and the picture has y down, hence the minus.
        var top = ((1 - clip.Y / clip.W) * Screen.Height - Crop) / 2;
        using var picture = renderer.Capture();
        sheet.Add(picture, SKRect.Create(left, top, Crop, Crop));
    }
}
