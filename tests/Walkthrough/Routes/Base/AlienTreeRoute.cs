/*
 * Climbs the tree limb by limb in bursts of the jet. Play walks Tom to the launch ring, uses the
 * jetpack and makes one jump for each perch, checking his height after it, then jumps once more
 * from the last limb. JumpToTheRing aims by the course ring, while JumpTowards aims by the bearing
 * to a given point.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.AlienTree;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class AlienTreeRoute() : Route(17)
{
    /// <summary>Walks Tom along the causeway to the ring.</summary>
    public static void WalkToLaunch(SimulatedPlayer player)
    {
        player.WalkTo(TreeHall.Launch with { X = 4 }, TreeHall.Launch with { X = 12 });
        player.Moment("causeway");
        player.WalkTo(TreeHall.Launch);
    }

    /// <summary>Turns Tom towards a point, some degrees amiss if asked, and fires one whole burst.</summary>
    public static void JumpTowards(SimulatedPlayer player, Vector3 goal, float amiss = 0)
    {
        var tom = player.Tom;
        // The turn still to make, in degrees: with the goal at 90 and Tom at 60 it is 30, so
        // BotDer is held until less than 5 remain.
        float Bearing() => Maths.Signed(Turn.Heading((goal - tom.Position).Flat).Y + amiss - tom.Angles.Y);
        if (MathF.Abs(Bearing()) > 5)
            player.HoldUntil(Bearing() < 0 ? "BotIzq" : "BotDer", () => MathF.Abs(Bearing()) < 5, "Tom to turn");
        // The result is not needed: Aim throws if the spot just above the goal is not in plain
        // view.
        player.Aim(goal + Vector3.Up);
        player.Hold("BotJet");
        player.Wait(0.9f);
        if (goal == Climb.Perches[2])
            player.Moment("burst");
        player.Wait(0.3f);
        player.Release();
        player.WaitUntil(() => tom.Get<Body>().IsGrounded, "Tom to land", 6);
    }

    /// <summary>Turns Tom until the ring of his course lies green on a limb above him, and fires one whole burst.</summary>
    public static void JumpToTheRing(SimulatedPlayer player, string turn = "BotIzq", float reaction = 0)
    {
        var tom = player.Tom;
        var arrow = player.Find<CourseArrow>();
        // The margin of 1 rules out a ring on the limb where Tom already stands.
        bool Upwards() => arrow.EndsOnLimb && arrow.Landing.Y > tom.Position.Y + 1;
        if (!Upwards())
        {
            player.Hold(turn);
            player.WaitUntil(Upwards, "a green ring on a higher limb", 8);
            // The turn button stays down meanwhile, so a longer reaction carries Tom further round
            // before BotJet takes over the pointer.
            player.Wait(reaction);
        }
        player.Hold("BotJet");
        player.Wait(0.9f);
        if (tom.Position.Y > 9)
            player.Moment("burst");
        player.Wait(0.3f);
        player.Release();
        player.WaitUntil(() => tom.Get<Body>().IsGrounded, "Tom to land", 6);
    }

    public override void Play(SimulatedPlayer player)
    {
        player.WaitForMenu("Tom to come in");
        player.Moment("gatehouse");
        // Without exactly two of them there is no climb: the route ends on a single tap.
        if (player.World.Inventory[Item.Jetpack] != 2)
        {
            player.Tap(TreeHall.Launch with { X = -7 });
            return;
        }

        WalkToLaunch(player);
        player.Moment("tree");
        player.UseItem(Item.Jetpack);
        foreach (var perch in Climb.Perches)
        {
            player.Wait(1);
            JumpToTheRing(player);
            if (MathF.Abs(player.Tom.Position.Y - perch.Y) > 0.1f)
                throw player.Failure($"Tom missed the limb at {perch}, and is at {player.Tom.Position}");
        }
        player.Wait(1);
        player.Moment("last-limb");
        JumpToTheRing(player);
    }
}
