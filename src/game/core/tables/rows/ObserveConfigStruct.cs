namespace Crunchway.Core;

/// <summary>One obstacle model. The ids count from 1 in the order of the rows.</summary>
public struct ObserveConfigStruct
{
    public int Id;
    public string ObsName;

    /// <summary>The name of its template.</summary>
    public string ObsPath;

    /// <summary>The name of its icon.</summary>
    public string Path;

    public double ObsWidthA;
    public double ObsWidth;
    public double ObsScale;
    public double[] ObsRotate;
    public double[] ObsPos;
    public double BObsScale;

    /// <summary>Euler angles of the placed model, in degrees.</summary>
    public double[] BObsRotate;

    /// <summary>Local x and y of the placed model.</summary>
    public double[] BObsPos;

    public double ObsHeight;
    public double ObsValue;

    /// <summary>How long its crush vibrates, in milliseconds.</summary>
    public int ShakeStrength;

    public double BObsRadius;
}
