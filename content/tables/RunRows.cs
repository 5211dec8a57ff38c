namespace Crunchway.Content;

/// <summary>The tables of the run itself, which are the same at every level.</summary>
internal static class RunRows
{
    /// <summary>A level without a row reads the last, so one row serves them all.</summary>
    public static EndlessLevelStruct[] EndlessLevels =>
    [
        new()
        {
            ID = 1,
            Lv = 2,
            MaxTime = 60,
            TargetCount = 10,
            AllCount = 60,
            Interval1 = [3, 6],
            Interval2 = [5, 9],
            Interval3 = [8, 13],
            ItemWeight1 = [1],
            ItemWeight2 = [1],
        },
    ];

    public static LvBaseStruct[] Gauge =>
    [
        new()
        {
            SmashBomb = 40,
            FillCount = 2,
            UnfillCount = 50,
            InvincibleSpeed = 100.0 / 3,
            SmashCount = 2,
            ProtectBase = 0.1,
            ProtectMax = 0.15,
            ProtectBonus = 0.01,
        },
    ];

    public static ObstacleStruct[] Groups => [new() { ID = 1, ObstacleId = [1], MovementId = [1], Path = "group_1" }];

    /// <summary>Standing still is the only movement.</summary>
    public static MovementStruct[] Movements =>
    [
        new() { ID = 1, InitPos = [0, 0, 0], ScaleSize = [1, 1, 1], Revolution = [], SelfRotation = [], PathName = "" },
    ];
}
