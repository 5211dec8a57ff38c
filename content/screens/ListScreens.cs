using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>The obstacle list and the garage, and their cards.</summary>
internal static class ListScreens
{
    private const float CardWidth = 860;
    private const float CardHeight = 204;

    private static readonly Color LockedCard = Color.Hex(0xE3E0E2);

    public static SceneObject Obstacles(string name) => List(name, (title, close, cards) =>
        new ObsUpgradeViewComponent { txt_title = title, btn_close = close, tran_parent = cards });

    public static SceneObject Garage(string name) => List(name, (title, close, cards) =>
        new CarSceneViewComponent { txt_title = title, btn_close = close, tran_parent = cards });

    public static SceneObject ObstacleCard(string name)
    {
        var root = Graphics.Root(name, Mid(0, 0, CardWidth, CardHeight));
        var card = root.Add(new ObsItem
        {
            LockColor = LockedCard,
            lockImgColor = Palette.Ink.WithAlpha(0.4f),
            grayMat = Art.Gray(),
            img_bg = root.Plate(Art.Cream, Whole()),
        });
        var open = root.Group("Open", Whole());
        open.Patch(Palette.Sky, At(106, 96, 164), radius: 28);
        card.img_icon = root.Slot("Picture", At(106, 96, 160));
        card.unLockObj = open.SceneObject;
        card.txt_obsValue = open.Label(At(380, 56, 330, 66), 54, align: TextAlignment.Left);
        card.txt_obsLv = open.Label(At(380, 114, 330, 44), 34, align: TextAlignment.Left).Tinted(Graphics.FaintInk);
        card.img_sliderLv = open.Bar(Palette.Leaf, At(380, 158, 330, 22));
        card.btn_upgrade = open.Button("Buy", Art.Buy, At(704, 98, 264, 124));
        card.txt_upGold = card.btn_upgrade.Price(Lift);
        card.obj_max = MaxMark(open).SceneObject;
        card.upgradePar = [open.UpgradeStars(At(106, 130, 0))];

        var locked = root.Group("Locked", Whole());
        locked.Icon(Art.Padlock, At(704, 96, 110));
        card.lockObj = locked.SceneObject;
        card.txt_lockLv = locked.Label(At(425, 96, 420, 60), 46, align: TextAlignment.Left);
        card.txt_name = locked.Label(At(380, 40, 330, 44), 34).Hidden();
        return root.SceneObject;
    }

    public static SceneObject SceneCard(string name)
    {
        var root = Graphics.Root(name, Mid(0, 0, CardWidth, CardHeight));
        var card = root.Add(new CarItem
        {
            LockColor = LockedCard,
            iconColor = Color.White.WithAlpha(0.6f),
            img_bg = root.Plate(Art.Cream, Whole()),
            img_icon = root.Slot("Wheel", At(110, 96, 176)),
            img_obsIcon = root.Slot("Scene", At(410, 96, 380, 170)),
        });
        card.btn_upgrade = root.Catcher("Choose", Whole()).Add(new Button());
        card.unLockObj = card.btn_upgrade.SceneObject;
        var chip = At(740, 98, 170, 124);
        card.btn_upgrade.Plate(Art.Blue, chip).Icon(Art.Onward, Mid(0, Lift, 70));
        var current = card.btn_upgrade.Plate(Art.Buy, chip, "Current");
        current.Icon(Art.Tick, Mid(0, Lift, 76));
        card.obj_select = current.SceneObject;

        var locked = root.Group("Locked", Whole());
        locked.Icon(Art.Padlock, At(726, 72, 92));
        card.txt_lockLv = locked.Label(At(726, 148, 236, 44), 34);
        card.lockObj = locked.SceneObject;
        return root.SceneObject;
    }

    private static SceneObject List(string name, Func<Text, Button, RectTransform, Component> widgets)
    {
        var popUp = new PopUp(name, top: 400, bottom: 1580, width: 980);
        var area = At(540, 1018, 908, 1036);
        popUp.Panel.Patch(Graphics.Well, area, radius: 24);
        var cards = popUp.Panel.List(area);
        return popUp.Finish(widgets(popUp.Title(Art.Blue), popUp.Panel.CloseButton(980, 410), cards));
    }

    private static RectTransform MaxMark(RectTransform card)
    {
        var mark = card.Group("Max", At(704, 96, 264, 124)).Hidden();
        mark.Icon(Art.Star, Mid(-76, 0, 96));
        mark.Label(Mid(50, 0, 150, 70), 54, "Max");
        return mark;
    }
}
