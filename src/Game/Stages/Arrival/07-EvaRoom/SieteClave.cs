namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>The gate's lock: seven tiles and a gap, in a row. A tapped tile changes places with the gap.</summary>
public sealed class SieteClave : StageScript
{
    /// <summary>How long the right code blinks before the gate answers, in seconds.</summary>
    private const float Celebration = 8;

    /// <summary>Red.</summary>
    private static readonly Color colRojo = Color.Bytes(255, 30, 0);

    /// <summary>Green.</summary>
    private static readonly Color colVerde = EvaRoomSet.Go;

    /// <summary>The places that the last shuffle drew.</summary>
    private readonly int[] ordenBotones = new int[8];

    /// <summary>When the code was solved, while it blinks.</summary>
    private float? tiempo;

    /// <summary>The tiles in their right order. Their order among their siblings is the one on show.</summary>
    public required Button[] Tiles { get; init; }

    /// <summary>The gap.</summary>
    public required Node C8 { get; init; }

    /// <summary>The button that looks back at the gate.</summary>
    public required Button Patras { get; init; }

    /// <summary>The mark in the gap's own place that lights up once the code is right.</summary>
    public required Node Solved { get; init; }

    /// <summary>Says, for a moment after a look at the gate, that the order has changed.</summary>
    public required Node Reshuffled { get; init; }

    /// <summary>Until when the new order is announced.</summary>
    private float announcedUntil = float.NegativeInfinity;

    /// <summary>The tiles' click.</summary>
    public required Speaker carac { get; init; }

    /// <summary>The fanfare.</summary>
    public required Speaker premio { get; init; }

    /// <summary>Runs when the blinking is over.</summary>
    public Action? Accepted { get; set; }

    /// <summary>Shuffles the tiles and the gap.</summary>
    public void Revuelve()
    {
        for (var index = 0; index < ordenBotones.Length; index++)
        {
            var ram = World.Dice.Whole(1, 7);
            foreach (var taken in ordenBotones)
                while (ram == taken)
                    ram = World.Dice.Whole(0, 8);
            ordenBotones[index] = ram;
        }
        foreach (var (index, place) in ordenBotones.Index())
            (index < Tiles.Length ? Tiles[index].Node : C8).SiblingIndex = Math.Min(place, Tiles.Length);
    }

    /// <summary>The panel is back after a look at the gate: the player is told that the tiles were shuffled.</summary>
    public void Announce() => (announcedUntil, Reshuffled.Shown) = (Now + 4, true);

    /// <summary>The tile of that number, 1 to 7, has been tapped.</summary>
    public void cambiaBoton(int bot)
    {
        carac.Play();
        var CTemp = Tiles[bot - 1].Node;
        var (indiceOri, indiceDes) = (CTemp.SiblingIndex, C8.SiblingIndex);
        CTemp.SiblingIndex = indiceDes;
        C8.SiblingIndex = indiceOri;
        if (Tiles.Where((tile, place) => tile.Node.SiblingIndex != place).Any())
            return;

        foreach (var tile in Tiles)
            (tile.Interactable, tile.DisabledOpacity) = (false, 1);
        tiempo = Now;
        (Solved.Shown, announcedUntil) = (true, float.NegativeInfinity);
        premio.Play();
        Stage.StopMusic();
        Patras.Interactable = Stage.Menu.Node.Shown = false;
    }

    protected override void Start() => Revuelve();

    /// <summary>
    /// The look of the blink: a wave that runs up and down five times a second, green from the moment it nears its top
    /// and red from the moment it nears its bottom, and none yet before the first of them since the code was solved.
    /// It is told by which of those moments passed last, so that a slow frame that steps over one cannot leave the
    /// tiles red.
    /// </summary>
    public static bool? Blink(float solvedAt, float now)
    {
        var (passed, since) = (MathF.Floor(now * 10 - 0.95f), MathF.Floor(solvedAt * 10 - 0.95f));
        return passed == since ? null : (int)passed % 2 == 0;
    }

    protected override void Step()
    {
        Reshuffled.Shown = Now < announcedUntil;
        if (tiempo is null)
            return;
        // The slot behind each letter takes the colour as well as the letter.
        if (Blink(tiempo.Value, Now) is { } green)
            foreach (var tile in Tiles)
                tile.Image.Color = tile.Label.Color = green ? colVerde : colRojo;
        if (Now - tiempo <= Celebration)
            return;
        tiempo = null;
        Accepted?.Invoke();
        Stage.Run(FadeMusica.Out(premio, 1, premio.Volume));
    }
}
