namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>The moments of the climb that Tom acts on.</summary>
public enum ClimbCue
{
    Halt = 0,
    Jump = 1,
    Land = 3,
    WalkOn = 4,
}

/// <summary>Tom's way from the spike over the plant's lowest leaves to the bridge.</summary>
public static class Climb
{
    public const string CueName = "envio";
    public const int Jumps = 5;

    private const float WalkSeconds = 1.4f;
    private const float FirstJump = 2;

    /// <summary>Where he sets the vial, facing east.</summary>
    public static readonly Vector3 Start = new(29.2f, 0, 15.5f);

    /// <summary>The middle of each leaf that he lands on, from the plant's foot.</summary>
    public static readonly Vector3[] Leaves =
    [
        .. Enumerable.Range(1, Jumps - 1).Select(leaf => Spline.Around(3.4f, 258 - 35 * leaf, 1.2f * leaf)),
    ];

    public static MotionGraph Moves { get; } =
        new([new("Waiting", new Motion(1)), Ascent()], [new("Camino") { If = "caminoStart" }]);

    private static MotionState Ascent()
    {
        var foot = GreenhouseSet.PlantFoot;
        Vector3[] stops =
        [
            foot + Spline.Around(3.2f, 256),
            .. Leaves.Select(leaf => foot + leaf),
            GreenhouseSet.BridgeHead,
        ];
        List<Keyframe<Vector3>> places = [new(0, Start), new(0.3f, Start), new(WalkSeconds, stops[0])];
        var away = Turn.Look(stops[0] - Start);
        List<Keyframe<Quaternion>> headings = [new(0, Turn.Yaw(90)), new(0.5f, away), new(WalkSeconds, away)];
        for (var jump = 0; jump < Jumps; jump++)
        {
            // His feet leave the ground a quarter of a second into each jump, for 0.6 s.
            var (takeOff, from, to) = (FirstJump + jump + 0.25f, stops[jump], stops[jump + 1]);
            headings.Add(new(takeOff, Turn.Look((to - from).Flat)));
            for (var eighth = 0; eighth <= 8; eighth++)
            {
                var share = eighth / 8f;
                places.Add(
                    new(takeOff + 0.6f * share, Maths.Lerp(from, to, share) + Vector3.Up * 3.2f * share * (1 - share))
                );
            }
        }

        const float Landed = FirstJump + Jumps - 0.1f,
            End = Landed + 0.8f;
        headings.Add(new(End, Turn.Yaw(90)));
        return new(
            "Camino",
            new Motion(End, new Track(Track.Self) { Positions = [.. places], Rotations = [.. headings] })
        )
        {
            Loops = false,
            BlendSeconds = 0,
            Cues =
            [
                At(WalkSeconds, ClimbCue.Halt),
                At(FirstJump, ClimbCue.Jump),
                At(Landed, ClimbCue.Land),
                At(End, ClimbCue.WalkOn),
            ],
        };
    }

    private static Cue At(float seconds, ClimbCue cue) => new(seconds, CueName, (int)cue);
}
