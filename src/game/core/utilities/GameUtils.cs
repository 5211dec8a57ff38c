using System.Text.Json;

namespace Crunchway.Core;

public static partial class GameUtils
{
    /// <summary>Wraps into 0 to <paramref name="max"/> - 1, negative values too.</summary>
    public static int RepeatIndex(int val, int max) => max <= 0 ? 0 : (val % max + max) % max;

    public static void InitTranLocal(Transform transform) => transform.SetTransformOrigin();

    /// <summary>1 for index 0 and -1 for index 1.</summary>
    public static int GetDir(int index) => 1 - 2 * index;

    /// <inheritdoc cref="GetDir(int)"/>
    public static float GetDir(float index) => 1 - 2 * index;

    /// <summary>Slides the rectangle in to where it is now, from that far away.</summary>
    public static Tween SetDOAnchorPosIn(RectTransform rect, float x, float y, float time, float delay)
    {
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition += new Vector2(x, y);
        return SetDOAnchorPosOut(rect, home.X, home.Y, time, delay);
    }

    public static Tween SetDOAnchorPosOut(RectTransform rect, float x, float y, float time, float delay) =>
        rect.TweenAnchoredPosition(new Vector2(x, y), time).SetDelay(delay).SetEase(Ease.OutBack);

    public static Tween RollNumber(float oldValue, float newValue, float duration, Action<float> setter) =>
        new Sequence().Append(Tween.Value(oldValue, newValue, duration, setter)).KeepWhenComplete();

    public static void DebugLogArr(int[]? values, string separator)
    {
        if (values is not null)
            Log.Info(string.Concat(values.Select(value => FormattableString.Invariant($"{value}{separator}"))));
    }

    /// <summary>Reads a built-in text resource; the default value when there is none.</summary>
    public static T? GetJson<T>(string key) => Resources.Load<TextAsset>(key) is { } asset
        ? JsonSerializer.Deserialize<T>(asset.Text, GameJson.JsonOptions)
        : default;
}
