/*
 * Builds two scrolling pop-ups and, as separate objects, the cards that go with them. Both pop-ups
 * come from List, which makes the frame and passes the title, close button and card parent to a
 * callback that wraps them in the right view component. Each card holds an open and a locked group
 * over one shared background, and its component keeps a reference to both so that either can be
 * shown.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>The obstacle list and the garage, and their cards.</summary>
internal static class ListScreens
{
    /// <summary>
    /// Must stay below the list's width of 908; 860 leaves 24 on each side.
    /// </summary>
    private const float CardWidth = 860;

    private static readonly Color LockedCard = Color.Hex(0xE3E0E2);

    public static SceneObject Obstacles(string name) => List(name, (title, close, cards) =>
        new ObsUpgradeViewComponent { txt_title = title, btn_close = close, tran_parent = cards });

    public static SceneObject Garage(string name) => List(name, (title, close, cards) =>
        new CarSceneViewComponent { txt_title = title, btn_close = close, tran_parent = cards });

    public static SceneObject ObstacleCard(string name)
    {
        // The root's size is the coordinate space for the At positions below, so changing it means
        // moving the contents too.
        var root = Graphics.Root(name, Mid(0, 0, CardWidth, 280));
        var card = root.Add(new ObsItem
        {
            LockColor = LockedCard,
            lockImgColor = Palette.Ink.WithAlpha(0.4f),
            grayMat = Art.Gray(),
            img_bg = root.Plate(Art.Cream, Whole()),
        });
        var open = root.Group("Open", Whole());
        open.Patch(Palette.Sky, At(138, 135, 228), radius: 24);
        // The picture hangs on the root and not on the open group, so it does not depend on which
        // group is shown. It is added after the sky patch, which would otherwise cover it.
        card.img_icon = root.Slot("Picture", At(138, 135, 224));
        card.unLockObj = open.SceneObject;
        card.txt_obsValue = open.Label(At(418, 76, 280, 76), 62, align: TextAlignment.Left);
        card.txt_obsLv = open.Label(At(418, 148, 280, 50), 40, align: TextAlignment.Left).Tinted(Graphics.FaintInk);
        card.img_sliderLv = open.Bar(Palette.Leaf, At(555, 220, 554, 28));
        card.btn_upgrade = open.Button("Buy", Art.Buy, At(700, 110, 264, 132));
        card.txt_upGold = card.btn_upgrade.Price(Lift);
        // The mark takes nearly the same place as the buy button and starts hidden, so showing it
        // calls for hiding the button.
        card.obj_max = MaxMark(open).SceneObject;
        card.upgradePar = [open.UpgradeStars(At(138, 190, 0))];

        var locked = root.Group("Locked", Whole());
        locked.Icon(Art.Padlock, At(730, 135, 120));
        card.lockObj = locked.SceneObject;
        card.txt_lockLv = locked.Label(At(468, 135, 380, 64), 50, align: TextAlignment.Left);
        // Hidden, but still assigned, so the component has a label to write to.
        card.txt_name = locked.Label(At(468, 70, 380, 44), 34).Hidden();
        return root.SceneObject;
    }

    public static SceneObject SceneCard(string name)
    {
        var root = Graphics.Root(name, Mid(0, 0, CardWidth, 204));
        var card = root.Add(new CarItem
        {
            LockColor = LockedCard,
            iconColor = Color.White.WithAlpha(0.6f),
            img_bg = root.Plate(Art.Cream, Whole()),
            img_icon = root.Slot("Wheel", At(110, 96, 176)),
            img_obsIcon = root.Slot("Scene", At(410, 96, 380, 170)),
        });
        // The catcher spans the card, so a tap anywhere on it counts as choosing. It is also the
        // open group, so switching that group off takes the button away with it.
        card.btn_upgrade = root.Catcher("Choose", Whole()).Add(new Button());
        card.unLockObj = card.btn_upgrade.SceneObject;
        var chip = At(740, 98, 170, 124);
        card.btn_upgrade.Plate(Art.Blue, chip).Icon(Art.Onward, Mid(0, Lift, 70));
        // Shares the chip's rectangle with the arrow and is added later, so it covers the arrow
        // while it is shown.
        var current = card.btn_upgrade.Plate(Art.Buy, chip, "Current");
        current.Icon(Art.Tick, Mid(0, Lift, 76));
        card.obj_select = current.SceneObject;

        var locked = root.Group("Locked", Whole());
        locked.Icon(Art.Padlock, At(726, 72, 92));
        card.txt_lockLv = locked.Label(At(726, 148, 236, 44), 34);
        card.lockObj = locked.SceneObject;
        return root.SceneObject;
    }

    /// <summary>
    /// The callback's arguments are evaluated in order, so the title is made before the close
    /// button. The list itself comes earlier, because the guard has to be attached to it.
    /// </summary>
    private static SceneObject List(string name, Func<Text, Button, RectTransform, Component> widgets)
    {
        var popUp = new PopUp(name, top: 400, bottom: 1580, width: 980);
        var area = At(540, 1018, 908, 1036);
        popUp.Panel.Patch(Graphics.Well, area, radius: 24);
        var cards = popUp.Panel.List(area);
        // The inner Add runs first, so the guard is created with its canvas group already in place
        // on the same list.
        cards.Add(new DoubleClickGuard { Group = cards.Add(new CanvasGroup()) });
        return popUp.Finish(widgets(popUp.Title(Art.Blue), popUp.Panel.CloseButton(980, 410), cards));
    }

    private static RectTransform MaxMark(RectTransform card)
    {
        var mark = card.Group("Max", At(700, 106, 264, 124)).Hidden();
        mark.Icon(Art.Star, Mid(-76, 0, 96));
        mark.Label(Mid(50, 0, 150, 70), 54, "Max");
        return mark;
    }
}
