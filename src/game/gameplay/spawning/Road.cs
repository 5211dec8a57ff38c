/*
 * Swaps the road's material by id: id 1 shows materials[0].
 */
namespace Crunchway.Gameplay;

public sealed class Road : Component
{
    public Material[] materials = [];
    public Renderer render = null!;

    /// <param name="id">Counts from 1.</param>
    public void SetMat(int id) => render.Material = materials[id - 1];
}
