/*
 * Lets an animation track's Alpha value drive a component on its target.
 */
namespace Crunchway.Engine;

public interface IFadeable
{
    void Fade(float alpha);
}
