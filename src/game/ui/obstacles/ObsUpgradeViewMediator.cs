/*
 * Keeps a growing pool of obstacle cards and fits it to the scene whose id comes with each
 * notification. The first notification loads the card template, and its callback and later
 * notifications all end in Refrash, which fills the cards.
 */
namespace Crunchway.UI;

/// <summary>One card for each obstacle of the current scene. Cards are reused from scene to scene.</summary>
public sealed class ObsUpgradeViewMediator(ObsUpgradeView view) : ScreenMediator<ObsUpgradeViewComponent>(view)
{
    private readonly List<ObsItem> _obsItems = [];
    private bool _isInit;
    private ObsItem? _loadObj;

    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.OBSUPGRADE_VIEW_INIT];

    public override void OnRegister()
    {
        Widgets.btn_close.Clicked += ClickClose;
        Widgets.txt_title.Value = LanguageConfig.Articles;
    }

    public override void HandleNotification(Notification notification)
    {
        // The body must be a boxed int, as null would throw here.
        var sceneId = (int)notification.Body!;
        if (_isInit)
        {
            Refrash(sceneId);
            return;
        }

        _isInit = true;
        LoadCard<ObsItem>("ObsUpgradeView.ObsItem", Widgets.tran_parent, card =>
        {
            _loadObj = card;
            Init(sceneId);
        });
    }

    public void Init(int sceneId) => Refrash(sceneId);

    public void Refrash(int id)
    {
        // Another opening may come while the template is still loading, when there is nothing to
        // copy yet.
        if (_loadObj is null)
            return;

        var records = WheelSceneObsManager.Instance.GetObsListByScene(id);
        // Cards are added but never removed: with 6 cards, 8 records add 2 more, while 4 records
        // fill the first 4 and hide the other 2.
        while (_obsItems.Count < records.Count)
            _obsItems.Add(Template.Instantiate(_loadObj, Widgets.tran_parent));

        for (var i = 0; i < _obsItems.Count; i++)
        {
            if (i < records.Count)
                _obsItems[i].Init(records[i]);
            _obsItems[i].SetVisible(i < records.Count);
        }
    }

    private void ClickClose() => Close();
}
