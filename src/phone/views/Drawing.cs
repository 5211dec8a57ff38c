/*
 * Builds views as trees of RectTransforms. Each shape comes from Group, which adds a child to the
 * parent, and the other shapes put an image or a text on that child. A shape can thus be the
 * parent of further ones, which move, turn and scale with it. Overlay gives the canvas to start
 * from, below a root of its own that callers reach through Root.
 */
namespace Crunchway.Phone;

/// <summary>The shapes that the phone's views are made of. Positions are from the parent's centre.</summary>
internal static class Drawing
{
    /// <summary>A canvas of its own, which no change of scene takes away.</summary>
    public static RectTransform Overlay(string name, int sortingOrder)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        root.KeepAcrossScenes();
        var canvas = root.AddChild<RectTransform>("Canvas");
        canvas.SceneObject.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return canvas;
    }

    extension(RectTransform parent)
    {
        public RectTransform Group(Vector2 at = default, Vector2 size = default)
        {
            // With the default size this is a bare point, which serves to move or scale its
            // children together.
            var rect = parent.SceneObject.AddChild<RectTransform>("Shape");
            (rect.AnchoredPosition, rect.SizeDelta) = (at, size);
            return rect;
        }

        public Image Picture(Sprite? sprite, Color color, Vector2 size, Vector2 at = default) =>
            parent.Group(at, size).SceneObject.AddComponent(new Image { Sprite = sprite, Color = color });

        public Image Disc(Color color, float diameter, Vector2 at = default) =>
            parent.Picture(Stencils.Disc, color, new Vector2(diameter), at);

        public Image Box(Color color, Vector2 size, float radius, Vector2 at = default)
        {
            // The disc's border becomes the corners. It is 127 wide, so a radius of 72 needs a
            // scale of 72 / 127, about 0.57, whatever the size of the box.
            var box = parent.Picture(Stencils.Disc, color, size, at);
            (box.Fit, box.BorderScale) = (ImageFit.Sliced, radius / Stencils.Disc.Border.X);
            return box;
        }

        public Text Label(string value, Color color, float fontSize, Vector2 size, Vector2 at = default) => parent
            .Group(at, size).SceneObject.AddComponent(new Text { Value = value, Color = color, FontSize = fontSize });

        public RectTransform Wheel(Color tyre, float diameter, Vector2 at)
        {
            // The other parts are children of the tyre, so moving or turning the result takes the
            // whole wheel along. For a diameter of 300 they measure 168, 186 and 54.
            var wheel = parent.Picture(Stencils.Tyre, tyre, new Vector2(diameter), at).RectTransform;
            wheel.Disc(Colors.Red, 0.56f * diameter);
            wheel.Picture(Stencils.Rim, Colors.Cream, new Vector2(0.62f * diameter));
            wheel.Disc(Colors.Gold, 0.18f * diameter);
            return wheel;
        }
    }

    /// <summary>Anticlockwise from upright.</summary>
    public static void Turn(this Component shape, float degrees) =>
        shape.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.Deg2Rad);

    /// <summary>
    /// Replaces the scale on all three axes and does not multiply the old one, so it can be called
    /// each frame without drift.
    /// </summary>
    public static void Scale(this Component shape, float scale) => shape.Transform.LocalScale = new Vector3(scale);
}
