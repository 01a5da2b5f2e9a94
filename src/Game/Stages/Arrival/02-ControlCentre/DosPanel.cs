namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>Stage 2's puzzle: the taps that turn the panels over, and the light show when both walls show the code.</summary>
public sealed class DosPanel : StageScript
{
    /// <summary>How long the show outlasts its jingle, and how long each of its flashes lasts.</summary>
    private const float Encore = 10,
        FlashSeconds = 0.3f;

    private readonly Queue<(DosVacio Panel, float Until)> flashes = new(32);

    /// <summary>Taps are taken.</summary>
    private bool activo;

    /// <summary>The present press has already turned a panel.</summary>
    private bool interrumpe;

    /// <summary>The light show is on.</summary>
    private bool Acierto;

    /// <summary>The wall that flashes next.</summary>
    private int IzqDer;

    public required ControlCentreSet Sala { get; init; }

    /// <summary>The room's camera.</summary>
    public required Camera CamAgujero { get; init; }
    public required HintTimer Hints { get; init; }

    /// <summary>The fanfare.</summary>
    public required Speaker premio { get; init; }

    /// <summary>The panels of both walls.</summary>
    private IEnumerable<DosVacio> Paneles => Sala.Walls.SelectMany(wall => wall.Panels);

    /// <summary>The doors have closed behind Tom.</summary>
    public void activia()
    {
        activo = true;
        Hints.Begin();
    }

    protected override void Step()
    {
        if (Input.Primary.IsHeld && !interrumpe && activo && !Overlays.AreOpen(World))
            Tap(CamAgujero.RayThrough(Input.Primary.Position));
        if (Input.Primary.WasReleased)
            interrumpe = false;
        while (flashes.TryPeek(out var flash) && flash.Until <= Now)
            flashes.Dequeue().Panel.Paint(Color.Black);
        if (Acierto)
            Premio();
    }

    private void Tap(Ray ray)
    {
        if (!World.Physics.Cast(ray, out var hit, 1000, Layers.Mask(Layers.Panel)))
            return;
        var panel = hit.Node.Get<DosVacio>();
        panel.Toggle();
        interrumpe = true;
        Hints.Dismiss();
        efectos.Play(panel.Enabled ? Sfx.PulsaMenu4 : Sfx.PulsaMenu2);
        CalcCombi();
    }

    /// <summary>Checks the combination.</summary>
    private void CalcCombi()
    {
        if (Paneles.All(panel => panel.IsRight))
            Anegro();
    }

    /// <summary>Solved: the room goes dark for the show.</summary>
    private void Anegro()
    {
        foreach (var panel in Paneles)
            panel.Paint(Color.Black);
        Sala.Darken();
        (activo, Acierto, Stage.Menu.IsLocked) = (false, true, true);
        Stage.StopMusic();
        premio.Play(Sfx.Premio);
        Run(Colorines(premio.Clip!.Length));
    }

    /// <summary>One flash of the show.</summary>
    private void Premio()
    {
        var panel = World.Dice.Pick(Sala.Walls[IzqDer].Panels);
        IzqDer = 1 - IzqDer;
        panel.Paint(World.Dice.Chance(0.5f) ? AccessCode.rouge : AccessCode.azur);
        flashes.Enqueue((panel, Now + FlashSeconds));
    }

    /// <summary>Lets the light show run, and then sends Tom off.</summary>
    private IEnumerable<Wait> Colorines(float timeToWait)
    {
        CamAgujero.Node.Get<HallCamera>().CloseIn(timeToWait + Encore);
        yield return Wait.Seconds(timeToWait + Encore);
        Acierto = false;
        premio.Stop();
        Node.Get<DosEntraSaleTom>().Adios();
    }
}
