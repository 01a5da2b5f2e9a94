/*
 * Registers the credits scene with its builder and the pictures it draws on. The builder lays out
 * a cropped picture, a shade on the left, a caption column and an exit button. The widgets come
 * first because the Creditos script takes them as properties; the button is tied to the script's
 * Sale last, once both exist.
 */
namespace Fractura.Game.Shell.Help;

/// <summary>Lays out the credits.</summary>
public static class CreditsScene
{
    public static void Register(Content content)
    {
        content.AddScene(SceneNames.Credits, Build);
        CreditPictures.Register(content);
    }

    private static void Build(Scene scene)
    {
        var texts = scene.World.Textos;
        var canvas = scene.AddCanvas();
        var picture = canvas.Add(new Node("Fondo")).Add(new Image { Crops = true });
        canvas.AddPicture(
            "Shade",
            new Place(Anchor.Left, new(420, 0), new(840, 0), Vector2.UnitY),
            CreditPictures.SideShade
        );

        var caption = canvas.Add(new Node("Caption") { Anchor.Left.At(290, 40, 480, 300) });
        // The rows hang from the caption's top at fixed offsets (-50, -108, -160, -198, -256), so
        // a row put in between means moving the lower ones by hand.
        var name = caption.AddHeading("Name", Anchor.Top.At(0, -50, 480, 90), () => "FRACTURA", 62, Palette.Snow);
        (name.Face, name.Spacing) = (Typeface.Light, 0.26f);
        caption.AddRule(Anchor.Top.At(0, -108, 480));
        caption.AddText("Desarrollado", Anchor.Top.At(0, -160, 480, 32), () => texts.Credits, 20, Palette.Ice);
        caption.AddText("Team", Anchor.Top.At(0, -198, 480, 44), () => Lore.Team(texts), 30);
        caption.AddText("Website", Anchor.Top.At(0, -256, 480, 28), () => Lore.Website, 18, Palette.Slate);

        var exit = canvas.AddTextButton(
            "BotSale",
            Anchor.BottomLeft.At(290, 110),
            () => texts.MenGen16,
            icon: Icon.Power
        );
        // Tapa starts clear and disabled, and the builder only hands it over with the two
        // speakers; showing or playing them is left to the script.
        var credits = new Creditos
        {
            BotSale = exit.Node,
            Fondo = picture,
            Tapa = canvas
                .Add(new Node("Tapa"))
                .Add(
                    new Image
                    {
                        Color = Color.Clear,
                        Blocks = true,
                        Enabled = false,
                    }
                ),
            musica = scene.Add(new Speaker { Volume = StageFrame.MusicVolume }, "LisMusica"),
            boton = scene.Add(new Speaker(), "LisBoton"),
        };
        scene.Add(credits);
        exit.Clicked = credits.Sale;
    }
}
