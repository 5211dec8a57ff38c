/*
 * A texture loaded from a bundle can give its pixels away and read them again, while one made in
 * code has no other source and must keep them. Both tests tell this apart by whether arrays are
 * the same object.
 */
namespace Crunchway.Engine.Tests;

public sealed class TextureTests
{
    /// <summary>
    /// The pixels differ in colour and alpha, so a mixed-up order or channel would show.
    /// </summary>
    private static readonly Color32[] Picture = [new(255, 0, 0, 255), new(0, 128, 0, 64), default, new(9, 9, 9, 9)];

    [Fact]
    public void A_stored_picture_hands_its_pixels_over_and_reads_them_again_when_next_asked()
    {
        using var world = new EmptyWorld();
        var bytes = AssetBundle.Write("picture", new Texture { Name = "picture", Width = 2, Height = 2, Pixels = Picture });
        var texture = AssetBundle.LoadFromMemory(bytes)!.LoadAsset<Texture>("picture")!;

        var taken = texture.TakePixels();
        Assert.Equal(Picture, taken);
        // Spoiling the taken array shows whether the texture still uses it; the next read must
        // give the stored picture.
        Array.Fill(taken!, new Color32(1, 2, 3, 4));

        Assert.Equal(Picture, texture.Pixels);
        Assert.NotSame(taken, texture.Pixels);
    }

    [Fact]
    public void A_picture_made_in_code_keeps_its_pixels_for_it_may_be_drawn_into()
    {
        var texture = new Texture { Width = 2, Height = 2, Pixels = [.. Picture] };
        var own = texture.Pixels;

        // Null tells the caller that nothing was handed over.
        Assert.Null(texture.TakePixels());
        Assert.Same(own, texture.Pixels);
    }
}
