namespace Fractura.Game.Shell.Staging;

/// <summary>The panels that several stages put over their scenes.</summary>
public static class StagePanels
{
    extension(StageFrame stage)
    {
        /// <summary>Adds the briefing "Prologo", open. Its button hides it and calls <paramref name="PrologOut"/>.</summary>
        public void AddPrologue(Func<Textos, string> text, Action PrologOut)
        {
            var (texts, entry) = (stage.World.Textos, StageTable.Of(stage.Hooks.Stage));
            var (spanish, english) = (entry.SpanishTitle.ToUpperInvariant(), entry.EnglishTitle.ToUpperInvariant());
            var panel = stage.Canvas.AddPrologue(
                "Prologo",
                () => texts.Pick(spanish, english),
                () => text(texts),
                () => texts.MenGen3,
                null
            );
            panel.Node.Shown = true;
            panel.Button.Clicked = () =>
            {
                // Only the first stages' briefings click; stage 7's gives way to the sound of its door.
                if (stage.Hooks.Stage <= 3)
                    stage.efectos.Play(Sfx.PulsaMenu2);
                panel.Node.Shown = false;
                PrologOut();
            };
        }

        /// <summary>Adds a hidden "you get..." panel. Its button hides it and calls <paramref name="closed"/>.</summary>
        public Node AddItemPanel(string name, Texture picture, Func<Textos, string> text, Action closed)
        {
            var texts = stage.World.Textos;
            var panel = stage.Canvas.AddItemPanel(name, picture, () => text(texts), null);
            panel.Button.Clicked = () =>
            {
                panel.Node.Shown = false;
                closed();
            };
            return panel.Node;
        }
    }
}
