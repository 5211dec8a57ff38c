namespace Crunchway.Gameplay;

/// <summary>
/// Holds back the arrival played on its object until the wheel is this near, so that an obstacle grows in where the
/// camera shows it whole, however far down the road it was placed.
/// </summary>
public sealed class ArrivesInView : Component
{
    /// <summary>Along the road, from the wheel's centre to the obstacle's.</summary>
    public float Distance = 1.6f;

    private Animator? _arrival;

    protected override void Start()
    {
        _arrival = GetComponent<Animator>();
        if (_arrival is not { States: [var first, ..] } || IsNear())
        {
            // Nothing to hold back, so nothing to watch for.
            Enabled = false;
            return;
        }

        // Back to its first pose, which is all but nothing, and paused there.
        _arrival.Play(first.Name);
        _arrival.Enabled = false;
    }

    protected override void Update()
    {
        if (_arrival is null || !IsNear())
            return;

        _arrival.Enabled = true;
        Enabled = false;
    }

    private bool IsNear() =>
        PlayerManager.Instance.GetCurrPlayer() is not { } wheel
        || Transform.Position.Z - wheel.Transform.Position.Z <= Distance;
}
