using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Game.Shell.Mechanisms;
using Fractura.Game.Stages.Return.RedSphere;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class RedSphereRoute() : Route(21)
{
    private const string Stick = "Stick";

    /// <summary>Puts the jetpack on and flies to the sphere, unless Tom is in it already.</summary>
    public static void Board(SimulatedPlayer player)
    {
        player.WaitForMenu("the entrance to open");
        if (player.Sees("LatBot"))
            return;
        player.Wait(2.2f);
        player.Moment("hatch");
        player.Wait(8);
        player.UseItem(Item.Jetpack);
        FlyToTheSphere(player, reaction: 0.2f);
    }

    /// <param name="reaction">The seconds that his hand takes to follow the mark on the stick.</param>
    public static void FlyToTheSphere(SimulatedPlayer player, float reaction)
    {
        for (var bursts = 0; player.Sees("botJet"); bursts++)
        {
            if (bursts == 12)
                throw player.Failure("Tom keeps missing the sphere");
            FaceTheSphere(player, reaction);
            if (!player.Sees("botJet"))
                break;
            player.Hold("botJet");
            player.Wait(0.7f);
            player.Moment("flight");
            player.Wait(0.6f);
            player.Release();
            player.Wait(2);
        }
        player.WaitFor("LatBot");
    }

    /// <summary>Turns the sphere until its line of fire meets a point: sideways by the buttons, up and down by the stick.</summary>
    public static void AimAt(SimulatedPlayer player, Vector3 point)
    {
        var sphere = player.Find(SphereRig.Name);
        float Across() => MathF.Atan2(-sphere.ToLocal(point).X, -sphere.ToLocal(point).Z) * Maths.ToDegrees;
        float Above() => sphere.ToLocal(point).Unit.Y * Maths.ToDegrees;

        player.WaitFor(Stick);
        var side = MathF.Sign(Across());
        player.HoldUntil(side > 0 ? "LatDer" : "LatIzq", () => Across() * side < 0.5f, "the sphere to swing round");
        while (MathF.Abs(Above()) > 0.5f && player.Sees(Stick))
            player.Correct(Stick, new(0, Above() / 3));
        player.Release();
    }

    /// <summary>Follows the arrows by the ringed mirror, the side buttons first and then the stick, until both go.</summary>
    public static void FollowTheSight(SimulatedPlayer player)
    {
        var sight = player.Find<BeamSight>();
        player.WaitFor(nameof(BeamSight.Sight));
        for (var turns = 0; sight.Sideways is not null || sight.Vertical is not null; turns++)
        {
            if (turns == 12)
                throw player.Failure("the sight's arrows keep coming back");
            if (sight.Sideways is { } side)
                player.HoldUntil(
                    side == Icon.Right ? "LatDer" : "LatIzq",
                    () => sight.Sideways != side,
                    "the beam to swing round to the mirror"
                );
            if (sight.Vertical is not { } tip)
                continue;
            var push = tip == Icon.Up ? 1 : -1;
            for (var steps = 0; sight.Vertical == tip; steps++)
            {
                if (steps == 2000)
                    throw player.Failure("the beam does not tip toward the mirror");
                player.Steer(Stick, new(0, push));
            }
            player.Release();
        }
    }

    public override void Play(SimulatedPlayer player)
    {
        Board(player);
        // A first try of the controls, to see the beams swing with the sphere.
        player.Hold("LatDer");
        player.Wait(1.5f);
        player.Release();
        player.Steer(Stick, new(0, 0.6f));
        player.Wait(1);
        player.Release();
        player.Wait(1);
        player.Moment("four-beams");
        player.UseItem(Item.EmptyContainer);
        player.Wait(5.1f);
        player.Moment("switch");
        FollowTheSight(player);
        player.Wait(2.8f);
        player.Moment("receiver");
        player.WaitUntil(() => player.IsMenuLocked, "the four markers to light", 6);
        player.WaitUntil(() => player.Find<JetBurst>().temPulsa, "Tom to set off");
        player.Wait(2);
        player.Moment("exit");
    }

    /// <summary>Keeps the stick on its mark until the mark has stayed in the middle for a moment.</summary>
    private static void FaceTheSphere(SimulatedPlayer player, float reaction)
    {
        var mark = player.Find<HomingMark>().Node;
        for (int glance = 0, centred = 0; glance < 100 && centred < 3 && player.Sees("botJet"); glance++)
        {
            var seen = mark.LocalPosition.AsVector2() / HomingMark.Reach;
            centred = seen.Length() < 0.15f ? centred + 1 : 0;
            player.Wait(reaction);
            player.Steer(Stick, seen);
        }
        player.Release();
    }
}
