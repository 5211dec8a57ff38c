/*
 * Registers the scenes, shared resources, language table and prefabs with the catalog. Mostly it
 * passes builder methods, not finished objects, so the catalog decides when they run. The local
 * Add handles the screens and their cards, forming each key from a folder and a name.
 */
namespace Crunchway.Content;

/// <summary>Everything on the canvas, and the two scenes that hold it.</summary>
public static class Screens
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Scene("Loading", LoadingScene.Build);
        catalog.Scene("Main", MainScene.Build);
        catalog.Resource("UILayer", () => Graphics.Root("UILayer", Place.Whole()).Add(new Canvas()).SceneObject);
        catalog.Resource("Gray/gray_image_001m", Art.Gray);
        catalog.Table("Language", Texts.Json);
        catalog.Prefab("FlyCoin.Indicator", Payouts.Figure);
        catalog.Prefab("GameItem.float_coin", Payouts.FlyingCoin);

        Add("Main", "ui_mainview", MainScreen.Build);
        Add("TipView", "ui_tipview", TipScreen.Build);
        Add("SettingView", "ui_settingview", SettingsScreen.Build);
        // A list and its card share a folder but are separate prefabs, since the list is built
        // without cards.
        Add("ObsUpgradeView", "ui_obsUpgradeView", ListScreens.Obstacles);
        Add("ObsUpgradeView", "ObsItem", ListScreens.ObstacleCard);
        Add("CarSceneView", "ui_CarSceneView", ListScreens.Garage);
        Add("CarSceneView", "CarItem", ListScreens.SceneCard);
        Add("LevelUpView", "ui_levelUpview", RewardScreens.LevelUp);
        Add("UnlockView", "ui_unlockview", RewardScreens.Unlock);
        Add("WheelUnlockView", "ui_wheelunlockview", RewardScreens.WheelUnlock);
        Add("GMView", "ui_GMView", DebugScreen.Build);
        Add("BattleView", "ui_battleview", BattleScreen.Build);
        // The holder has only an empty group; the hills are a prefab of their own.
        Add("BackgroundView", "ui_backgroundview", Backdrops.Holder);
        Add("BackgroundView", "ui_bg_1", Backdrops.Hills);
        Add("ResuregenceView", "ui_resuregenceview", RunEndScreens.Revive);
        Add("ResultFinishView", "ui_resultfinishview", RunEndScreens.Result);
        Add("LevelFaileView", "ui_levelfailedview", RunEndScreens.Fail);
        Add("LevelSucceedView", "ui_levelsucceedview", RunEndScreens.Success);

        // Add("Main", "ui_mainview", ...) gives the key "UI.Main.ui_mainview", and the builder
        // gets only "ui_mainview" as its name. Folder and name are used exactly as written, so a
        // changed spelling changes the key.
        void Add(string folder, string name, Func<string, SceneObject> build) =>
            catalog.Prefab($"UI.{folder}.{name}", () => build(name));
    }
}
