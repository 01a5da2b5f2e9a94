/*
 * Makes the motions of a man on his feet by varying Standing. Loops such as Idle and Hold add
 * Alive's breathing and go through Cycle, while one-off actions give timed poses to Through.
 * Holding, Gripping and Standing serve as shared start and end poses, so that one action can run
 * into the next; changing one alters several motions. BackOff instead returns a single stance,
 * which TomMoves samples at several paces. Releases and contacts are matched by cue times in
 * TomMoves, so keys and cues have to change together.
 */
using static Fractura.Art.Characters.Moves.Choreography;
using static Fractura.Art.Characters.Moves.Stance;

namespace Fractura.Art.Characters.Moves;

/// <summary>What Tom does on his feet. He holds, throws and points with his right hand.</summary>
internal static class GroundMoves
{
    private static readonly Stance Holding = Standing with
    {
        RightArm = new(18, 14, 82, 8, -85, 8, 0.2f),
        LeftArm = new(4, 12, 34, 20, 10),
        Head = new(-3, 0, 0),
    };

    private static readonly Stance Gripping = Standing.WithArms(new(44, 8, 60, 24, 0, 22, 0.6f)) with
    {
        Shift = new(0, -0.03f, -0.02f),
        Chest = new(4, 0, 0),
        Head = new(8, 0, 0),
    };

    /// <summary>
    /// Arm angles are relative to the chest, the head's are not. The trunk bows about 42 + 26 = 68
    /// degrees, so an arm 80 forward hangs some 12 degrees ahead of straight down, while the head
    /// stays at 42.
    /// </summary>
    private static readonly Stance Stooping = Standing with
    {
        Shift = new(0, -0.46f, -0.2f),
        Hips = new(42, -8, 0),
        Chest = new(26, -16, 0),
        Head = new(42, 0, 0),
        RightArm = new(80, 10, 12, 0, -40, 0, 0.1f),
        LeftArm = new(30, 24, 70, 40, 40),
    };

    public static Motion Idle() => Cycle(7, phase => Standing.Alive(phase));

    public static Motion Hold() => Cycle(5, phase => Holding.Alive(phase, 0.4f));

    /// <summary>An overarm push that lets go at 0.55 s.</summary>
    public static Motion Throw()
    {
        var wound = Standing with
        {
            Shift = new(0.02f, -0.13f, -0.07f),
            Hips = new(8, 14, 0),
            Chest = new(-14, 18, 0),
            Head = new(-12, 0, 0),
            RightArm = new(88, 26, 108, 0, 80, 65, 0.2f),
            LeftArm = new(70, 10, 60, 35),
        };
        // The positive pitches roll both feet onto their balls, so the heels rise while the balls
        // stay where they were.
        var released = Standing with
        {
            Shift = new(0, 0.03f, 0.06f),
            Hips = new(4, -8, 0),
            Chest = new(2, -14, 0),
            Head = new(-16, 0, 0),
            RightArm = new(138, 8, 12, 0, 85, 20, 0.05f),
            LeftArm = new(20, 22, 55, 20),
            RightLeg = LegPose.Planted(0.135f, 0.02f, 24, 11),
            LeftLeg = LegPose.Planted(0.135f, -0.035f, 30, 13),
        };
        // The wrist goes from 65 when wound through 20 to -55 here, which gives the throw its
        // flick.
        var spent = Blend(released, Standing, 0.3f) with { RightArm = new(112, 8, 10, 0, 85, -55) };
        // The release at 0.55 s comes just before the released pose: amount is 0.19 / 0.24, about
        // 0.79, which eases to 0.89, so the arm is already some 132 degrees forward.
        return Through((0, Holding), (0.36f, wound), (0.6f, released), (0.9f, spent), (1.5f, Standing));
    }

    /// <summary>Stoops, takes hold at 0.55 s and rises with the thing in his hand.</summary>
    public static Motion PickUp() => Through((0, Standing), (0.5f, Stooping), (0.6f, Stooping), (1.15f, Holding));

    /// <summary>An underarm lob with a step, which lets go at 0.9 s.</summary>
    public static Motion Toss()
    {
        var back = Standing with
        {
            Shift = new(0.02f, -0.07f, -0.02f),
            Hips = new(12, 12, 0),
            Chest = new(10, 16, 0),
            RightArm = new(-48, 16, 14, 0, -80, 0, 0.55f),
            LeftArm = new(40, 18, 40, 20),
            LeftLeg = new(new(0.12f, 0.17f, 0.16f), -8),
        };
        var through = Standing with
        {
            Shift = new(0, -0.13f, 0.2f),
            Hips = new(12, -8, 0),
            Chest = new(4, -18, 0),
            RightArm = new(98, 12, 16, 0, -85, 0, 0.05f),
            LeftArm = new(-28, 26, 30),
            RightLeg = LegPose.Planted(0.135f, 0.02f, 26, 11),
            LeftLeg = LegPose.Planted(0.12f, 0.42f),
        };
        // Borrows the lifted left leg from the backswing so that he steps back; a plain blend of
        // two planted feet would slide the foot along the floor.
        var returning = Blend(through, Standing, 0.6f) with { LeftLeg = back.LeftLeg };
        // Shares its cues with Plant, at 0.9 and 1.8 s, so both motions must act at 0.9 and last
        // beyond 1.8.
        return Through(
            (0, Standing),
            (0.55f, back),
            (0.95f, through),
            (1.25f, through),
            (1.55f, returning),
            (1.85f, Standing)
        );
    }

