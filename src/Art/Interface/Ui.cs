namespace Fractura.Art.Interface;

/// <summary>
/// The plain pieces of the interface. Here and in its neighbours, each call adds a child to a node of a canvas and
/// returns its handle; a place without a size gets the piece's usual one.
/// </summary>
public static class Ui
{
    /// <summary>Adds a canvas to a scene.</summary>
    public static Node AddCanvas(this Scene scene, string name = "Canvas", int order = 0, string? tag = null) =>
        scene.Add(new Node(name, tag: tag) { new CanvasRoot { Order = order } });

    extension(Node parent)
    {
        /// <summary>An empty node that covers its parent, to show and hide several pieces as one.</summary>
        public Node AddGroup(string name, bool shown = true) =>
            parent.Add(new Node(name, shown: shown) { new Widget(Place.Fill()) { FadesIn = true } });

        public Node AddRow(string name, Place place, float gap = 16) =>
            parent.Add(
                new Node(name)
                {
                    place,
                    new StackLayout { Gap = gap },
                }
            );

        public Node AddColumn(string name, Place place) =>
            parent.Add(
                new Node(name)
                {
                    place,
                    new StackLayout { Gap = 16, Vertical = true },
                }
            );

        public Node AddGrid(string name, Place place, int columns, float gap = 12) =>
            parent.Add(
                new Node(name)
                {
                    place,
                    new GridLayout { Columns = columns, Gap = gap },
                }
            );

        /// <summary>A sheet of dark glass. It takes the taps that land on it.</summary>
        public Node AddPanel(string name, Place place, bool shown = true, Color? tint = null)
        {
            var glass = Skins.Panel.Image(tint ?? Palette.Ice);
            glass.Blocks = true;
            return parent.Add(
                new Node(name, shown: shown)
                {
                    new Widget(place) { FadesIn = true },
                    glass,
                }
            );
        }

        /// <summary>Dims the whole screen and takes every tap; what is added to it lies in front.</summary>
        public Node AddShade(string name, bool shown = true, float darkness = 0.7f)
        {
            var shade = parent.AddGroup(name, shown);
            // Wider than the screen, so that its edges stay out of sight while the group grows into place.
            shade.AddPicture("Shade", Place.Fill(-40), Skins.Vignette, Palette.Night.WithAlpha(darkness)).Blocks = true;
            return shade;
        }

        /// <summary>A picture; with no texture, a patch of colour.</summary>
        public Image AddPicture(string name, Place place, Texture? texture, Color? tint = null) =>
            parent.Add(new Node(name) { place }).Add(new Image { Texture = texture, Color = tint ?? Color.White });

        public Image AddIcon(Icon icon, Place place, Color? tint = null) =>
            parent.AddPicture("Icon", place.OrSized(48, 48), Icons.Of(icon), tint ?? Palette.Ice);

        /// <summary>A picture cropped into a thin frame: a photograph, a map, a camera's view.</summary>
        public Image AddFramed(string name, Place place, Texture? texture)
        {
            var frame = parent.Add(new Node(name) { place, Skins.Slot.Image(Palette.Ice) });
            return frame.Add(new Node("Picture") { Place.Fill(5) }).Add(new Image { Texture = texture, Crops = true });
        }

        /// <summary>A hairline as wide as the place.</summary>
        public Image AddRule(Place place, Color? tint = null) =>
            parent.AddPicture(
                "Rule",
                place with
                {
                    Size = place.Size with { Y = 1.5f },
                },
                Skins.Rule,
                tint ?? Palette.Ice.WithAlpha(0.6f)
            );

        /// <summary>Running text, bound to its source.</summary>
        public Label AddText(
            string name,
            Place place,
            Func<string>? text = null,
            float size = 24,
            Color? color = null
        ) =>
            parent
                .Add(new Node(name) { place })
                .Add(
                    new Label
                    {
                        Source = text,
                        Size = size,
                        Color = color ?? Palette.Snow,
                    }
                );

        /// <summary>One line of widely spaced type, for headings and captions.</summary>
        public Label AddHeading(
            string name,
            Place place,
            Func<string>? text = null,
            float size = 22,
            Color? color = null
        )
        {
            var label = parent.AddText(name, place, text, size, color ?? Palette.Ice);
            (label.Face, label.Spacing, label.Wraps) = (Typeface.Bold, 0.12f, false);
            return label;
        }

        /// <summary>Text on a small plate that lets taps through: a counter, a state, an instruction. Its node is the plate.</summary>
        public Caption AddCaption(
            string name,
            Place place,
            Func<string>? text = null,
            float size = 22,
            bool shown = true
        )
        {
            var plate = Skins.Plate.Image(Palette.Ice);
            var node = parent.Add(
                new Node(name, shown: shown)
                {
                    new Widget(place.OrSized(560, 64)) { FadesIn = true },
                    plate,
                }
            );
            return new Caption(node, node.AddText("Text", Place.Inset(24, 10, 24, 10), text, size));
        }
    }
}

/// <summary>A plate and the text on it.</summary>
public sealed record Caption(Node Node, Label Label)
{
    public void Show(Func<string> text) => (Label.Source, Node.Shown) = (text, true);
}
