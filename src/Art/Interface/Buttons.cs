namespace Fractura.Art.Interface;

/// <summary>The buttons. Each is tinted as a whole by the colour of its <see cref="Button.Image"/>.</summary>
public static class Buttons
{
    private const float RoundSize = 88;

    extension(Node parent)
    {
        /// <summary>A plate with a caption, 260 by 56 unless placed otherwise.</summary>
        public Button AddTextButton(
            string name,
            Place place,
            Func<string> text,
            Action? clicked = null,
            Icon? icon = null
        )
        {
            var button = parent.AddSkinnedButton(name, place.OrSized(260, 56), Skins.Plate, Skins.PlateGlow, clicked);
            if (icon is { } sign)
                button.Node.AddIcon(sign, Anchor.Left.At(36, 0, 28, 28), Color.White);
            var caption = button.Node.AddHeading(
                "Text",
                Place.Inset(icon is null ? 18 : 58, 8, 18, 8),
                text,
                19,
                Color.White
            );
            caption.Spacing = 0.08f;
            return button;
        }

        /// <summary>A round button with an icon, 88 across unless placed otherwise.</summary>
        public Button AddIconButton(string name, Place place, Icon icon, Action? clicked = null)
        {
            var button = parent.AddRoundButton(name, place, clicked);
            button.Node.AddIcon(icon, new Place(Anchor.Center, default, default, new Vector2(0.545f)), Color.White);
            return button;
        }

        /// <summary>A round button that acts for as long as it is held.</summary>
        public Button AddHoldButton(string name, Place place, Icon icon, Action pressed, Action released)
        {
            var button = parent.AddIconButton(name, place.OrSized(100, 100), icon);
            (button.Pressed, button.Released) = (pressed, released);
            return button;
        }

        /// <summary>A round button that bears a number or a few letters.</summary>
        public Button AddLetterButton(string name, Place place, string letters, Action? clicked = null)
        {
            place = place.OrSized(RoundSize, RoundSize);
            var button = parent.AddRoundButton(name, place, clicked);
            button.Node.AddHeading("Text", Place.Fill(8), () => letters, place.Size.X * 0.34f, Color.White).Spacing =
                0.04f;
            return button;
        }

        /// <summary>
        /// The button that opens the in-game menu, in the top right corner. It sits over every kind of scenery, so its
        /// face is fuller than other buttons', and it is less faint while it is locked.
        /// </summary>
        public Button AddMenuButton(Action? clicked = null, string name = "Menu")
        {
            var button = parent.AddLetterButton(name, Anchor.TopRight.At(-68, -64, 76, 76), "ME", clicked);
            (button.Image.Texture, button.DisabledOpacity) = (Skins.SolidDisc, 0.6f);
            return button;
        }

        /// <summary>A square key or tile, 72 across unless placed otherwise.</summary>
        public Button AddTile(string name, Place place, string letters, Action? clicked = null)
        {
            place = place.OrSized(72, 72);
            var button = parent.AddSkinnedButton(name, place, Skins.Slot, Skins.SlotGlow, clicked);
            button.Node.AddHeading("Text", Place.Fill(6), () => letters, place.Size.Y * 0.45f, Color.White).Spacing = 0;
            return button;
        }

        /// <summary>A cell with a picture in its own colours: an item, a photograph. Its tint leaves the picture alone.</summary>
        public Button AddPictureButton(string name, Place place, Texture picture, Action? clicked = null)
        {
            var node = parent.Add(new Node(name) { place.OrSized(120, 120), Skins.Slot.Image(Palette.Ice) });
            var glow = node.Add(Skins.SlotGlow.Image(Palette.Ice));
            node.Add(
                new Node("Picture")
                {
                    Place.Fill(10),
                    new Image { Texture = picture, Crops = true },
                }
            );
            return node.Add(new Button { Highlight = glow, Clicked = clicked });
        }

        private Button AddSkinnedButton(string name, Place place, Skin face, Skin lit, Action? clicked)
        {
            var node = parent.Add(new Node(name) { place, face.Image(Palette.Ice, tintsChildren: true) });
            return node.Add(new Button { Highlight = node.Add(lit.Image(Color.White)), Clicked = clicked });
        }

        private Button AddRoundButton(string name, Place place, Action? clicked)
        {
            place = place.OrSized(RoundSize, RoundSize);
            var bleed = place.Size.X * Skins.RoundBleed;
            var face = new Image
            {
                Texture = Skins.Disc,
                Bleed = bleed,
                Color = Palette.Ice,
                TintsChildren = true,
            };
            var glow = new Image { Texture = Skins.DiscGlow, Bleed = bleed };
            return parent
                .Add(new Node(name) { place, face, glow })
                .Add(new Button { Highlight = glow, Clicked = clicked });
        }
    }

    /// <summary>Changes the icon of a button that has one.</summary>
    public static void SetIcon(this Button button, Icon icon) =>
        button.Node.Child("Icon").Get<Image>().Texture = Icons.Of(icon);
}
