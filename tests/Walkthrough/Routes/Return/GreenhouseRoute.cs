/*
 * Uses the vial under the dome and waits for Tom to climb the grown plant. WalkToTheSeedling must
 * come first, since it brings him to the place where the vial is used.
 */
using Fractura.Art.Items;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class GreenhouseRoute() : Route(26)
{
    /// <summary>Walks down the path until the seedling is a few steps ahead.</summary>
    public static void WalkToTheSeedling(SimulatedPlayer player)
    {
        player.HoldUntil("Forward", () => player.Tom.Position.X > 16, "Tom to come under the dome");
        player.Moment("garden");
        // Forward raises X and Right lowers Z here, so this sidestep lines him up before the last
        // stretch forward.
        player.HoldUntil("Right", () => player.Tom.Position.Z < 16.2f, "Tom to line up with the seedling");
        player.HoldUntil("Forward", () => player.Tom.Position.X > 26.8f, "Tom to reach the spike");
    }

    public override void Play(SimulatedPlayer player)
    {
        player.WaitFor("Plataforma");
        player.Moment("arbour");
        WalkToTheSeedling(player);

        player.UseItem(Item.Vial);
        player.Wait(3);
        player.Moment("planting");

        var (plant, tommy) = (player.Find("Planton"), player.Find("Tommy"));
        // Set just under 1, so that a scale that only nears full size still counts as grown.
        player.WaitUntil(() => plant.LocalScale.Y > 0.999f, "the plant to grow");
        player.Moment("grown");
        player.WaitUntil(() => tommy.Position.Y > 3.7f, "Tom to climb");
        player.Moment("climb");
    }
}
