namespace Crunchway.Playtest;

/// <summary>A measured figure, and the range in which the game feels right.</summary>
public sealed record Goal(string Key, string What, double Value, double AtLeast = 0, double AtMost = double.MaxValue)
{
    public bool IsMet => Value >= AtLeast && Value <= AtMost;

    public string Range => (AtLeast, AtMost) switch
    {
        (0, _) => $"at most {AtMost}",
        (_, double.MaxValue) => $"at least {AtLeast}",
        _ => $"{AtLeast} to {AtMost}",
    };
}
