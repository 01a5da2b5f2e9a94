namespace Fractura.Art.Interface;

/// <summary>A panel with a text and the button that dismisses it. Show and hide it by its node.</summary>
public record MessagePanel(Node Node, Label Label, Button Button);

/// <summary>The panel that announces an item.</summary>
public sealed record ItemPanel(Node Node, Label Label, Button Button, Image Picture)
    : MessagePanel(Node, Label, Button);

/// <summary>A panel with a text and two answers.</summary>
public sealed record QuestionPanel(Node Node, Label Label, Button First, Button Second);

/// <summary>The panels that speak to the player. All begin hidden, and none hides itself: its button only calls back.</summary>
public static class Panels
{
    extension(Node parent)
    {
        /// <summary>A short warning at the foot of the screen. Taps pass through it.</summary>
        public Caption AddNotice(string name)
        {
            var notice = parent.AddCaption(name, Anchor.Bottom.At(0, 76, 600, 76), null, 24, shown: false);
            notice.Node.AddPicture("Glow", Anchor.Left.At(46, 0, 120, 76), Skins.Glow, Palette.Amber.WithAlpha(0.3f));
            notice.Node.AddIcon(Icon.Warning, Anchor.Left.At(46, 0, 36, 36), Palette.Amber);
            notice.Label.Node.Get<Widget>().Place = Place.Inset(76, 8, 60, 8);
            return notice;
        }

        /// <summary>A text with a button on the panel's lower edge; by default 760 by 280 in the middle of the screen.</summary>
        public MessagePanel AddMessage(
            string name,
            Func<string>? text,
            Func<string> answer,
            Action? clicked,
            Place? place = null
        )
        {
            var panel = parent.AddPanel(name, (place ?? Place.Sized(0, 0)).OrSized(760, 280), shown: false);
            var label = panel.AddText("Text", Place.Inset(48, 32, 48, 48), text, 25);
            return new MessagePanel(
                panel,
                label,
                panel.AddTextButton("Button", Anchor.Bottom.At(0, 0), answer, clicked)
            );
        }

        /// <summary>The briefing that opens a stage, over a dimmed screen.</summary>
        public MessagePanel AddPrologue(
            string name,
            Func<string> heading,
            Func<string> text,
            Func<string> answer,
            Action? clicked
        )
        {
            var shade = parent.AddShade(name, shown: false, darkness: 0.6f);
            var panel = shade.AddPanel("Panel", Place.Sized(860, 440));
            panel.AddHeading("Heading", Anchor.Top.At(0, -54, 720, 40), heading, 26);
            panel.AddRule(Anchor.Top.At(0, -88, 720));
            var label = panel.AddText("Text", Place.Inset(64, 104, 64, 104), text, 25);
            return new MessagePanel(
                shade,
                label,
                panel.AddTextButton("Button", Anchor.Bottom.At(0, 60), answer, clicked)
            );
        }

        /// <summary>"You get...", with the item large in a halo, over a dimmed screen.</summary>
        public ItemPanel AddItemPanel(string name, Texture picture, Func<string> text, Action? clicked)
        {
            var shade = parent.AddShade(name, shown: false, darkness: 0.5f);
            var panel = shade.AddPanel("Panel", Place.Sized(560, 520));
            var middle = Anchor.Top.At(0, -172);
            panel.AddPicture("Glow", middle.OrSized(460, 380), Skins.Glow, Palette.Ice.WithAlpha(0.4f));
            panel.AddPicture("Dial", middle.OrSized(300, 300), Skins.Dial, Palette.Ice).Node.Add(new Spinner(8));
            var image = panel.AddPicture("Item", middle.OrSized(200, 200), picture);
            var label = panel.AddHeading("Text", Anchor.Bottom.At(0, 156, 480, 64), text, 22, Palette.Snow);
            (label.Wraps, label.Spacing) = (true, 0.06f);
            var button = panel.AddIconButton("Button", Anchor.Bottom.At(0, 70, 76, 76), Icon.Check, clicked);
            return new ItemPanel(shade, label, button, image);
        }

        /// <summary>A question with two answers side by side, named "First" and "Second", over a dimmed screen.</summary>
        public QuestionPanel AddQuestion(
            string name,
            Icon icon,
            Func<string> text,
            (Func<string> Text, Action Clicked) first,
            (Func<string> Text, Action Clicked) second
        )
        {
            var shade = parent.AddShade(name, shown: false);
            var panel = shade.AddPanel("Panel", Place.Sized(760, 400));
            panel.AddPicture("Glow", Anchor.Top.At(0, -72, 260, 160), Skins.Glow, Palette.Amber.WithAlpha(0.25f));
            panel.AddIcon(icon, Anchor.Top.At(0, -72, 64, 64), Palette.Amber);
            return new QuestionPanel(
                shade,
                panel.AddText("Text", Place.Inset(56, 120, 56, 112), text, 25),
                panel.AddTextButton("First", Anchor.Bottom.At(-156, 64, 280, 56), first.Text, first.Clicked),
                panel.AddTextButton("Second", Anchor.Bottom.At(156, 64, 280, 56), second.Text, second.Clicked)
            );
        }
    }
}
