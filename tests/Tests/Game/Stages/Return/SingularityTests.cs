/*
 * Drives stage 30 with a simulated player and checks how its tunnel, menu, container and explosion
 * behave. Each test enters a fresh world through Campaign.Enter, moves time on by waiting or using
 * items, and then reads nodes and components out of the running scene. The waits carry the
 * meaning: the same question asked a few seconds earlier or later has a different right answer.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.Singularity;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages.Return;

public class SingularityTests
{
    [Fact]
    public void ChosenFromTheAbortEndingItGrantsTheContainerAndLeadsToTheGoodOne()
    {
        // Starting from gesInventario.Empty makes the last assertion count: the container he holds
        // after playing must have come from the stage.
        var player = Campaign.Enter(
            30,
            world => (world.Progress.IsAborted, world.Inventory.Text) = (true, gesInventario.Empty)
        );
        player.PlayStage();
        Assert.Equal((31, false), (player.World.Progress.Stage, player.World.Progress.IsAborted));
        Assert.True(player.World.Inventory.Holds(Item.FullContainer));
    }

    [Fact]
    public void TheMenuOpensOnlyBetweenTheTunnelAndTheContainerWhichTheScreenAsksFor()
    {
        var player = Campaign.Enter(30);
        player.WaitFor("Tunel");
        // At 4.8 seconds after the tunnel appears the menu must still be locked, with no prompt
        // yet.
        player.Wait(4.8f);
        Assert.True(player.IsMenuLocked);
        Assert.False(player.Sees("Indicacion"));

        // Once the menu opens, the screen says to use the container from it.
        player.UseItem(Item.Boots, limit: 1);
        // The boots are the wrong item: they stay in the inventory and must not bring on BMO.
        Assert.True(player.World.Inventory.Holds(Item.Boots));
        Assert.False(player.Sees("BMO"));
        Assert.True(player.Sees("Indicacion"));
        // The language changes while the prompt is up, and the short wait lets the new texts be
        // laid out before Misfits measures them.
        player.World.Progress.Language = Progress.Spanish;
        player.Wait(0.1f);
        Assert.Empty(player.World.Interface.Misfits());

        // Used at once, the hum is still rising when the camera arrives; it must fall silent all the same.
        player.UseItem(Item.FullContainer);
        Assert.True(player.Sees("BMO") && player.IsMenuLocked);
        Assert.False(player.Sees("Indicacion"));
        player.WaitFor("CamExt");
        Assert.False(player.Find<TreintaArranca>().zumbido.IsPlaying);
    }

    [Fact]
    public void TheTunnelKeepsChangingUntilItTurnsWhite()
    {
        var player = Campaign.Enter(30);
        player.WaitFor("Tunel");
        var (tunnel, wall) = (player.Find<TreintaTunel>(), player.Find("Walls").Get<Model>().Material);
        HashSet<object?> textures = [],
            colors = [];
        // Takes 120 samples a second apart. The sets drop repeats, so the check needs at least
        // five different textures and five different colour pairs.
        for (var second = 0; second < 120; second++)
        {
            player.Wait(1);
            textures.Add(wall.Map);
            colors.Add(tunnel.colLife);
        }
        Assert.True(textures.Count > 4 && colors.Count > 4);

        player.UseItem(Item.FullContainer);
        player.Wait(6);
        Assert.Equal((Color.White, Color.White), tunnel.colLife);
    }

    [Theory]
    [InlineData(Quality.Low, 4, 1, 4)]
    [InlineData(Quality.Medium, 15, 8, 20)]
    [InlineData(Quality.High, 20, 10, 30)]
    public void TheExplosionFollowsTheGraphicsQuality(Quality quality, int streaks, int clouds, int burst)
    {
        var player = Campaign.Enter(30, world => world.Progress.Graphics = Quality.Low);
        // The stage was built at Low, so the hook, called by hand here, has to change emitters
        // that already exist. Medium, for example, must give rates of 15, 8 and 8 and bursts of 20
        // and 20.
        player.World.Progress.Graphics = quality;
        StageHooks.Of(player.World)!.Graphics!();
        var genesis = player.Find<Genesis>();
        Assert.Equal([streaks, clouds, clouds], [genesis.exp1.Rate, genesis.exp2.Rate, genesis.exp3.Rate]);
        Assert.Equal([burst, burst], [genesis.nucleo.Bursts[0].Count, genesis.onda.Bursts[0].Count]);
    }
}
