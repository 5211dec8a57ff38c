/*
 * Kinds of haptic feedback, each mapped by VibrateAndroid to a pulse or pattern.
 */
namespace Crunchway.Core;

public enum VibrateTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    LightMoveImpact,
}
