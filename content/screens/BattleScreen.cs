using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class BattleScreen
{
    private const float GaugeWidth = 560;

    // A full gauge fills only this share of its image, which therefore reaches beyond its track.
    private const float FullShare = 1 / 1.14f;

    public static SceneObject Build(string name)
    {
        var root = Graphics.Root(name, Whole());

        // No graphic: its taps do nothing, and must go on to the main screen, which drives the wheel.
        var touchArea = root.Group("TouchArea", Whole()).Add(new CustomEventHandler());
        var gauge = root.Plate(Art.Cream, At(540, 520, GaugeWidth + 80, 80), "Gauge");
        var track = gauge.Patch(Graphics.Well, Mid(0, -4, GaugeWidth, 40));
        var fill = track.Patch(Palette.Orange, At(GaugeWidth / FullShare / 2, 20, GaugeWidth / FullShare, 40));
        gauge.Icon(Art.Shield, Mid(-GaugeWidth / 2 - 30, 0, 120));
        var flame = Mid(GaugeWidth / 2 + 20, -10, 130);
        gauge.Icon(Art.Flame, flame).Material = Art.Gray();

        var hit = root.Group("Hit", At(540, 1000, 240)).With(new PopIn { From = 0 });
        hit.Icon(Art.Shield, Whole()).With(new Pulse { Period = 0.5f });
        return root.Add(new BattleViewComponent
        {
            custonHandler_move = touchArea,
            ratio_img = fill,
            fire_obj = gauge.Icon(Art.Flame, flame).With(new Pulse { Amount = 0.12f, Period = 0.3f }).SceneObject,
            score_te = root.Label(At(540, 640, 420, 120), 100, "0").Outlined(),
            double_te = root.Label(At(850, 640, 140, 80), 60, "x2").Outlined().Tinted(Palette.Lemon),
            preffectText = root.Label(Mid(-1000, -190, 440, 100), 76, "★★★").Outlined().Tinted(Palette.Gold),
            dazhao_particleSys = root.Embers(Mid(0, 0, 0)),
            qjyf_ani = hit.SceneObject,
        }).SceneObject;
    }
}
