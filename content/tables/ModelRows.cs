namespace Crunchway.Content;

/// <summary>The obstacle models: their scenes, their unlocks, and what each level pays and costs.</summary>
public static class ModelRows
{
    /// <summary>Where each model but the bomb belongs, in the order of the model ids and of the columns.</summary>
    private static IEnumerable<(int Scene, int Place)> Slots =>
        Tables.SceneIds.SelectMany(scene => Lineup.Scenes[scene - 1].Obstacles.Select((_, place) => (scene, place)));

    private static IEnumerable<int> Levels => Tables.Upto(Curves.MaxModelLevel);

    // The models are built at the size and in the pose in which they stand on the road.
    public static ObserveConfigStruct[] Models() =>
    [
        .. Lineup.Obstacles.Select((name, index) => new ObserveConfigStruct
        {
            Id = index + 1,
            ObsName = name.Replace('_', ' '),
            ObsPath = name,
            Path = name,
            ObsScale = 1,
            ObsRotate = [0, 0, 0],
            ObsPos = [0, 0],
            BObsScale = 1,
            BObsRotate = [0, 0, 0],
            BObsPos = [0, 0],
            ShakeStrength = Obstacles.Named(name).ShakeStrength,
        }),
    ];

    public static SceneObsStruct[] SceneModels() =>
    [
        .. Slots.Select((slot, index) => new SceneObsStruct
        {
            Id = index + 1,
            SceneId = slot.Scene,
            ObsId = index + 1,
            ObsUnlockLv = slot.Place == 0 ? 1 : Curves.UnlockLevel(slot.Scene, slot.Place),
            ObsUnlockType = slot.Place == 0 ? 0 : 1,
        }),
    ];

    public static ObsUnlockStruct Unlock(SceneObsStruct model) => new()
    {
        Id = model.ObsId,
        ObsName = Lineup.Obstacles[model.ObsId - 1],
        ObsUnlockType = model.ObsUnlockType,
        UnlockConditionLv = model.ObsUnlockLv,
    };

    public static string[][] RevenueColumns() => Columns((scene, place) =>
        Amounts.VisiblyRising(Levels.Select(level => Curves.Revenue(scene, place, level))));

    public static string[][] PriceColumns() => Columns((scene, place) =>
        Levels.Select(level => Amounts.Cell(Curves.ModelPrice(scene, place, level))));

    private static string[][] Columns(Func<int, int, IEnumerable<string>> cells) =>
        [.. Slots.Select(slot => cells(slot.Scene, slot.Place).ToArray())];
}
