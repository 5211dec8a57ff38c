namespace Crunchway.Playtest;

/// <summary>Something that the player has done, and the level and scene that it left them in.</summary>
public readonly record struct Deed(Deed.Kinds Kind, double Time, int Level, int Scene)
{
    public enum Kinds
    {
        Purchase,
        LevelUp,
        Move,
    }
}
