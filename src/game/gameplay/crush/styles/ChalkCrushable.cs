/*
 * Tests on each SetCrush whether the wheel touches the sphere, then draws between Poof, which ends
 * in dust, and Push, which knocks the body aside. A push suspends further draws until its routine
 * has waited a random time of up to a second. A poof sets _didPlay, which rules out both outcomes
 * from then on, and confirms the crush itself.
 */
using System.Collections;

namespace Crunchway.Gameplay;

/// <summary>Each touch of the wheel knocks it aside or blows it to dust; knocks make dust likelier.</summary>
public sealed class ChalkCrushable : BaseCrushable
{
    private const float ContactMargin = 0.01f;

    [Stored] internal ParticleSystem _dustEffect = null!;
    [Stored] internal SphereCollider _rigidSphere = null!;
    [Stored] internal RigidBody _rigidBody = null!;
    [Stored] internal SceneObject _graphic = null!;
    [Stored] internal float _chanceToExplode;
    [Stored] internal AudioSource _poofSound = null!;
    [Stored] internal float _innerExplosionChance;

    private bool _didPlay;
    private bool _rigidPushed;

    private bool TouchesWheel => Physics.CheckSphere(
        _rigidSphere.Transform.Position, _rigidSphere.Radius + ContactMargin, Layers.Mask(GameLayers.CrushTriggerName));

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        if (_didPlay || _rigidPushed || !TouchesWheel)
            return;

        // Speed widens the odds: a chance of 0.1 at speed 2 gives 0.1 * 5 = 0.5, while at speed 0
        // the bare chance counts.
        if (Rng.Value < _innerExplosionChance * (2 * WheelSpeed + 1))
            Poof();
        else
            Push();
    }

    public override float GetCurrentResistance() => !_didPlay && TouchesWheel ? base.GetCurrentResistance() : 0;

    private void Poof()
    {
        _dustEffect.Transform.Up = Vector3.UnitY;
        _dustEffect.Play();
        _didPlay = true;
        _rigidSphere.Enabled = false;
        _graphic.SetActive(false);
        _poofSound.Pitch = Rng.Range(0.6f, 1.6f);
        _poofSound.Play();
        CrushConfirm();
    }

    private void Push()
    {
        var strength = Rng.Range(1f, 5f) * WheelSpeed;
        // Only a strength above 1 raises the odds: a draw of 3 at speed 0.5 gives 1.5 and turns
        // 0.2 into 0.3.
        _innerExplosionChance *= Math.Max(strength, 1);
        var direction = new Vector3(1, Rng.Value, Rng.Range(-0.05f, 0.05f));
        _rigidBody.AddImpulseAt(direction * strength, _rigidBody.Transform.Position);
        StartRoutine(RigidPushRoutine());
    }

    private IEnumerator RigidPushRoutine()
    {
        _rigidPushed = true;
        yield return Wait.Seconds(Rng.Value);
        _rigidPushed = false;
    }
}
