/*
 * Draws the game's obstacle, wheel and scene icons onto three sheets. A game is run to its main
 * screen first, and the sprites are then taken from its manager, so the game has to stay alive
 * until the sheets are written.
 */
using System.Runtime.InteropServices;
using Crunchway.Content;
using SkiaSharp;

namespace Crunchway.Playtest;

/// <summary>The icon sets as the game holds them, each on one sheet.</summary>
public static class IconGallery
{
    public static IReadOnlyList<string> Write(string folder)
    {
        using var game = new ScriptedGame(new GameSetup());
        game.RunToMainScreen();
        var sets = EndlessObsManager.Instance;
        return
        [
            WriteSheet(Path.Join(folder, "obstacles.png"), columns: 7, Lineup.Obstacles.Select(sets.GetSprite)),
            WriteSheet(Path.Join(folder, "wheels.png"), columns: 5,
                Lineup.Scenes.Select(scene => sets.GetSprite(scene.Wheel))),
            WriteSheet(Path.Join(folder, "scenes.png"), columns: 3,
                Lineup.Scenes.Select((_, i) => sets.GetSceneObsSprite($"{i + 1}"))),
        ];
    }

    private static string WriteSheet(string path, int columns, IEnumerable<Sprite?> sprites)
    {
        var textures = sprites.Select(sprite => sprite!.Texture!).ToList();
        // The first texture sets the cell size for the whole sheet, so there must be at least one.
        using var sheet = new Sheet(textures.Count, columns, textures[0].Width, textures[0].Height);
        foreach (var texture in textures)
        {
            using var picture = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // The pixels are copied as raw bytes, so the bitmap's format must match them: four
            // bytes each, in the order red, green, blue, alpha, with alpha not multiplied in.
            MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).CopyTo(picture.GetPixelSpan());
            sheet.Add(picture, picture.Info.Rect);
        }

        return sheet.Save(path);
    }
}
