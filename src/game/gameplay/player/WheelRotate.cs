/*
 * Advances one running angle each frame and rebuilds the whole local rotation from it. Axes that
 * are switched on share that angle, and the others take their fixed value. Turning begins with
 * Start and pauses while _IsTurn is false.
 */
namespace Crunchway.Gameplay;

/// <summary>Spins a model about any of its axes, and holds the others at fixed angles.</summary>
public sealed class WheelRotate : Component
{
    public bool _IsTurn;

    /// <summary>Degrees a second.</summary>
    public float m_speed = 1.1f;

    public bool m_x;
    public bool m_y;
    public bool m_z = true;
    public float X;
    public float Y;
    public float Z;
    public float Pos;

    public void SetRotateSpeed(float speed) => m_speed = speed;

    public void SetParent(Transform parent)
    {
        Transform.SetParent(parent);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void Start() => _IsTurn = true;

    protected override void Update()
    {
        if (!_IsTurn)
            return;

        // At the default speed ten seconds add 11 degrees. A rotation set from outside is
        // overwritten on the next turning frame.
        Pos += Time.Delta * m_speed;
        Transform.LocalRotation = Rotation.Euler(m_x ? Pos : X, m_y ? Pos : Y, m_z ? Pos : Z);
    }
}
