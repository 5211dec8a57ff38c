namespace Crunchway.Content;

/// <summary>
/// What the game holds, by the names of its templates and icons. Scenes and wheels count from 1 in this order, and
/// so do the obstacle models across all scenes, with the bomb last.
/// </summary>
public static class Lineup
{
    public const string Bomb = "bomb";

    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        new("Kitchen", "road_tyre", ["soda_can", "egg", "teacup", "tomato", "sponge", "sugar_cube"]),
        new("Toy box", "toy_wheel", ["rubber_duck", "block_tower", "drum"]),
        new("Fruit stall", "cart_wheel", ["watermelon", "orange", "banana"]),
        new("Bakery", "doughnut", ["layer_cake", "bun", "meringue"]),
        new("Office", "chair_caster", ["paper_cup", "chalk", "keyboard"]),
        new("Beach", "life_ring", ["beach_ball", "sandcastle", "jellyfish"]),
        new("Workshop", "steel_gear", ["paint_tin", "light_bulb", "cardboard_box"]),
        new("Winter", "tractor_tyre", ["snowman", "ice_block", "gift_box"]),
        new("Treasury", "coin_wheel", ["piggy_bank", "crown", "money_sack"]),
    ];

    public static IReadOnlyList<string> Obstacles { get; } = [.. Scenes.SelectMany(scene => scene.Obstacles), Bomb];

    public sealed record Scene(string Name, string Wheel, IReadOnlyList<string> Obstacles);
}
