namespace Fractura.Art.Characters.Moves;

/// <summary>Tom's animation states, and the flags that choose among them.</summary>
public static class TomMoves
{
    /// <summary>His natural walk, in units a second, at one step each half second.</summary>
    public const float WalkPace = 1.3f;

    /// <summary>His natural run, in units a second, at one step each 0.3 s.</summary>
    public const float RunPace = 3.6f;

    /// <summary>The cue of a heel meeting the ground.</summary>
    public const string HeelStrike = "HeelStrike";

    private static readonly string[] Airborne = ["Vuela", "Flota", "Cae", "Eleva"];
    private static readonly Motion Idle = GroundMoves.Idle();

    private static readonly MotionState[] States =
    [
        new("Idle", Idle) { BlendSeconds = 0.3f },
        new("Walk", Gait.Strides(1, Gait.Walk, 0, 0.4f, 0.85f, WalkPace, 1.6f))
        {
            Travel = WalkPace,
            Cues = HeelStrikes(1),
            BlendSeconds = 0.2f,
        },
        new("Carrera", Gait.Strides(0.6f, Gait.Run, 0, 1.8f, RunPace, 4.8f))
        {
            Travel = RunPace,
            Cues = HeelStrikes(0.6f),
            BlendSeconds = 0.2f,
        },
        new("Recula", Gait.Strides(1.3f, GroundMoves.BackOff, 0, 0.45f, 0.9f))
        {
            Travel = -0.45f,
            Cues = HeelStrikes(1.3f),
        },
        new("VuelaStart", AirMoves.TakeOff()) { Loops = false },
        new("Vuela", AirMoves.Fly()) { BlendSeconds = 0.45f },
        new("VuelaStop", AirMoves.Brake())
        {
            Loops = false,
            Clears = ["Cae"],
            BlendSeconds = 0.4f,
        },
        new("Flota", AirMoves.Float()) { BlendSeconds = 0.6f },
        new("Eleva", AirMoves.Rise()) { BlendSeconds = 1 },
        new("Cae", AirMoves.Fall()) { BlendSeconds = 0.35f },
        new("Estate", AirMoves.Land()) { Loops = false, BlendSeconds = 0.12f },
        new("RocketAgacha", AirMoves.Brace()),
        new("Salta", AirMoves.Jump()) { Cues = [new(0.25f, "boing")], BlendSeconds = 0.12f },
        new("PelotaEspera", GroundMoves.Hold()) { BlendSeconds = 0.35f },
        new("PelotaLanza", GroundMoves.Throw())
        {
            Loops = false,
            Uninterrupted = true,
            Cues = [new(0.55f, "lanzamiento")],
            BlendSeconds = 0.1f,
        },
        new("PelotaMira", Idle),
        new("PelotaAgacha", GroundMoves.PickUp()) { Uninterrupted = true, Cues = [new(0.55f, "recogimiento")] },
        new("Laser", GroundMoves.Point()) { BlendSeconds = 0.4f },
        new("CogeEsfera", GroundMoves.Grip()) { BlendSeconds = 0.6f },
        new("Enciende", GroundMoves.SwitchOn())
        {
            Uninterrupted = true,
            Cues = [new(1, "laserOn"), new(2.1f, "laserBack")],
        },
        new("Tiembla", GroundMoves.Tremble()) { BlendSeconds = 0.08f },
    ];

    // Stages leave many flags on after they have served, so the order here is what keeps each scene right.
    private static readonly Transition[] Transitions =
    [
        While("Tiembla"),
        While("Enciende"),
        While("CogeEsfera"),
        While("Bola"),
        While("PelotaAgacha"),
        new("PelotaMira") { From = ["PelotaLanza", "PelotaMira"], If = "PelotaLanza" },
        While("PelotaLanza"),
        While("PelotaEspera"),
        new("PelotaEspera") { From = ["PelotaAgacha", "PelotaEspera"], Unless = "IsWalking" },
        new("Vuela")
        {
            From = ["VuelaStop"],
            If = "Vuela",
            Unless = "VuelaStop",
        },
        new("Idle")
        {
            From = ["VuelaStop"],
            Unless = "Vuela",
            AtEnd = true,
        },
        new("VuelaStop") { From = ["VuelaStop"] },
        new("VuelaStop") { From = ["Vuela", "VuelaStart"], If = "VuelaStop" },
        While("Vuela"),
        While("Flota"),
        While("Eleva") with
        {
            Unless = "Estate",
        },
        While("Cae") with
        {
            Unless = "Estate",
        },
        While("VuelaStart"),
        While("RocketAgacha"),
        While("Salta"),
        While("Carrera"),
        new("Carrera") { If = "Corre" },
        While("Recula"),
        new("Walk") { If = "IsWalking" },
        While("Laser"),
        new("Idle") { From = ["Estate"], AtEnd = true },
        new("Estate") { From = [.. Airborne, "Estate"] },
        new("Idle"),
    ];

    /// <summary>The usual moves, in which "Bola" lobs a ball.</summary>
    public static MotionGraph Usual { get; } = WithBola(GroundMoves.Toss());

    /// <summary>The greenhouse's moves, in which "Bola" plants the vial.</summary>
    public static MotionGraph Planting { get; } = WithBola(GroundMoves.Plant());

    // The right heel's is at the cycle's end rather than its start, where he is only setting off.
    private static Cue[] HeelStrikes(float cycle) => [new(cycle / 2, HeelStrike), new(cycle, HeelStrike)];

    private static Transition While(string flag) => new(flag) { If = flag };

    private static MotionGraph WithBola(Motion motion) =>
        new(
            [
                .. States,
                new("Bola", motion)
                {
                    Uninterrupted = true,
                    Cues = [new(0.9f, "tiraBola", 1), new(1.8f, "tiraBola", 2)],
                },
            ],
            Transitions
        );
}
