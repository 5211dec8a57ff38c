/*
 * Wires a sound into button clicks and switches graphics between their own look and one shared
 * gray material. The ButtonWarp listener passes on to the Button one, and the gray methods all end
 * in SetGray, which loads the material on first need and keeps it in a static field.
 */
namespace Crunchway.Core;

/// <summary>Buttons that are heard, and the gray look of what cannot be used.</summary>
public static class GameExtensions
{
    public const string GrayMaterialPath = "Gray/gray_image_001m";

    private static Material? _grayMaterial;

    public static void AddListenerWithSound(this Button button, Action? action, string clipName) =>
        button.Clicked += () =>
        {
            // The sound goes first, so a null action still leaves the click audible.
            AudioManager.Instance.PlaySpeciSound(clipName);
            action?.Invoke();
        };

    public static void AddListenerWithSound(this ButtonWarp warp, Action? action, string clipName) =>
        warp.btnClick.AddListenerWithSound(action, clipName);

    public static void SetImageGray(this Image image, bool isNormal) => SetGray(image, isNormal);

    public static void SetRawImageGray(this RawImage image, bool isNormal) => SetGray(image, isNormal);

    public static void SetGraphicGray(this Transform root, bool isNormal)
    {
        foreach (var graphic in root.SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            SetGray(graphic, isNormal);
    }

    private static void SetGray(Graphic graphic, bool isNormal) =>
        graphic.Material = isNormal ? null : _grayMaterial ??= Resources.Load<Material>(GrayMaterialPath);
}
