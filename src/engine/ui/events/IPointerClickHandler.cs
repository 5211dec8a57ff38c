namespace Crunchway.Engine;

/// <summary>The pointer went down and came up on this object, and no list took it for a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
