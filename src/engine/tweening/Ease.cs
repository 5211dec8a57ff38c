/*
 * Names the curves along which Easing.Apply can bend a tween's progress.
 */
namespace Crunchway.Engine;

public enum Ease
{
    Linear,
    OutQuad,
    OutSine,
    InOutSine,
    OutBack,
    InOutBack,
}
