/*
 * Saves one picture of each scene, taken while the wheel is crushing an obstacle. Each scene gets
 * a new game with its id as the seed, and all of them draw through one renderer, whose last frame
 * is what gets saved.
 */
using Crunchway.Content;
using Crunchway.Desktop;

namespace Crunchway.Playtest;

/// <summary>The whole window in mid-run, for each scene.</summary>
public static class SceneGallery
{
    private const int CrushesBefore = 3;

    public static IReadOnlyList<string> Write(string folder)
    {
        using var renderer = new OffscreenRenderer();
        using var progress = new ProgressLine("Scenes");
        List<string> files = [];
        for (var id = 1; id <= Lineup.Scenes.Count; id++)
        {
            var save = Save.Fresh.WithEverythingOpen().WithScene(id);
            using var game = new ScriptedGame(new GameSetup { Save = save, Renderer = renderer, Seed = id });
            game.RunToMainScreen();
            // Lets the run get going first, with 60 seconds as the limit.
            game.RunUntil(() => EndlessObsManager.Instance.ProcessIndex > CrushesBefore, seconds: 60);
            // Touched but not yet crushed means that the crush is under way.
            game.RunUntil(
                () => game.FindAll<BaseCrushable>().Any(obstacle => obstacle.IsTouched && !obstacle.IsCrushed));

            // Twice, because only what a camera has seen casts a shadow.
            game.Step(draw: true);
            game.Step(draw: true);
            files.Add(Path.Join(folder, $"{id}.png"));
            renderer.SavePng(files[^1]);
            progress.Show((double)id / Lineup.Scenes.Count);
        }

        return files;
    }
}
