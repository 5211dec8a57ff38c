namespace Crunchway.Gameplay;

/// <summary>A vehicle that travels along its parent's z axis and turns its wheel to match.</summary>
public class PlayerBase : Component
{
    [NotStored] public Transform? WheelTransform;

    /// <summary>The wheel's circumference in units of π/2: four times its radius.</summary>
    public float wheelQuad = 1;

    public Camera? PlayerCamera;
    public Vector3 Offset;

    /// <summary>The speed that the vehicle is heading for.</summary>
    protected float _speed;

    protected float _finalSpeed;
    protected float _wheelSpeed = 100;
    protected bool _isMove;

    private readonly PlayerData data = new();

    /// <summary>The speed at which it drives, in units a second.</summary>
    public float Speed => _finalSpeed;

    public PlayerData GetCurPlayerData() => data;

    public virtual void SetParent(int layer)
    {
        Transform.SetParent(UIViewManager.Instance.GetLayerTran(layer));
        Transform.LocalScale = Vector3.One;
    }

    public virtual void SetWheelRotateSpeed(float speed) => _wheelSpeed = speed;

    public virtual void SetMoveSpeed(float speed) => _speed = speed;

    public virtual void Reset() { }

    public virtual void Move(float xUnits)
    {
        Transform.LocalPosition += Vector3.UnitZ * xUnits;
        WheelTransform?.RotateLocal(Vector3.UnitZ, xUnits * 360 / (wheelQuad * (MathF.PI / 2)));
    }

    public void ApplyBodyBump() { }
}
