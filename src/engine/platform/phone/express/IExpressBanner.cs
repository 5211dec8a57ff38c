/*
 * Adds placement at a position to a disposable ad with banner callbacks.
 */
namespace Crunchway.Engine;

public interface IExpressBanner : IExpressAd<IExpressBannerListener>
{
    void Show(int x, int y);
}
