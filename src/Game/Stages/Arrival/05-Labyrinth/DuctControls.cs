namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>The direction buttons round their dial, the hubs' plans and the live map.</summary>
public sealed class DuctControls : Script
{
    private const float MapSize = 330;
    private const float DialRadius = 106;

    /// <summary>The number of the duct opposite the one that Tom came in by: straight ahead.</summary>
    public const int StraightAhead = 5;

    /// <summary>The buttons by the side that they point to: the way back first, then 2 to 8.</summary>
    private readonly Button[] buttons = new Button[Junction.Sides];

    /// <summary>Under each button's number, the junction that it leads to.</summary>
    private readonly Label[] destinations = new Label[Junction.Sides];

    /// <summary>The direction buttons.</summary>
    private readonly Node Mandos;
    private readonly Node rig;
    private readonly Node marker;

    /// <summary>On the plan: the arrow and line that tell of a way out off it, and Tom's place.</summary>
    private readonly Node exitMark,
        exitLegend,
        here;

    /// <param name="rig">What the live map follows.</param>
    public DuctControls(Node canvas, Node rig)
    {
        this.rig = rig;
        Mandos = canvas.Add(new Node(nameof(Mandos), shown: false) { Anchor.BottomRight.At(-180, 168, 300, 300) });
        Mandos.AddPicture("Shade", Place.Fill(-50), Skins.Glow, Color.Black.WithAlpha(0.85f));
        // The middle of the dial marks the way that Tom faces, and a press on it takes the duct straight ahead.
        Mandos
            .AddPicture("Dial", Place.Sized(124, 124), Skins.Dial, Palette.Ice.WithAlpha(0.5f))
            .Node.Add(new Button { Clicked = GoAhead });
        Mandos.AddPicture("Heading", Anchor.Center.At(0, 10, 22, 22), DuctMaps.Pointer, Palette.Ice.WithAlpha(0.8f));
        Mandos
            .AddHeading(
                "Ahead",
                Anchor.Center.At(0, -14, 90, 16),
                () => canvas.World.Textos.Pick("DELANTE", "AHEAD"),
                11
            )
            .Spacing = 0.08f;
        Mandos.AddCaption(
            "Legend",
            Anchor.Center.At(-300, -56, 240, 150),
            () =>
                canvas.World.Textos.Pick(
                    "Los números cuentan a partir del conducto por el que entró Tom. Por ese no se vuelve: desde el siguiente cruce, el botón de la casa lleva al inicio.",
                    "The numbers count round from the duct Tom came in by. He can't go back down it: from the next junction on, the house button takes him to the start."
                ),
            14
        );
        for (var side = 0; side < buttons.Length; side++)
            buttons[side] = AddButton(side);

        var corner = Anchor.BottomLeft.At(MapSize / 2 + 34, MapSize / 2 + 34, MapSize + 24, MapSize + 24);
        PlanPanel = canvas.AddPanel(nameof(Plano), corner, shown: false);
        Plano = PlanPanel.AddPicture("Plan", Place.Sized(MapSize, MapSize), null, Color.White);
        // A way out that lies off the plan: an arrow across the frame, pointing out of it, and a line that says so.
        exitMark = PlanPanel.AddPicture("Salida", Place.Sized(40, 40), DuctMaps.Pointer, DuctNetwork.Green).Node;
        exitLegend = PlanPanel
            .AddCaption(
                "SalidaTx",
                Anchor.Top.At(36, 30, MapSize - 48, 48),
                () =>
                    canvas.World.Textos.Pick(
                        "SALIDA: fuera de este plano, hacia donde apunta la flecha verde del borde",
                        "EXIT: off this plan, the way the green arrow on its edge points"
                    ),
                14
            )
            .Node;
        here = PlanPanel.AddPicture("Aqui", Place.Sized(28, 28), DuctMaps.Pointer, Color.White).Node;
        Dinamico = canvas.AddPanel(nameof(Dinamico), corner, shown: false);
        Dinamico.AddPicture("Network", Place.Sized(MapSize, MapSize), DuctMaps.Whole, Color.White);
        marker = Dinamico.AddPicture("Marker", Place.Sized(24, 24), DuctMaps.Pointer, Color.White).Node;

        Note = canvas.AddCaption("Note", Anchor.Top.At(0, -60, 700, 64), null, 18, shown: false);
        botMap = canvas.AddIconButton("Mapa", Anchor.TopRight.At(-68, -156, 76, 76), Icon.Map);
        botMap.Node.Shown = false;
        Tapa = canvas.AddPicture(nameof(Tapa), Place.Fill(), null, Color.Clear);
        (Tapa.Enabled, Tapa.Blocks) = (false, true);
    }

