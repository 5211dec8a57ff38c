/*
 * Puts its object under the given UI layer and, unlike PlayerBase, leaves the scale alone.
 */
namespace Crunchway.Gameplay;

public sealed class PlayerMove : Component
{
    public void SetParent(int layer) => Transform.SetParent(UIViewManager.Instance.GetLayerTran(layer));
}
