namespace Crunchway.Engine;

/// <summary>A jitter in x and y that ends where it began.</summary>
/// <param name="Vibrato">Swings each second.</param>
/// <param name="Randomness">Degrees by which a swing may stray from straight back.</param>
/// <param name="Snapping">Keeps to whole units.</param>
public readonly record struct Shake(float Strength, int Vibrato, float Randomness, bool Snapping, bool FadeOut)
{
    public Tween Play(Func<Vector3> get, Action<Vector3> set, float duration)
    {
        var (offsets, snapping) = (Offsets(Math.Max(2, (int)(Vibrato * duration))), Snapping);
        return new Tween(duration, () =>
        {
            var rest = get();
            return t =>
            {
                var place = t * (offsets.Length - 1);
                var swing = Math.Min((int)place, offsets.Length - 2);
                var position = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], place - swing);
                set(snapping ? Vector3.Round(position) : position);
            };
        }).SetEase(Ease.Linear);
    }

    private Vector3[] Offsets(int swings)
    {
        var offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            var reach = FadeOut ? Strength * (1 - (i - 1f) / swings) : Strength;
            offsets[i] = Rotation.About(Vector3.UnitZ, angle).Rotate(Vector3.UnitX) * reach;
            angle += 180 + Rng.Range(-Randomness, Randomness);
        }
        return offsets;
    }
}
