/*
 * Builds its shapes once, those on top last, and then poses them from the elapsed seconds that its
 * owner passes in. The number of seconds has to be at least 1, since Pose divides by it and reads
 * the numeral 1.
 */
using System.Globalization;

namespace Crunchway.Phone;

/// <summary>A ring that fills round the seconds that are left, and turns into a tick when there are none.</summary>
internal sealed class CountdownRing
{
    private const float Diameter = 360;
    private const float Band = Diameter / 2 * Stencils.RingBand;
    private const float PopSeconds = 0.22f;

    private readonly int _seconds;
    private readonly string[] _numerals;
    private readonly Image _arc;
    private readonly RectTransform _arcEnd;
    private readonly Text _number;
    private readonly Image _done;

    public CountdownRing(RectTransform parent, int seconds)
    {
        _seconds = seconds;
        // Made beforehand, so that posing each frame formats no numbers; the index is the number
        // shown.
        _numerals = [.. Enumerable.Range(0, seconds + 1).Select(left => left.ToString(CultureInfo.InvariantCulture))];

        // The middle of the band at the top of the ring, (360 - 36) / 2 = 162 up. A disc there
        // rounds off the arc's start, and one in a turning group rounds off its end.
        var top = new Vector2(0, (Diameter - Band) / 2);
        parent.Picture(Stencils.Ring, Colors.Sand, new(Diameter));
        _arc = parent.Picture(Stencils.Ring, Colors.Blue, new(Diameter));
        _arc.Fill = ImageFill.Radial;
        parent.Disc(Colors.Blue, Band, top);
        _arcEnd = parent.Group();
        _arcEnd.Disc(Colors.Blue, Band, top);
        _number = parent.Label("", Colors.Ink, 180, new(280));
        _done = parent.Disc(Colors.Green, Diameter + 4);
        _done.RectTransform.Picture(Stencils.Tick, Color.White, new(Diameter * 0.62f));
    }

    public void Pose(float elapsed)
    {
        _arc.FillAmount = Maths.Clamp01(elapsed / _seconds);
        _arcEnd.Turn(-360 * _arc.FillAmount);
        // Counts seconds that have begun: of 3, the numeral is 3 at 0.9 and 1 at 2.1. It stays at
        // 1 while the tick pops up over it.
        _number.Value = _numerals[Math.Max(_seconds - (int)elapsed, 1)];
        _done.Scale(Ease.OutBack.Apply(Maths.Clamp01((elapsed - _seconds) / PopSeconds)));
        _done.SceneObject.SetActive(elapsed > _seconds);
    }
}
