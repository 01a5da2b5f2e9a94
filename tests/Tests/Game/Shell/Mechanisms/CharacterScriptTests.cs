/*
 * Runs two scripts attached to Tom in a small world: one turns his head towards a target, the
 * other passes moments of his animations on to the stage. The second test uses a Listener that
 * notes each moment and answers by clearing animator flags, as the animation goes on until its
 * flag is cleared.
 */
using Fractura.Art.Characters;
using Fractura.Game.Shell.Mechanisms;

namespace Fractura.Tests.Game.Shell.Mechanisms;

public class CharacterScriptTests
{
    [Fact]
    public void TheHeadFollowsItsTargetAndLetsGoAgain()
    {
        var tom = new Tom(turn: new(0, 90, 0));
        var target = new Node(at: new(3, 3, 3));
        var look = tom.Node.Add(new LookHead { Objetivo = target, mirada = new(5, 1.6f, 0) });
        var world = World.With(tom.Node, target);
        var head = tom[Bone.Head];

        look.activa(true);
        // The head turns gradually, so it gets four seconds to come within 2 degrees, and later
        // two to return to within 10 of the body.
        world.RunFor(4);
        Assert.InRange(Maths.Angle(head.Forward, target.Position - head.Position), 0, 2);

        look.activa(false);
        world.RunFor(2);
        Assert.InRange(Maths.Angle(head.Forward, tom.Node.Forward), 0, 10);
    }

    [Fact]
    public void TheStageHearsEachMomentOnce()
    {
        var tom = new Tom();
        var stage = new Listener(tom.Animator);
        var codigo = new Node { stage };
        // Lanza sits on Tom but reports to the node given as Codigo, where the listener is found
        // through its interfaces.
        tom.Node.Add(new Lanza { Codigo = codigo });
        var world = World.With(tom.Node, codigo);

        foreach (string flag in new[] { "PelotaLanza", "PelotaAgacha", "Enciende" })
        {
            tom.Animator.Set(flag, true);
            world.RunFor(5);
        }
        // Three flags give four moments, because Enciende leads to both "on" and "back".
        Assert.Equal(["thrown", "taken", "on", "back"], stage.Heard);
    }

    private sealed class Listener(Animator animator) : Component, IBallThrow, ILaserSwitch
    {
        public List<string> Heard { get; } = [];

        public void Lanzamiento() => Hear("thrown", "PelotaLanza");

        public void Recoge() => Hear("taken", "PelotaAgacha");

        /// <summary>
        /// The flag is left set here, since "back" belongs to the same animation and clears it.
        /// </summary>
        public void LaserOn() => Heard.Add("on");

        public void Laserback() => Hear("back", "Enciende");

        private void Hear(string moment, string flag)
        {
            // Clearing the flag ends the animation that raised the moment; left set, it could
            // raise it again.
            Heard.Add(moment);
            animator.Set(flag, false);
        }
    }
}
