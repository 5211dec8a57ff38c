/*
 * Has SDL write the game's sound to a file instead of a device, plays a little, and measures the
 * loudest sample.
 */
using System.Runtime.InteropServices;
using Crunchway.Content;

namespace Crunchway.Desktop.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(true, 0.05, 0.99)]
    [InlineData(false, 0, 0)]
    public void Crushes_and_buttons_are_heard_unclipped_or_not_at_all(bool soundIsOn, double least, double most)
    {
        using var desk = new Desk { Saved = Save.Fresh.WithSound(soundIsOn) };
        var recording = desk.Data["heard.raw"];
        desk.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desk.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        // The recording has no header to tell its format; 32-bit floats are asked for so that the
        // bytes can be cast below.
        desk.Variables["SDL_AUDIO_FORMAT"] = "F32";
        desk.Variables["SDL_LOGGING"] = "quiet";
        using var game = desk.Play();

        game.TapUntil(() => game.Sees(Controls.BuySpeed, Palette.Leaf));
        game.Click(Controls.BuySpeed);
        game.OpenSettings();
        // This waits for the program to end, so the recording is complete when it is read.
        game.Interrupt("INT");

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        // Full scale is 1, so a peak of at most 0.99 was not clipped; with sound off each sample
        // must be exactly 0.
        Assert.InRange(samples.Max(MathF.Abs), least, most);
    }
}
