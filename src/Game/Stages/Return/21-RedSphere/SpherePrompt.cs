namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>
/// Answers the player who taps at the chamber: a tap on the scene is refused where it lands, and until Tom wears the
/// jetpack, a panel by the menu button says that he must fly to the sphere and where the jetpack is.
/// </summary>
public sealed class SpherePrompt : StageScript
{
    /// <summary>How long a drifting Tom waits before the menu is pointed out unasked.</summary>
    public const float Patience = 4;

    private float waited;
    private bool refused;

    public required VeintiunoArranca Controller { get; init; }
    public required SphereCameras Cameras { get; init; }

    /// <summary>The panel that points at the menu.</summary>
    public required Node Advice { get; init; }

    /// <summary>Tom drifts in the chamber without the jetpack, and the menu is free.</summary>
    public bool IsWaiting => !Stage.Menu.IsLocked && !Controller.jetPuesto && !Controller.moveEsfera;

    protected override void Step()
    {
        var waiting = IsWaiting;
        waited = waiting ? waited + Dt : 0;
        var free = !Stage.Menu.IsLocked && !Overlays.AreOpen(World);
        if (free && Input.Primary.WasPressed && (waiting || Controller.moveEsfera))
            refused |= RefusedTap.Answer(World, waiting ? Cameras.CAM1 : Cameras.CAM2, Input.Primary.Position, efectos);
        Advice.Shown = waiting && free && (refused || waited > Patience);
    }
}
