/*
 * Supplies the chained calls from which the screens are built. Root starts a template; from there
 * the helpers make a named child through Group, which applies its Place, and put a graphic on it
 * with Add. The images and labels made here start with RaycastTarget off, and Controls.Solid turns
 * it on for those that take the pointer. The generic helpers lower down return the widget they
 * were given, with its own type, so that calls can go on.
 */
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>What a screen shows. None of it takes a click.</summary>
internal static class Graphics
{
    public static readonly Color Well = Color.Hex(0xF1E2C6);
    public static readonly Color FaintInk = Color.Hex(0x7D7486);

    /// <summary>
    /// Outline width as a share of the font size, read when Outlined is called: size 64 gives 7.04,
    /// and a later change of size does not update it.
    /// </summary>
    private const float OutlineShare = 0.11f;

    /// <summary>The root of a template.</summary>
    public static RectTransform Root(string name, Place place)
    {
        var root = Template.New<RectTransform>(name);
        root.SceneObject.Layer = Layers.UI;
        return place.Apply(root);
    }

    extension(Component parent)
    {
        public RectTransform Group(string name, Place place) =>
            place.Apply(parent.SceneObject.AddChild<RectTransform>(name));

        // Returns the added component, not the parent, so a caller can store it in a field at
        // once; With is the counterpart that returns the widget.
        public T Add<T>(T component) where T : Component => parent.SceneObject.AddComponent(component);

        public Image Icon(Drawing drawing, Place place, Color? tint = null) => parent.Group("Icon", place).Add(
            new Image { Sprite = drawing.ToSprite(), Color = tint ?? Color.White, RaycastTarget = false });

        /// <summary>For a picture that the game puts in.</summary>
        public Image Slot(string name, Place place) =>
            parent.Group(name, place).Add(new Image { Fit = ImageFit.KeepAspect, RaycastTarget = false });

        /// <summary>A rounded patch of one colour; without a radius, a pill.</summary>
        public Image Patch(Color color, Place place, float radius = 1000) => parent.Group("Patch", place)
            .Add(Sliced(Art.Round, radius / Art.RoundRadius)).Tinted(color);

        public Image Plain(Color color, Place place) =>
            parent.Group("Plain", place).Add(new Image { Color = color, RaycastTarget = false });

        /// <summary>Raised like a button.</summary>
        public Image Plate(Tone tone, Place place, string name = "Plate") =>
            parent.Group(name, place).Add(Sliced(tone.Face));

        public RectTransform Card(string name, Place place)
        {
            var card = parent.Group(name, place);
            // Grown by 32 on each side, so that the shadow falls outside the given place and the
            // visible paper fills it. Callers get the outer group, whose bounds leave the shadow
            // out.
            card.Group("Paper", Whole(-Art.CardShadow)).Add(Sliced(Art.Card));
            return card;
        }

        /// <summary>Returns the part that fills.</summary>
        public Image Bar(Color color, Place place, Color? track = null, float rim = 0) =>
            parent.Patch(track ?? Well, place).Patch(color, Whole(rim));

        public Text Label(Place place, float size, string text = "", TextAlignment align = TextAlignment.Center) =>
            parent.Group("Label", place).Add(new Text
            {
                Value = text,
                FontSize = size,
                Alignment = align,
                Color = Palette.Ink,
                RaycastTarget = false,
            });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>White with an outline, for text over the picture or over a colour.</summary>
    public static Text Outlined(this Text text, Color? outline = null)
    {
        (text.OutlineColor, text.OutlineWidth) = (outline ?? Palette.Ink, text.FontSize * OutlineShare);
        return text.Tinted(Color.White);
    }

    public static T With<T>(this T widget, Component extra) where T : Component
    {
        widget.Add(extra);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        // Switches off the scene object as a whole, not just this component.
        widget.SceneObject.SetActive(false);
        return widget;
    }

    public static T Turned<T>(this T widget, float degrees) where T : Component
    {
        // Sets the rotation outright, so a second call replaces the first instead of adding to it.
        widget.Transform.LocalRotation = Rotation.About(Vector3.UnitZ, degrees);
        return widget;
    }

    /// <summary>
    /// The scale sizes the corners: Patch with radius 24 passes 24 / 48 = 0.5, and its default of
    /// 1000 passes about 20.8.
    /// </summary>
    private static Image Sliced(Drawing drawing, float borderScale = 1) =>
        new() { Sprite = drawing.ToSprite(), Fit = ImageFit.Sliced, BorderScale = borderScale, RaycastTarget = false };
}
