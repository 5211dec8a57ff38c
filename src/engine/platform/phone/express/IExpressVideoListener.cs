/*
 * Follows a video; implementers must handle showing, closing and errors, the rest defaulting to
 * nothing.
 */
namespace Crunchway.Engine;

public interface IExpressVideoListener
{
    void OnShown();

    void OnClosed();

    void OnVideoError();

    void OnBarClicked() { }

    void OnCompleted() { }

    void OnSkipped() { }

    void OnRewardVerified() { }
}
