namespace Crunchway.Content;

/// <summary>The content cannot be packed. Each reason names its asset.</summary>
public sealed class RefusedContentException(IReadOnlyList<string> reasons) : Exception(string.Join('\n', reasons))
{
    public IReadOnlyList<string> Reasons => reasons;

    public static void ThrowIfAny(IEnumerable<string> reasons)
    {
        if (reasons.Order(StringComparer.Ordinal).ToArray() is [_, ..] all)
            throw new RefusedContentException(all);
    }
}
