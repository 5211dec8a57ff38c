/*
 * Hears how an express-ad load went, on the plugin's own thread.
 */
namespace Crunchway.Engine;

public interface IExpressLoadListener<in TAd>
{
    void OnLoaded(TAd ad);

    void OnError(int code, string message);

    void OnCached() { }
}
