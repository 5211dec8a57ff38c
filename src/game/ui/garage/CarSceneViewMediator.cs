/*
 * Builds the garage at its first opening and only redraws it afterwards. The first notification
 * loads the card template, whose callback copies it for each entry of the scene table, and later
 * notifications refresh the cards kept in the list.
 */
namespace Crunchway.UI;

/// <summary>The garage: one card for each scene, with its wheel.</summary>
public sealed class CarSceneViewMediator(CarSceneView view) : ScreenMediator<CarSceneViewComponent>(view)
{
    private readonly List<CarItem> _carItems = [];
    private bool _isInit;
    private CarItem _loadObj = null!;

    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.CARPANEL_VIEW_INIT];

    public override void OnRegister()
    {
        Widgets.btn_close.Clicked += ClickClose;
        Widgets.txt_title.Value = LanguageConfig.Cars;
    }

    public override void HandleNotification(Notification notification)
    {
        if (_isInit)
        {
            Refrash();
            return;
        }

        // Set before the load and not in its callback, so that another opening while the template
        // is still loading cannot build a second set of cards.
        _isInit = true;
        LoadCard<CarItem>("CarSceneView.CarItem", Widgets.tran_parent, card =>
        {
            _loadObj = card;
            Init();
        });
    }

    public void Refrash()
    {
        foreach (var card in _carItems)
            card.Refrash();
    }

    private void Init()
    {
        // Scene ids count from 1, so a table of 5 entries gives the cards 1 to 5.
        for (var sceneId = 1; sceneId <= GameJson.SceneConfJson.Length; sceneId++)
        {
            var card = Template.Instantiate(_loadObj, Widgets.tran_parent);
            card.Init(sceneId);
            _carItems.Add(card);
        }
    }

    private void ClickClose() => Close();
}
