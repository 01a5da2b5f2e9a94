/*
 * Aims at the vessel, sends the waves and sees Tom off with the jetpack. SwitchOn must come first,
 * as it brings up the sight that TakeAim works with. TakeAim closes in by steps: FollowTheArrow
 * until the arrow is gone, then SteerToWithin 4 degrees, then 0.4 after the change of speed.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Base.Transponder;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class TransponderRoute() : Route(19)
{
    public static void SwitchOn(SimulatedPlayer player)
    {
        player.UseItem(Item.MasterKey);
        player.WaitFor("Sight");
    }

    /// <summary>Brings the vessel into the sight at the fast speed, and into the bullseye at the slow one.</summary>
    public static void TakeAim(SimulatedPlayer player)
    {
        FollowTheArrow(player);
        SteerToWithin(player, 4);
        player.Press("BotVelocidad");
        SteerToWithin(player, 0.4f);
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(4);
        player.Moment("lift");
        player.WaitForMenu("Tom to reach the cabin");
        player.Wait(0.5f);
        player.Moment("cabin");
        SwitchOn(player);
        TakeAim(player);
        player.Moment("aim");
        player.Press("BotVista");
        player.Hold("BotOndas");
        player.Wait(2);
        player.Moment("waves");
        player.Release();
        player.Press("Panel");
        player.WaitUntil(() => player.Find("Extractor").LocalPosition.Z > -1.9f, "the jetpack");
        player.Moment("jetpack");
        player.WaitUntil(() => player.Tom.Position.Y > 15, "Tom to take off");
        player.Moment("take-off");
    }

    /// <summary>Pushes the stick the way that the sight's arrow points, until the vessel comes into the eyepiece.</summary>
    public static void FollowTheArrow(SimulatedPlayer player)
    {
        var arrow = player.Find<VesselPointer>().Arrow;
        // At most 200 glances of 0.3 seconds, about a minute of steering; an arrow still shown
        // after that is a failure.
        for (var glance = 0; glance < 200 && arrow.Shown; glance++)
        {
            player.Steer("Joy", Vector2.Normalize(arrow.LocalPosition.AsVector2()));
            player.Wait(0.3f);
        }
        player.Release();
        if (arrow.Shown)
            throw player.Failure("the sight's arrow never led to the vessel");
        player.Wait(1);
    }

    private static void SteerToWithin(SimulatedPlayer player, float degrees)
    {
        var eyepiece = player.Find<Eyepiece>();
        for (var frame = 0; frame < 900; frame++)
        {
            var wanted = Turn.Heading(ObservatorySet.VesselAt - eyepiece.Aim.Origin);
            var present = Turn.Heading(eyepiece.Aim.Direction);
            // X is the yaw still to gain and Y the pitch still to lose: a wanted yaw of 10 with a
            // present one of 4 gives X = 6.
            var error = new Vector2(Maths.Signed(wanted.Y - present.Y), Maths.Signed(present.X - wanted.X));
            if (error.Length() < degrees)
                break;
            // The push shrinks with the error: with degrees at 4, an error of 12 gives length 1
            // and one of 6 gives 0.5, so the stick eases off near the target.
            player.Correct("Joy", error / (3 * degrees));
        }
        player.Release();
        player.Wait(1);
    }
}
