namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>
/// While the terminal waits for the card, Tom stays where he is: a tap in the room is refused where it lands, the
/// terminal's screen is marked, and the menu, where the card is, is pointed out.
/// </summary>
public sealed class CardPrompt : StageScript
{
    /// <summary>How long the player may look round before the menu is pointed out unasked.</summary>
    private const float Patience = 6;

    private float waited;
    private bool refused;

    public required Camera Camera { get; init; }

    /// <summary>The arrow toward the menu, with the card beside it.</summary>
    public required Node MenuArrow { get; init; }

    /// <summary>The marker on the terminal's screen.</summary>
    public required Node SlotMark { get; init; }

    /// <summary>Tom stands at the terminal with the card still in his hand.</summary>
    public bool IsWaiting => !Stage.Menu.IsLocked && Inventory[Item.RfidCard] == 1 && Camera.Node.Shown;

    protected override void Step()
    {
        var waiting = IsWaiting;
        waited = waiting ? waited + Dt : 0;
        if (waiting && Input.Primary.WasPressed && !Overlays.AreOpen(World))
            refused |= RefusedTap.Answer(World, Camera, Input.Primary.Position, efectos);
        SlotMark.Shown = waiting;
        MenuArrow.Shown =
            waiting && (refused || waited > Patience) && !Overlays.AreOpen(World) && !World.Progress.IsReplaying;
    }
}
