/*
 * Receives rows of the "LvBase" table from GameJson, which matches JSON properties to these fields
 * by exact name; a renamed field would silently stay at 0.
 */
namespace Crunchway.Core;

/// <summary>The invincibility gauge's tuning. Only the first row is read.</summary>
public struct LvBaseStruct
{
    public double RotateSpeed;
    public double FireSpeed;
    public double BulletSpeed;
    public double StackHeight;
    public double Gap;
    public double FallTime;
    public double SmashBomb;
    public double FillCount;
    public double UnfillCount;
    public double InvincibleSpeed;
    public int SmashCount;
    public double ProtectBase;
    public double ProtectMax;
    public double ProtectBonus;
}
