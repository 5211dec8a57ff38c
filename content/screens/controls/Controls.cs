using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>What a screen offers to click, drag and type into.</summary>
internal static class Controls
{
    /// <summary>How far the middle of a button's face lies above the middle of the button, which has a lip.</summary>
    public const float Lift = -Art.LipHeight / 2;

    private const float CardGap = 20;

    extension(Component parent)
    {
        public Button Button(string name, Tone tone, Place place) =>
            parent.Plate(tone, place, name).Solid().Add(new Button());

        public Button IconButton(string name, Tone tone, Place place, Drawing icon, float iconSize)
        {
            var button = parent.Button(name, tone, place);
            button.Icon(icon, Mid(0, Lift, iconSize));
            return button;
        }

        public Button CloseButton(float x, float y) =>
            parent.IconButton("Close", Art.Alert, At(x, y, 112), Art.Cross, 56);

        /// <summary>Takes the pointer and shows nothing.</summary>
        public EmptyImage Catcher(string name, Place place) => parent.Group(name, place).Add(new EmptyImage());

        /// <summary>Returns the parent for its cards.</summary>
        public RectTransform List(Place place)
        {
            var view = parent.Catcher("List", place).With(new Mask());
            var cards = view.Group("Cards", new Place(Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.Zero));
            cards.Pivot = new Vector2(0.5f, 1);
            cards.Add(new VerticalLayoutGroup { Spacing = CardGap, Padding = new(CardGap), FitsContent = true });
            view.Add(new ScrollView { Content = cards });
            return cards;
        }

        public InputField Field(string name, Place place, string hint)
        {
            var well = parent.Patch(Graphics.Well, place, radius: 24).Named(name).Solid();
            return well.Add(new InputField
            {
                Placeholder = well.Label(Whole(22), 40, hint, TextAlignment.Left).Tinted(Graphics.FaintInk),
                Label = well.Label(Whole(22), 44, "", TextAlignment.Left),
            });
        }
    }

    /// <summary>Takes the pointer.</summary>
    public static Image Solid(this Image image)
    {
        image.RaycastTarget = true;
        return image;
    }
}
