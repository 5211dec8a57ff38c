using Crunchway.Content;
using Crunchway.Desktop;
using SkiaSharp;

namespace Crunchway.Playtest;

/// <summary>
/// A strip of each obstacle's crush: intact, first contact, half-way, under the wheel, one second later.
/// </summary>
public static class ObstacleGallery
{
    private const int Columns = 5;
    private const int CellSize = 400;
    private const float TopSpeed = 1.6f;

    // Of the 1080 by 1920 screen.
    private const float Crop = 640;

    // Most things are flat well before the wheel is over their centre, so half-way through the crush comes early.
    private static readonly float[] Moments = [-1.5f, -1, -0.75f, 0];
    private static readonly float[] DetailedMoments = [-1.4f, -1, -0.85f, -0.7f, -0.55f, -0.35f, 0, 0.8f, 1.6f];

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
        var moments = options.IsDetailed ? DetailedMoments : Moments;
        using var sheet = new Sheet(moments.Length + 1, Columns, CellSize, CellSize);
        using var track = new TestTrack(name, renderer);
        if (options.IsFast)
            track.Player.SetGmSpeed(TopSpeed / track.Player.GetCurMinSpeed());

        foreach (var moment in moments)
        {
            track.RollTo(moment);
            Shoot(track, renderer, sheet);
        }

        // In a hurry, or the wheel would still hide what it has left behind.
        track.Player.SetGmSpeed(options.IsDetailed ? 1 : TopSpeed / track.Player.GetCurMinSpeed());
        track.Run(seconds: options.IsDetailed ? 0.4f : 1);
        Shoot(track, renderer, sheet);
        foreach (var (exception, count) in track.Log.Exceptions)
            Console.Error.WriteLine($"{name}, {count} times: {exception}");
        return sheet.Save(path);
    }

    private static void Shoot(TestTrack track, OffscreenRenderer renderer, Sheet sheet)
    {
        // Twice, because only what a camera has seen casts a shadow.
        track.Step(draw: true);
        foreach (var graphic in track.FindAll<Graphic>().ToList())
            graphic.Enabled = false;
        track.Step(seconds: 0, draw: true);

        var camera = track.Find<CameraFollow>().SceneObject.RequireComponent<Camera>();
        var focus = track.Obstacle.Transform.Position + Vector3.UnitY * 0.35f;
        var clip = Vector4.Transform(focus, camera.View * camera.Projection);
        var left = Math.Clamp(((1 + clip.X / clip.W) * Screen.Width - Crop) / 2, 0, Screen.Width - Crop);
        var top = ((1 - clip.Y / clip.W) * Screen.Height - Crop) / 2;
        using var picture = renderer.Capture();
        sheet.Add(picture, SKRect.Create(left, top, Crop, Crop));
    }
}
