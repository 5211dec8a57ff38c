/*
 * Sets what an action kept by EffectManager must offer: spawning at a position, and cleaning up.
 */
namespace Crunchway.Gameplay;

public interface IEffectAction
{
    void Spawn(Vector3 position, Color color);

    void Spawn(Vector3 position);

    void Spawn(Vector3 position, float scale);

    void Spawn(Vector3 position, float scale, int index);

    void Clean();
}
