/*
 * Names the steps of a screen's life, which UIView implements as virtual methods.
 */
namespace Crunchway.UI;

public interface IFrameView
{
    void OnInit();

    void OnLoad(Action? callback);

    void OnShow(Action? callback);

    void OnHide(Action? callback);

    void OnDestory();

    void OnRegister();

    void OnRemove();
}