    /// <summary>Shows where the way out lies off the plan now shown, or hides the mark where the plan holds it.</summary>
    public void ShowExit((Vector2 At, Vector2 Way)? off)
    {
        exitMark.Shown = exitLegend.Shown = off is not null;
        if (off is not { } exit)
            return;
        exitMark.LocalPosition = new Vector3(exit.At * MapSize + exit.Way * 16, 0);
        exitMark.LocalAngles = new Vector3(0, 0, MathF.Atan2(-exit.Way.X, exit.Way.Y) * Maths.ToDegrees);
    }

    /// <summary>Marks Tom's place on the plan now shown, or hides the mark where the plan does not reach him.</summary>
    public void ShowHere(Vector2? at)
    {
        here.Shown = at is not null;
        if (at is { } share)
            here.LocalPosition = new Vector3(share * MapSize, 0);
    }

    /// <summary>Told the number of the button that was pressed.</summary>
    public Action<int>? Chosen { get; set; }
    public Node PlanPanel { get; }

    /// <summary>The hub's plan.</summary>
    public Image Plano { get; }

    /// <summary>The live map.</summary>
    public Node Dinamico { get; }

    /// <summary>The map button.</summary>
    public Button botMap { get; }

    /// <summary>What the stop means: the goal at the start, and why a dead end offers nothing but the start.</summary>
    public Caption Note { get; }

    /// <summary>Hides the jump back to the start.</summary>
    public Image Tapa { get; }

    public void Offer(IReadOnlyList<Choice> choices, bool back)
    {
        for (var side = 0; side < buttons.Length; side++)
            buttons[side].Node.Shown = side == 0 && back;
        foreach (var choice in choices)
        {
            var (name, destination) = (choice.Next.Junction.Name, destinations[choice.Button - 1]);
            var (button, closed) = (buttons[choice.Button - 1], DuctNetwork.IsBarred(choice.Next));
            button.Node.Shown = true;
            // A duct that a fan closes is offered all the same, but its button is red.
            button.Image.Color = closed ? Palette.Danger : Palette.Ice;
            destination.Source =
                choice.Next == DuctNetwork.Finish ? () => World.Textos.Pick("SALIDA", "EXIT") : () => name;
        }
        Mandos.Shown = true;
    }

    /// <summary>Tells what a stop means, or nothing.</summary>
    public void Tell(Func<string>? text)
    {
        if (text is null)
            Note.Node.Shown = false;
        else
            Note.Show(text);
    }

    /// <summary>Takes the duct straight ahead, or says that there is none here.</summary>
    private void GoAhead()
    {
        if (buttons[StraightAhead - 1].Node.Shown)
            Chosen?.Invoke(StraightAhead);
        else
            Tell(() =>
                World.Textos.Pick(
                    "Aquí no hay conducto recto delante: elige uno de los números.",
                    "No duct goes straight ahead here: choose one of the numbers."
                )
            );
    }

    /// <summary>Hides the buttons, the plan and the note.</summary>
    public void escondePanel() => Mandos.Shown = PlanPanel.Shown = Note.Node.Shown = false;

    protected override void LateFrame()
    {
        marker.LocalPosition = new Vector3(DuctMaps.OnWhole(rig.Position) * MapSize, 0);
        marker.LocalAngles = here.LocalAngles = new Vector3(0, 0, -rig.Angles.Y);
    }

    private Button AddButton(int side)
    {
        var yaw = 180 + 45 * side;
        var offset = Spline.Around(DialRadius, yaw);
        var place = Anchor.Center.At(offset.X, offset.Z, 76, 76);
        if (side == 0)
            return Mandos.AddIconButton("BV", place, Icon.Home, () => Chosen?.Invoke(CincoLaberinto.BackButton));

        var number = side + 1;
        var button = Mandos.AddLetterButton($"B{number}", place, $"{number}", () => Chosen?.Invoke(number));
        button.Label.Node.Get<Widget>().Place = Anchor.Center.At(0, 9, 50, 36);
        destinations[side] = button.Node.AddText("Destination", Anchor.Center.At(0, -16, 52, 20), size: 15);
        var tip = Spline.Around(48, yaw);
        var arrow = button.Node.AddPicture(
            "Arrow",
            Anchor.Center.At(tip.X, tip.Z, 18, 18),
            DuctMaps.Pointer,
            Color.White
        );
        arrow.Node.LocalAngles = new Vector3(0, 0, -yaw);
        return button;
    }
}
