namespace Crunchway.UI;

/// <summary>A view with a template on a layer and a mediator, which is named after it.</summary>
public abstract class ScreenView(string path, int layer) : UIView
{
    public string MediatorName => GetType().Name + nameof(Mediator);

    public override void OnLoad(Action? callback)
    {
        base.OnLoad(null);
        CreateView(path, UIViewManager.Instance.GetLayerTran(layer), callback);
    }

    public override void OnInit()
    {
        base.OnInit();
        FindWidgets(Root!);
        IsNeedShowAnim = false;
        ApplicationFacade.Instance.RegisterMediator(CreateMediator());
    }

    public override void OnRemove()
    {
        base.OnRemove();
        ApplicationFacade.Instance.RemoveMediator(MediatorName);
    }

    protected abstract void FindWidgets(SceneObject root);

    protected abstract Mediator CreateMediator();
}
