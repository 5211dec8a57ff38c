/*
 * Adds showing to a disposable ad that reports to video callbacks.
 */
namespace Crunchway.Engine;

public interface IExpressVideo : IExpressAd<IExpressVideoListener>
{
    void Show();
}
