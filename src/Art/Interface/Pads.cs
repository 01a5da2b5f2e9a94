namespace Fractura.Art.Interface;

/// <summary>The looks of a stick or a lever: the pad that is dragged on, and the knob that a script moves.</summary>
public sealed record Pad(Pointable Surface, Node Knob)
{
    public Node Node => Surface.Node;

    /// <summary>Its colour tints the knob too.</summary>
    public Image Image => Node.Get<Image>();

    public Vector2 Size => Node.Get<Widget>().Place.Size;

    /// <summary>A chevron on the rim that shows which way the stick is pushed, and how hard; none on a lever.</summary>
    public Node? Aim { get; init; }
}

/// <summary>Adds the pads that sticks and levers are dragged on.</summary>
public static class Pads
{
    extension(Node parent)
    {
        /// <summary>A round pad, 200 across unless placed otherwise.</summary>
        public Pad AddStickPad(string name, Place place)
        {
            place = place.OrSized(200, 200);
            var face = new Image
            {
                Texture = Skins.StickPad,
                Bleed = place.Size.X / 10,
                Color = Palette.Ice,
                TintsChildren = true,
            };
            var node = parent.Add(new Node(name) { place, face });
            var aim = node.AddPicture("Aim", Place.Sized(place.Size.X * 0.16f, place.Size.X * 0.19f), Skins.Arrow);
            aim.Node.Shown = false;
            return WithKnob(node, place.Size.X * 0.42f) with { Aim = aim.Node };
        }

        /// <summary>An upright slot, 84 by 230 unless placed otherwise.</summary>
        public Pad AddLeverPad(string name, Place place)
        {
            place = place.OrSized(84, 230);
            var node = parent.Add(new Node(name) { place, Skins.Slot.Image(Palette.Ice, tintsChildren: true) });
            node.AddPicture("Track", Place.Sized(2, place.Size.Y * 0.62f), null, Color.White.WithAlpha(0.4f));
            node.AddIcon(Icon.Slow, Anchor.Top.At(0, -22, 22, 22), Color.White.WithAlpha(0.45f)).Node.LocalAngles =
                new Vector3(0, 0, 90);
            node.AddIcon(Icon.Slow, Anchor.Bottom.At(0, 22, 22, 22), Color.White.WithAlpha(0.45f)).Node.LocalAngles =
                new Vector3(0, 0, -90);
            return WithKnob(node, place.Size.X * 0.76f);
        }
    }

    private static Pad WithKnob(Node pad, float size)
    {
        var bleed = size * Skins.RoundBleed;
        var glow = new Image { Texture = Skins.DiscGlow, Bleed = bleed };
        var knob = pad.Add(
            new Node("Knob")
            {
                Place.Sized(size, size),
                new Image { Texture = Skins.Knob, Bleed = bleed },
                glow,
            }
        );
        return new Pad(pad.Add(new Button { Highlight = glow, Sinks = false }), knob);
    }
}
