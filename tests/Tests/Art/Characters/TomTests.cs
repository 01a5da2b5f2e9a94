/*
 * Checks the characters' animators by running them in small worlds. The flag tests hand a script
 * of beats to Follow, which sets flags, lets time pass and compares the state reached. The other
 * tests measure movement: whether a planted foot slides over the ground, and how far Tom travels
 * after his walk is switched off.
 */
using Fractura.Art.Characters;
using Fractura.Art.Characters.Moves;

namespace Fractura.Tests.Art.Characters;

public class TomTests
{
    /// <summary>Each beat sets (+) and clears (-) flags as a stage does, and names the state he must settle in.</summary>
    [Theory]
    [InlineData(
        "+PelotaEspera=PelotaEspera, -PelotaEspera +PelotaLanza=PelotaMira, +PelotaAgacha -PelotaLanza=PelotaAgacha, -PelotaAgacha=PelotaEspera, +PelotaLanza=PelotaMira"
    )]
    [InlineData("+VuelaStart +Vuela=Vuela, +VuelaStop -VuelaStart -Vuela=Idle")]
    [InlineData("+Cae=Cae, +Flota=Flota, -Flota +Vuela=Vuela, -Vuela +Flota=Flota")]
    [InlineData("+Recula=Recula, +Corre +Carrera=Carrera")]
    [InlineData(
        "+Vuela=Vuela, +Flota +Cae -Vuela=Flota, -Flota +Estate=Idle, +Vuela=Vuela, -Vuela=Idle, +IsWalking=Walk"
    )]
    [InlineData(
        "+Cae +Flota=Flota, +CogeEsfera=CogeEsfera, +Enciende=Enciende, -Enciende=CogeEsfera, -CogeEsfera -Flota +Vuela=Vuela"
    )]
    [InlineData("+Vuela=Vuela, -Vuela +Cae +Flota=Flota, +Vuela -Flota=Vuela, >VuelaStop -Vuela=Idle")]
    [InlineData("+Eleva +Cae=Eleva, +Vuela=Vuela, +VuelaStop=VuelaStop, -VuelaStop=Vuela")]
    [InlineData("+IsWalking=Walk, +Cae=Cae, -Cae=Walk, +Tiembla=Tiembla")]
    [InlineData("+Laser=Laser, -Laser +Bola=Bola, -Bola=Idle, +Salta=Salta, -Salta +IsWalking=Walk")]
    [InlineData("+RocketAgacha=RocketAgacha, -RocketAgacha +VuelaStart +Vuela=Vuela, -Vuela +Flota +Cae=Flota")]
    public void TheStagesFlagsLeadToTheRightStates(string beats) => Follow(new Tom().Animator, beats);

    [Theory]
    [InlineData("=Duerme, +Despierta=Despierta, +Camina=Camina")]
    [InlineData("+Camina=Camina, -Camina=Idle, +Camina +Piensa=Piensa, +Habla=Habla, -Habla=Idle, +Camina=Camina")]
    public void TheCrewMembersFlagsLeadToTheRightStates(string beats) => Follow(new CrewMember().Animator, beats);

    /// <summary>
    /// Rows with rootMotion true let the animation carry Tom; in the others the probe pushes him at
    /// the same speed, so both ways of moving have to match the feet. Negative speed is walking
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData("IsWalking", 0.41f, false)]
    [InlineData("IsWalking", 1, true)]
    [InlineData("IsWalking", 1.3f, true)]
    [InlineData("IsWalking", 1.8f, false)]
    [InlineData("Carrera", 3, false)]
    [InlineData("Carrera", 5, true)]
    [InlineData("Recula", -0.45f, false)]
    public void APlantedFootStaysPutWhoeverMovesHim(string flag, float speed, bool rootMotion)
    {
        var tom = new Tom(turn: new(0, 70, 0), rootMotion: rootMotion);
        tom.Animator.RootSpeed = speed;
        tom.Animator.Set(flag, true);
        // Moves by speed times step time in the step call and by zero in any other call, or
        // whenever root motion already does the moving.
        tom.Node.Add(
            new Probe
            {
                Report = call => tom.Node.Move(0, 0, call == "step" && !rootMotion ? speed * Clock.StepTime : 0),
            }
        );
        var world = World.With(tom.Node);
        // One second lets the gait settle, so that the blend from standing is not measured.
        world.RunFor(1);

        var start = tom.Node.Position;
        List<Vector3> ball = [];
        for (int frame = 0; frame < 90; frame++)
        {
            world.Frame();
            ball.Add(tom[Bone.RightToes].DrawMatrix.Translation);
        }
        // Takes the toe's speed between neighbouring frames, keeping a pair only if both heights
        // are under 0.028, which means the foot is on the ground.
        float[] slips =
        [
            .. ball.Zip(ball.Skip(1))
                .Where(pair => Math.Max(pair.First.Y, pair.Second.Y) < 0.028f)
                .Select(pair => pair.First.DistanceTo(pair.Second) / Clock.FrameTime),
        ];

        // The 90 frames make three seconds, so a speed of 1.3 must carry him 3.9 units forward.
        Assert.Equal(3 * speed, Vector3.Dot(tom.Node.Position - start, tom.Node.Forward), 0.01f);
        // Of 89 pairs, 10 to 65 must count as planted: enough for a meaningful average, yet few
        // enough to prove that the foot also lifts.
        Assert.InRange(slips.Length, 10, 65);
        Assert.InRange(slips.Average(), 0, 0.1f * MathF.Abs(speed));
    }

    [Fact]
    public void RootMotionStopsInTheStepThatEndsTheWalk()
    {
        var tom = new Tom(rootMotion: true);
        // Clears the flag as soon as Z reaches 2, so the distance past 2 shows how late the root
        // motion stops; one step's worth is allowed.
        tom.Node.Add(new Probe { Report = _ => tom.Animator.Set("IsWalking", tom.Node.Position.Z < 2) });
        World.With(tom.Node).RunFor(4);

        Assert.InRange(tom.Node.Position.Z, 2, 2 + TomMoves.WalkPace * Clock.StepTime);
    }

    /// <summary>
    /// Plays comma-separated beats on one animator, so each starts from the state the last one
    /// left. Left of '=' stand the changes, where '+' sets a flag, '-' clears it and '&gt;' plays a
    /// state directly; right of it stands the state expected three seconds later. A beat such as
    /// "=Duerme" changes nothing and checks the starting state.
    /// </summary>
    private static void Follow(Animator animator, string beats)
    {
        var world = World.With(animator.Node);
        foreach (string[] beat in beats.Split(", ").Select(beat => beat.Split('=')))
        {
            foreach (string change in beat[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (change[0] == '>')
                    animator.Play(change[1..], 0.25f);
                else
                    animator.Set(change[1..], change[0] == '+');
            }
            world.RunFor(3);
            Assert.Equal(beat[1], animator.State);
        }
    }
}
