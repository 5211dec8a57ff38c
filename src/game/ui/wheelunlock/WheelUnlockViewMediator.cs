/*
 * Fills the announcement from the scene's id, with the wheel as the main icon and the obstacles in
 * the slots; confirming it just closes the screen.
 */
namespace Crunchway.UI;

/// <summary>Presents a new scene: its wheel and what there is to crush.</summary>
public sealed class WheelUnlockViewMediator(WheelUnlockView view)
    : AnnouncementMediator<WheelUnlockViewComponent>(view, Mediators.WHEELUNLOCK_VIEW_INIT)
{
    protected override void ShowUnlockObj()
    {
        Widgets.img_icon.Sprite = Pictures.OfWheel(_curId);
        var records = WheelSceneObsManager.Instance.GetObsListByScene(_curId);
        foreach (var (index, slot) in Widgets.imgs_obsIcon.Index())
        {
            // Slots without an obstacle are hidden: with 3 records and 5 slots, those at index 3
            // and 4 disappear. Records beyond the last slot are not shown.
            slot.SetVisible(index < records.Count);
            if (index < records.Count)
                slot.Sprite = Pictures.OfObstacle(records[index].GetObsId());
        }
    }

    protected override void ClickSureBtn() => Close();
}