    /// <summary>Bends to set something down at 0.9 s, at the height of his thigh.</summary>
    public static Motion Plant()
    {
        var setting = Blend(Standing, Stooping, 0.7f) with { RightArm = new(84, 6, 50, 0, 0, 0, 0.6f) };
        // Only the grip differs from the pose before, so the hand stays in place while the fingers
        // open.
        var letGo = setting with { RightArm = setting.RightArm with { Grip = 0.05f } };
        return Through((0, Holding), (0.8f, setting), (0.9f, setting), (1.1f, letGo), (1.85f, Standing));
    }

    /// <summary>The arm level and straight ahead, and quite still, since a beam may start from the hand.</summary>
    public static Motion Point()
    {
        // The trunk leans back 2 degrees (hips 2, chest -4) and the elbow adds 2, so 86 forward
        // brings the forearm to 90, which is level.
        var pointing = Standing with { RightArm = new(86, 0, 2, 0, 0, 0, 0.8f) };
        // Takes only the left arm from Alive: its sway of hips and chest would carry the pointing
        // hand along.
        return Cycle(
            4,
            phase => pointing with { LeftArm = pointing.Alive(phase).LeftArm, Head = new(3 + Wave(phase), 3, 0) }
        );
    }

    /// <summary>Both hands on something in front of his chest.</summary>
    public static Motion Grip() => Cycle(4, phase => Gripping with { Head = Gripping.Alive(phase).Head });

    /// <summary>Reaches up from the grip and presses a switch at 1 s.</summary>
    public static Motion SwitchOn()
    {
        var raised = Gripping with
        {
            Chest = new(0, -12, 0),
            Head = new(-14, 0, 0),
            RightArm = new(100, 12, 62, 20, 80, 25, 0.1f),
        };
        // Turning the chest further left brings the right shoulder forward, which adds to the
        // reach of the straightening arm.
        var pressing = raised with { Chest = new(7, -18, 0), RightArm = new(112, 4, 12, 20, 80, 30, 0.1f) };
        return Through((0, Gripping), (0.7f, raised), (1, pressing), (1.4f, pressing), (2.2f, Gripping));
    }

    /// <summary>Arched and jerking under an electric shock.</summary>
    public static Motion Tremble() =>
        Cycle(
            1,
            phase =>
            {
                // Both rates are whole numbers so that the loop closes, and they differ so that
                // the jerks don't repeat within the second. Cycle gives a 1 s motion 30 intervals,
                // about four to a jolt; much faster waves would be lost between keys.
                float jolt = Wave(7 * phase);
                float shudder = Wave(5 * phase + 0.3f);
                return Standing with
                {
                    Shift = new(0.012f * shudder, -0.06f + 0.012f * jolt, 0.03f),
                    Hips = new(-4, 5 * jolt, 2 * shudder),
                    Chest = new(-16 + 4 * shudder, -7 * jolt, 3 * jolt),
                    Head = new(-28 + 7 * jolt, 10 * shudder, 5 * jolt),
                    RightArm = new(-10 + 8 * jolt, 42 + 7 * shudder, 62 + 14 * jolt, -20, 0, 30, 0.1f),
                    LeftArm = new(-10 - 8 * shudder, 46 + 7 * jolt, 54 - 14 * shudder, -20, 0, 30, 0.1f),
                };
            }
        );

    /// <summary>Steps backward with his hands up before him.</summary>
    public static Stance BackOff(float phase, float stride)
    {
        // Runs the walk backwards in time: a planted foot then slides forward under him instead of
        // back, which suits travel in reverse. The stride stays positive.
        var step = Gait.Walk(1 - phase, stride);
        return step with
        {
            Shift = step.Shift + new Vector3(0, -0.03f, -0.02f),
            Chest = step.Chest + new Vector3(-8, 0, 0),
            RightArm = new(42 + 4 * Wave(phase), 20, 88, 22, 75, 35, 0.1f),
            LeftArm = new(28 - 4 * Wave(phase), 24, 78, 18, 75, 35, 0.1f),
        };
    }
}
