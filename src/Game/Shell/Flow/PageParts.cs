namespace Fractura.Game.Shell.Flow;

/// <summary>What the shell's full-screen pages have in common.</summary>
public static class PageParts
{
    extension(Node parent)
    {
        /// <summary>The night sky behind a page. It hides the stage and keeps taps from it.</summary>
        public Node AddBackdrop()
        {
            var sky = new Image
            {
                Texture = Backdrops.RingedNight,
                Crops = true,
                Blocks = true,
            };
            return parent.Add(new Node("Backdrop") { sky });
        }

        /// <summary>The page's name at the top, between two hairlines.</summary>
        public Node AddPageTitle(Func<string> text)
        {
            var title = parent.Add(new Node("Title") { Anchor.Top.At(0, -64, 440, 48) });
            title.AddHeading("Text", Place.Fill(), text, 30, Palette.Snow).Spacing = 0.22f;
            title.AddRule(Anchor.Left.At(-130, 0, 240));
            title.AddRule(Anchor.Right.At(130, 0, 240));
            return title;
        }

        /// <summary>A large button: a dial, for an icon or a few letters to go on, over a caption.</summary>
        public Button AddCard(string name, Vector2 size, Func<string> text, Action clicked, Action<Node> mark)
        {
            var card = parent.AddTextButton(name, Place.Sized(size.X, size.Y), text, clicked);
            card.Label.Node.Get<Widget>().Place = Anchor.Top.At(0, -150, size.X - 32, 32);
            card.Label.Size = 22;
            mark(card.Node.AddPicture("Dial", Anchor.Top.At(0, -74, 112, 112), Skins.Dial, Color.Grey(1, 0.6f)).Node);
            return card;
        }
    }
}
