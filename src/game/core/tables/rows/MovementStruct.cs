/*
 * Holds one row of the "Movement" table, which GameJson parses into MovementJson. The serializer
 * fills these public fields because JsonOptions sets IncludeFields, and it matches them by exact
 * name, so spellings such as RevolutionInitAnix must agree with the table.
 */
namespace Crunchway.Core;

/// <summary>A way for an obstacle to move. No obstacle moves yet.</summary>
public struct MovementStruct
{
    public int ID;
    public int LeftRight;
    public int Updown;
    public int RotateClockWise;
    public int RotateAntiClockWise;
    public int RotateUpWise;
    public int RotateDownWise;
    public double Speed;
    public int MoveSpeedEaseType;
    public double MoveMin;
    public double MoveMax;
    public double MoveSpeedTime;
    public double RotateSpeed;
    /// <summary>
    /// Null when the row leaves it out, as are the other arrays and PathName; a number left out is
    /// 0.
    /// </summary>
    public double[] InitPos;
    public double[] ScaleSize;
    public int[] Revolution;
    public double RevolutionInitAnix;
    public double RevolutionSpeed;
    public double RevolutionSpeedTime;
    public double RevolutionRadius;
    public int RevolutionEaseType;
    public int[] SelfRotation;
    public double SelfRotateAnix;
    public double SelfRotateSpeedTime;
    public double SelfRotateSpeed;
    public int SelfRotateEaseType;
    public int RotateLoopType;
    public int EaseType;
    public int SpeedType;
    public string PathName;
    public int PathLoopType;
    public double PathSpeed;
    public double StartTime;
    public int StartPoint;
}
