namespace Crunchway.UI;

/// <summary>Keeps the second half of a double click from the controls that the first half has brought up.</summary>
public sealed class DoubleClickGuard : Motion
{
    public CanvasGroup Group = null!;
    public float Seconds = 0.3f;

    protected override void Pose(float age) => Group.BlocksRaycasts = age >= Seconds;
}
