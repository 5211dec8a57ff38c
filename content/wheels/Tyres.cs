/*
 * Models a road tyre and a tractor tyre, each as rubber, metal and plastic parts with the axle
 * along y. The carcass is spun a little short of Radius, and tread pieces sunk into it stand out
 * from there. The rim or dish overlaps the tyre's open inner edge, so a change to one radius may
 * need a change to its neighbour. Wheels calls both methods by name and turns the results.
 */
using static Crunchway.Content.Shapes;
using static Crunchway.Content.Wheels;

namespace Crunchway.Content;

internal static class Tyres
{
    public static WheelPart[] Road()
    {
        const float blockHeight = 0.03f;
        const float carcass = Radius - 0.02f;
        var rubber = Color.Hex(0x4A4E60);
        var tyreFace = Profile.Through((carcass, 0), (carcass, 0.25f), (0.33f, 0.26f), (0.29f, 0.2f));
        var tyre = Turned(tyreFace.Rounded(0.07f), 40)
            .Paint(Palette.Charcoal)
            .Between(point => point.Radius(), 0.335f, 0.385f, Palette.Cream);
        // Twice blockHeight thick and centred 0.03 below Radius, a block ends at Radius, with 0.02
        // standing out of the carcass and 0.04 sunk in it.
        Shape Block(float width, float lean, float y) =>
            Extrude(Profile.Rectangle(0.1f, width), blockHeight * 2, bevel: 0.012f, steps: 1)
                .Turn(z: lean).Move(0, y, Radius - blockHeight);
        // The steps are 18 degrees, so turning the middle block by 9 puts it between the shoulder
        // blocks.
        var tread = (Block(0.13f, 18, 0.135f).OnBothFaces() + Block(0.1f, 0, 0).Turn(y: 9)).Ring(20).Paint(rubber);

        var dishFace = Profile.Through((0.3f, 0), (0.3f, 0.225f), (0.265f, 0.225f), (0.25f, 0.12f));
        var dish = Turned(dishFace.Rounded(0.012f, 2));
        // Ends at 0.27, past the dish's inner edge at 0.25, so that spokes and dish meet.
        var spoke = Slab(Profile.Through((-0.05f, 0), (0.05f, 0), (0.035f, 0.27f), (-0.035f, 0.27f)), 0.42f, 0.015f);
        var rim = (dish + spoke.Ring(5)).Paint(Palette.Silver);
        var hub = Cylinder(0.255f, 0.13f).Paint(Palette.Coral) + Cylinder(0.1f, 0.245f, 0.025f).Paint(Palette.Coral);
        return [new(tyre + tread, Finish.Rubber), new(rim, Finish.Metal), new(hub.OnBothFaces(), Finish.Plastic)];
    }

    public static WheelPart[] Tractor()
    {
        const int lugs = 12;
        const float carcass = Radius - 0.06f;
        var tyreFace = Profile.Through((carcass, 0), (carcass, 0.25f), (0.28f, 0.26f), (0.24f, 0.19f));
        var tyre = Turned(tyreFace.Rounded(0.08f), 40)
            .Paint(Palette.Charcoal);

        // The lugs of the two halves take turns, so that one of them is always on the road.
        Shape Staggered(Shape half) => (half + half.Scale(1, -1, 1).Turn(y: 180f / lugs)).Ring(lugs);
        var bar = Profile.Through((-0.11f, 0), (-0.03f, 0), (0.09f, 0.17f), (0.1f, 0.26f), (0.02f, 0.26f), (0, 0.17f));
        // Moved back by half its thickness, the lug has its top at z = 0, the height that is to
        // lie at the radius given to Wrap.
        var lug = Extrude(bar, 0.12f, bevel: 0.014f, steps: 1).Move(0, 0, -0.06f).Wrap(Radius - 0.012f);
        // The base is 0.006 below the top of the lugs, so no gap shows under a stud.
        var stud = Cone(0.022f, 0.022f, sides: 7).Turn(x: 90).Move(0, 0, Radius - 0.018f);
        // The two angles follow the slant of the bar, so that both studs sit on it.
        var studs = stud.Move(0, 0.07f, 0).Turn(y: -3.5f) + stud.Move(0, 0.2f, 0).Turn(y: 5.5f);

        var dishFace = Profile.Through(
            (0.26f, 0), (0.26f, 0.23f), (0.225f, 0.23f), (0.19f, 0.13f), (0.1f, 0.15f), (0.09f, 0.24f), (0, 0.24f));
        var dish = Turned(dishFace.Rounded(0.015f, 2), 32).Paint(Palette.Gold);
        var nuts = Cylinder(0.026f, 0.185f, sides: 6).Move(0, 0, 0.145f).Ring(6).OnBothFaces().Paint(Palette.Cherry);
        return
        [
            new(tyre + Staggered(lug).Paint(Color.Hex(0x555A6E)), Finish.Rubber),
            new(Staggered(studs).Paint(Palette.Snow), Finish.Metal),
            new(dish + nuts, Finish.Plastic),
        ];
    }
}
