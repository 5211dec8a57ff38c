using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class ToyBox
{
    public static Func<Obstacle>[] All => [RubberDuck];

    public static Obstacle RubberDuck()
    {
        var yellow = Color.Hex(0xFFD426);
        var body = Ellipsoid(0.2f, 0.15f, 0.25f, sides: 26).Deform(point =>
        {
            var tail = Maths.SmoothStep(-0.06f, -0.29f, point.Z);
            return new Vector3(point.X * (1 - 0.35f * tail), point.Y + 0.13f * tail * tail, point.Z - 0.03f * tail);
        }).OnGround();
        var middleOfHead = new Vector3(0, 0.345f, 0.11f);
        var head = Sphere(0.135f, sides: 22).Move(middleOfHead);
        var wing = Ellipsoid(0.04f, 0.07f, 0.125f, sides: 14).Turn(x: 18, y: 8).Move(0.175f, 0.17f, -0.02f)
            .Paint(Palette.Gold.Darker(0.04f));
        var bill = Ellipsoid(0.08f, 0.026f, 0.08f, sides: 14).Turn(x: -12).Move(0, 0.33f, 0.245f)
            + Ellipsoid(0.062f, 0.02f, 0.06f, sides: 12).Turn(x: 14).Move(0, 0.3f, 0.235f);
        var eye = (Ellipsoid(0.025f, 0.032f, 0.012f, sides: 10).Paint(Palette.Ink)
                + Sphere(0.009f, sides: 6).Paint(Palette.Snow).Move(0.004f, 0.012f, 0.008f))
            .At(head.SurfaceAt(middleOfHead, new Vector3(0.62f, 0.36f, 0.7f)));
        var duck = (body + head).Paint(yellow) + (wing + eye).Mirrored() + bill.Paint(Palette.Orange);

        return Obstacle.Named("rubber_duck")
            .Shape(duck.Scale(1.1f).FacingCamera(past: -40), Finish.Plastic)
            .Inflates(swell: 10)
            .FlattensTo(0.24f, spread: 1.5f)
            .Throws(Debris.Drops(Palette.Sky, Palette.Azure), Debris.Sparkles(Palette.Lemon, Palette.Snow))
            .Sounds(Foley.Rubber)
            .Shakes(25);
    }
}
