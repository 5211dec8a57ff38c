namespace Crunchway.Content;

/// <summary>Where the player looks from.</summary>
public static class Staging
{
    public static Vector3 ToCamera { get; } = (Filming.Eye - Filming.Aim).Normalized();

    /// <summary>
    /// Turns a model's +z side to the camera, or that many degrees past it toward the oncoming wheel.
    /// </summary>
    // Toward the wheel is away from the camera's side of the road, whichever side that is.
    public static Shape FacingCamera(this Shape model, float past = 0) =>
        model.Turn(y: ToCamera.Bearing() * Maths.Rad2Deg + past * MathF.Sign(ToCamera.Bearing()));
}
