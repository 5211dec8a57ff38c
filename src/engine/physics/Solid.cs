/*
 * Ties one collider to one simulated body. The body is kinematic and chases the transform until a
 * RigidBody that is not kinematic makes it free; then the transform is drawn from the body.
 * PhysicsWorld calls BeforeStep ahead of each step and Show for the poses in between, and
 * RigidBody calls TakeSettings before it touches the body.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Crunchway.Engine;

/// <summary>A solid collider in the simulation: it follows its transform or, once free, leads it.</summary>
internal sealed class Solid
{
    // The solver fails on a shape without volume, which is what an object scaled flat would be.
    private const float MinSize = 0.02f;

    // Farther than this in one step is a jump, and must not hit other bodies at the speed that it suggests.
    private const float MaxStride = 1;

    private readonly Body _body;
    private readonly RigidBodyShape _shape;
    private RigidBody? _driver;
    private Vector3 _size;
    private Vector3 _earlierPosition;
    private Quaternion _earlierRotation;
    /// <summary>
    /// The object's position as last written or read here; any difference from it is a move made by
    /// the game.
    /// </summary>
    private Vector3 _shownAt;

    public Solid(World world, Collider collider)
    {
        Collider = collider;
        _shape = collider is SphereCollider ? new SphereShape(1) : new BoxShape(1);
        _body = world.CreateRigidBody();
        _body.Tag = this;
        _body.MotionType = MotionType.Kinematic;
        _body.Friction = 0.6f;
        Resize();
        JumpToTransform();
        _body.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider { get; }

    public Vector3 AngularVelocity
    {
        get => _body.AngularVelocity;
        set => _body.AngularVelocity = value;
    }

    private bool IsFree => _body.MotionType == MotionType.Dynamic;

    public void Push(Vector3 impulse, Vector3? at) => _body.ApplyImpulse(impulse, at ?? (Vector3)_body.Position);

    public void Remove() => _body.World.Remove(_body);

    public void TakeSettings()
    {
        // Looked up again on each call until one is found, so a RigidBody may be added after the
        // collider.
        _driver ??= Collider.GetComponent<RigidBody>();
        var shouldBeFree = _driver is { IsKinematic: false };
        var isResized = Resize();
        if (shouldBeFree != IsFree)
        {
            _body.MotionType = shouldBeFree ? MotionType.Dynamic : MotionType.Kinematic;
            // On a switch either way the body starts from the object's present pose, at rest.
            JumpToTransform();
        }
        else if (!isResized && (!IsFree || _body.AffectedByGravity == _driver!.UseGravity))
        {
            // Mass, friction, bounciness and drag are therefore taken over only along with a
            // change of size, freedom or gravity.
            return;
        }

        if (!shouldBeFree)
            return;

        // Turns the loss per second into one per step: a Drag of 0.3 with steps of 0.02 s gives 1
        // - 0.7^0.02, about 0.0071, and 50 such losses leave 0.7.
        var damping = 1 - MathF.Pow(1 - Maths.Clamp01(_driver!.Drag), Time.FixedDelta);
        _body.SetMassInertia(_driver.Mass);
        (_body.Friction, _body.Restitution, _body.Damping) = (_driver.Friction, _driver.Bounciness, (damping, damping));
        _body.AffectedByGravity = _driver.UseGravity;
        // A sleeping body would not respond to the new settings.
        _body.SetActivationState(true);
    }

    public void BeforeStep()
    {
        TakeSettings();
        if (IsFree)
        {
            // Comes before the pose is saved, so that Show blends from where the game has put the
            // object.
            FollowOutsideMove();
            (_earlierPosition, _earlierRotation) = (_body.Position, _body.Orientation);
            return;
        }

        var stride = Collider.WorldCenter - (Vector3)_body.Position;
        if (stride.Length() > MaxStride)
        {
            JumpToTransform();
            return;
        }

        // Moved by speed and not by position, so that it pushes what it meets: 0.1 in a step of
        // 0.02 s makes 5 a second.
        _body.Velocity = stride / Time.FixedDelta;
        if (Collider is BoxCollider && Collider.Transform.WorldRotation != (Quaternion)_body.Orientation)
            _body.Orientation = Collider.Transform.WorldRotation;
    }

    /// <summary>Puts the object between the body's last two poses, to move smoothly at any frame rate.</summary>
    public void Show(float fraction)
    {
        // IsKinematic may have been set since the last step, while the body is still dynamic; the
        // transform is then the game's already.
        if (!IsFree || _driver!.IsKinematic)
            return;

        // Without this, the writes below would undo a move that the game has made since the last
        // call.
        FollowOutsideMove();
        var transform = Collider.Transform;
        // The rotation goes first, because the offset of Center below is turned by it.
        transform.WorldRotation = Quaternion.Lerp(_earlierRotation, _body.Orientation, fraction);
        transform.Position = Vector3.Lerp(_earlierPosition, _body.Position, fraction)
            - transform.TransformVector(Collider.Center);
        _shownAt = transform.Position;
    }

    /// <summary>When the game has moved the object, or one above it, the body goes along and keeps its speed.</summary>
    private void FollowOutsideMove()
    {
        var move = Collider.Transform.Position - _shownAt;
        if (move == Vector3.Zero)
            return;

        // Both poses shift alike, so the blend between them is unchanged: 1 and 2, moved by 3,
        // become 4 and 5.
        _body.Position = (Vector3)_body.Position + move;
        _earlierPosition += move;
        _shownAt = Collider.Transform.Position;
    }

    private void JumpToTransform()
    {
        _body.Position = _earlierPosition = Collider.WorldCenter;
        _body.Orientation = _earlierRotation = Quaternion.Normalize(Collider.Transform.WorldRotation);
        _body.Velocity = _body.AngularVelocity = Vector3.Zero;
        _shownAt = Collider.Transform.Position;
    }

    private bool Resize()
    {
        var size = Vector3.Max(Collider.WorldSize, new Vector3(MinSize));
        // The size starts at zero and the floor is above that, so the first call always sizes the
        // shape.
        if (size == _size)
            return false;

        _size = size;
        if (_shape is SphereShape sphere)
            sphere.Radius = size.X / 2;
        else
            ((BoxShape)_shape).Size = size;
        return true;
    }
}
