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

/// <summary>A screen whose widgets are listed by a component on its root.</summary>
public abstract class ScreenView<TComponent>(string path, int layer) : ScreenView(path, layer)
    where TComponent : Component
{
    /// <summary>Set from the screen's first show on.</summary>
    public TComponent component = null!;

    protected override void FindWidgets(SceneObject root) => component = root.RequireComponent<TComponent>();
}
