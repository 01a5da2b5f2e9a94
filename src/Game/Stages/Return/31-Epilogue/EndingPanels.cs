namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The ways out of the epilogue.</summary>
public enum Farewell
{
    Stages,
    NewGame,
    Exit,
    Rectify,
    Credits,
}

/// <summary>The last buttons of both endings, and the panels that they open. All begin hidden.</summary>
public sealed class EndingPanels
{
    private readonly Node ClaveBot,
        Logo;

    public EndingPanels(StageFrame stage, Scene scene, TreintaiunoArranca code)
    {
        var (canvas, texts) = (stage.Canvas, scene.World.Textos);
        Logo = AddLogo(canvas, texts);

        ParCon = canvas.AddColumn("ParCon", Anchor.Bottom.At(0, 156, 320, 300));
        AddChoice(ParCon, "Par0", () => texts.MenGen18, () => code.gestBots(Farewell.Stages));
        ClaveBot = AddChoice(ParCon, "ClaveBot", () => texts.MenGen22, () => code.clave(open: true));
        ClaveBot.Below<Label>().First().Color = Palette.Amber;
        AddChoice(ParCon, "Par2Con", () => texts.MenGen20, () => code.aviso(open: true));
        AddChoice(ParCon, "Par3Con", () => texts.MenGen16, () => code.gestBots(Farewell.Exit));

        ParSin = canvas.AddRow("ParSin", Anchor.Bottom.At(0, 96, 1000, 80), gap: 24);
        // Under each, where it leads: "cancel" alone doesn't say that the mission ends in the credits.
        AddLead(
            AddChoice(ParSin, "Par1Sin", () => texts.MenGen15, () => code.gestBots(Farewell.Rectify)),
            () => texts.Pick("Volver al punto de Lagrange", "Back to the Lagrange point")
        );
        AddLead(
            AddChoice(ParSin, "Par0", () => texts.MenGen18, () => code.gestBots(Farewell.Stages)),
            () => texts.Pick("Elegir una etapa", "Choose a stage")
        );
        AddLead(
            AddChoice(ParSin, "Par2Sin", () => texts.MenGen2, () => code.gestBots(Farewell.Credits)),
            () => texts.Pick("Terminar aquí: los créditos", "End here: the credits")
        );
        ParCon.Shown = ParSin.Shown = false;

        ClaveTx = canvas.AddShade("ClaveTx", shown: false);
        var reward = ClaveTx.AddMessage(
            "Clave",
            () => texts.EpiP11,
            () => texts.MenGen23,
            () => code.clave(open: false),
            Place.Sized(800, 450)
        );
        // The button closes the panel from within it, under the code.
        var button = reward.Button.Node.Get<Widget>();
        button.Place = button.Place with { Offset = new(0, 48) };
        reward.Label.Node.Get<Widget>().Place = Place.Inset(48, 32, 48, 112);
        reward.Node.Shown = true;
        Aviso = canvas
            .AddQuestion(
                "Aviso",
                Icon.Restart,
                () => texts.MenGen11,
                (() => texts.MenGen1, () => code.gestBots(Farewell.NewGame)),
                (() => texts.MenGen2, () => code.aviso(open: false))
            )
            .Node;

        Tapa = scene.AddCanvas("Curtain", Overlays.CoverOrder).AddPicture("Tapa", Place.Fill(), null, Color.Clear);
        (Tapa.Blocks, Tapa.Node.Shown) = (true, false);
    }

    /// <summary>The buttons of a completed mission, and those of an aborted one.</summary>
    public Node ParCon { get; }
    public Node ParSin { get; }

    /// <summary>The reward.</summary>
    public Node ClaveTx { get; }

    /// <summary>The warning before a restart.</summary>
    public Node Aviso { get; }

    /// <summary>The cover of the last fade. It keeps further taps from the buttons.</summary>
    public Image Tapa { get; }

    /// <summary>Shows the buttons of a completed mission, closer together when the reward's is among them.</summary>
    public void ShowParCon(bool withReward)
    {
        (ParCon.Shown, Logo.Shown, ClaveBot.Shown) = (true, true, withReward);
        ParCon.Get<StackLayout>().Gap = withReward ? -10 : 10;
    }

    /// <summary>A line under a choice's button that says where it leads.</summary>
    private static void AddLead(Node slot, Func<string> words) =>
        slot.AddText("Lead", Anchor.Bottom.At(0, -18, 320, 24), words, 17, Palette.Ice).Shadowed = true;

    /// <summary>A button with a margin of its own, which a negative gap eats into.</summary>
    private static Node AddChoice(Node panel, string name, Func<string> text, Action clicked)
    {
        var slot = panel.Add(new Node(name) { Place.Sized(290, 76) });
        slot.AddTextButton("Button", Place.Sized(290, 54), text, clicked);
        return slot;
    }

    private static Node AddLogo(Node canvas, Textos texts)
    {
        var logo = canvas.AddGroup("Logo", shown: false);
        logo.AddPicture("Dusk", Anchor.Top.At(0, -120, 1900, 520), Skins.Glow, Palette.Night.WithAlpha(0.55f));
        logo.AddPicture("Shade", Anchor.BottomRight.At(-150, 50, 620, 260), Skins.Glow, Palette.Night.WithAlpha(0.7f));
        logo.AddPicture("Name", Anchor.Top.At(0, -116, 800, 200), Art.Interface.Logo.Picture);
        logo.AddText(
            "Desarrollo",
            Anchor.BottomRight.At(-150, 66, 260, 26),
            () => texts.Credits,
            16,
            Palette.Ice
        ).Shadowed = true;
        logo.AddText(
            "Studio",
            Anchor.BottomRight.At(-150, 40, 260, 28),
            () => Lore.Team(texts),
            19,
            Palette.Snow
        ).Shadowed = true;
        return logo;
    }
}
