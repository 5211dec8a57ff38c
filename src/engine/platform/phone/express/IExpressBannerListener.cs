/*
 * Follows a banner; implementers must handle rendering, its failure and closing.
 */
namespace Crunchway.Engine;

public interface IExpressBannerListener
{
    void OnRendered();

    void OnRenderFailed();

    void OnClosed();

    void OnShown() { }

    void OnClicked() { }
}
