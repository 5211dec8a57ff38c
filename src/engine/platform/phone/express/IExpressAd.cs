/*
 * Ties a loaded ad to its listeners until it is disposed of.
 */
namespace Crunchway.Engine;

public interface IExpressAd<in TListener> : IDisposable
{
    void SetListeners(TListener interaction, IDownloadListener download);
}
