/*
 * Plays stage 14, a maze in which Tom shuts guard robots away behind sliding hatches and is sent
 * back to a checkpoint when caught. At stores a checkpoint and enters the stage there, and
 * MazeRunner walks Tom and works hatches by number. Positions are written in maze coordinates and
 * turned into world ones by Maze.At. Robots keep moving while tests wait, so many tests first wait
 * for a robot to reach a certain place before they act.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Staging;
using Fractura.Game.Stages.Base.GuardRobots;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class GuardRobotsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1.8f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 1)]
    public void TheGuideLeadsOutFromEveryCheckpointWithTimeToThink(int checkpoint, float hesitation)
    {
        // The hesitation goes to the runner as time lost on the way, and the route must still
        // succeed with it. Whatever the starting checkpoint, the stored one must read 3 at the
        // end.
        var player = At(checkpoint);
        new MazeRunner(player, hesitation).Finish();
        Assert.Equal(2, player.Find<StageFrame>().musica.Pitch);
        player.WaitForStageEnd();
        Assert.Equal((15, 3), (player.World.Progress.Stage, Checkpoint(player)));
    }

    [Fact]
    public void ARobotKeepsComingIntoItsBayWhileTomWaitsRightAtTheHatch()
    {
        var player = At(3);
        new MazeRunner(player).Walk(new(-17, 5), new(-18.2f, 5));
        var robot = player.Find("R3");
        for (var visit = 0; visit < 4; visit++)
        {
            // Leaving is awaited before coming back, so that one stay in the bay can't count as
            // two visits. Four full rounds are needed to pass.
            player.WaitUntil(() => robot.Position.X < Maze.At(-18.5f, 6).X, "the robot to leave its bay");
            player.WaitUntil(() => robot.Position.X > Maze.At(-14, 6).X, "the robot to come back");
        }
    }

    [Fact]
    public void TheSecondRobotKeepsOutOfItsBayUntilItIsLured()
    {
        var player = At(2);
        new MazeRunner(player).Walk(new(-10, -1), new(-10, 0));
        var robot = player.Find("R2");
        // Here the timeout is the success: for 150 seconds the robot must not cross the line at
        // 0.5 while Tom stands at (-10, 0).
        Assert.False(player.TryWaitUntil(() => robot.Position.Z < Maze.At(-13, 0.5f).Z, 150));
    }

    [Fact]
    public void ACatchIsFinalAndStartsAgainFromTheCheckpoint()
    {
        var player = At(2);
        var runner = new MazeRunner(player);
        runner.Walk(new Vector2(-10, -1));
        runner.Work(4);
        // Shock marks the catch. From then on the menu is locked and Tom takes no taps until the
        // stage has restarted.
        player.WaitFor("Shock");
        // Taps in alarm leave the news of the catch up until the restart.
        player.Tap(player.Tom.Position + new Vector3(2, 0, 0));
        player.Wait(3.5f);
        var news = CatchNews(player);
        Assert.Equal(
            "A guard robot has caught Tom: he starts again at checkpoint B, with the hatches back where they began: "
                + "robots you shut in before are loose again",
            news
        );
        Assert.True(player.IsMenuLocked);
        Assert.False(player.Find<CatorceMoveTom>().TakesTaps);

        player.WaitForStageEnd(6);
        player.WaitForStage();
        player.Wait(0.1f);
        // The stage number stays 14, and Tom stands at the start of checkpoint 2 again.
        Assert.Equal((14, new Vector3(-31, 0, -6)), (player.World.Progress.Stage, player.Tom.Position));
        // At checkpoint 2 the first two robots are awake and the last two are not.
        Assert.Equal([true, true, false, false], player.Find<CatorceArranca>().Robots.Select(robot => robot.Enabled));
        Assert.Equal(news, CatchNews(player));

        // It waits for the player however long they look away, and goes at their next tap.
        player.Wait(12);
        Assert.NotNull(CatchNews(player));
        player.Tap(Maze.At(-10, -1));
        player.Wait(0.1f);
        Assert.Null(CatchNews(player));
    }

    [Fact]
    public void ACatchWithTheMenuOpenClosesItAndItsNewsOutlastsAMenuOpenedAfterTheRestart()
    {
        var player = At(2);
        player.Wait(1);
        player.OpenMenu();
        // A robot that touches Tom the moment the menu opens, and the restart that it calls for later.
        var controller = player.Find<CatorceArranca>();
        // Catch and reinicia are called directly, in the order in which a real catch leads to
        // them, so that the catch can fall exactly while the menu is open.
        controller.Catch();
        player.Wait(0.1f);
        // The catch has to close the menu itself; nothing here calls CloseMenu before the restart.
        Assert.False(Overlays.AreOpen(player.World));
        Assert.NotNull(CatchNews(player));
        controller.reinicia();

        player.WaitForStageEnd(6);
        player.WaitForStage();
        player.Wait(0.1f);
        // Opening and closing the menu after the restart must not count as the tap that dismisses
        // the news.
        player.OpenMenu();
        player.CloseMenu();
        player.Wait(0.1f);
        Assert.StartsWith("A guard robot has caught Tom", CatchNews(player));
    }

    [Fact]
    public void TheWheelsAreExplainedAsSoonAsAHatchShowsAndATapThroughTheTipStillWalksTom()
    {
        var player = At(2);
        Assert.True(player.TryWaitUntil(() => player.Sees("Consejos"), 1));
        var tom = player.Tom.Position;
        // The tip lies over the lanes and takes no taps of its own.
        Assert.Null(
            player.World.Interface.At(player.World.Interface.RectOf(player.Find("Consejos")).At(new(0.5f, 0.5f)))
        );
        player.Tap(Maze.At(-10, -1));
        player.Wait(1);
        // Tom must have moved and the tip must still be up, so the tap went to the floor and did
        // not close it.
        Assert.NotEqual(tom, player.Tom.Position);
        Assert.True(player.Sees("Consejos"));
    }

    [Fact]
    public void ARobotFlaresInGoodTimeBeforeItCatchesTom()
    {
        var player = At(2);
        var runner = new MazeRunner(player);
        runner.Walk(new Vector2(-10, -1));
        runner.Work(4);
        var robots = player.Find<CatorceArranca>().Robots;
        // NaN stands for not seen yet, so only the first sighting is recorded.
        var (seconds, firstSeen) = (0f, float.NaN);
        while (!player.Sees("Shock"))
        {
            if (float.IsNaN(firstSeen) && robots.Any(robot => robot.Sight!.SeesTom))
                firstSeen = seconds;
            player.Wait(0.1f);
            seconds += 0.1f;
            // Ends the loop with a clear message if the robots never reach Tom.
            Assert.True(seconds < 60, "no catch");
        }
        // At least two seconds must lie between sighting and catch. Had no robot seen Tom, the
        // difference would be NaN, which sorts below 2 and fails the check.
        Assert.InRange(seconds - firstSeen, 2, 60);
    }

    [Fact]
    public void ABayGlowsWhereItsRobotWillBeOnceAHatchHasSlidShut()
    {
        var player = At(1);
        var robot = player.Find("R1");
        // The filter on Shown runs anew at each call of Glowing, so it sees the lights as they are
        // at that moment.
        var glows = player.Find("Celdas").Below<Model>().Select(model => model.Node).Where(node => node.Name == "Luz");
        // The glow is judged by a point 2.84 units ahead of the robot and not by where it is now,
        // so the bay lights before it arrives and goes dark before it has fully left.
        var ahead = () => Bays.TileAt(robot.Position + robot.Forward.Flat * 2.84f);
        bool InBay() => Maze.Tile(ahead().X, ahead().Z) == Maze.Bay;
        bool Glowing() => glows.Any(node => node.Shown);

        // Both must start out false, or the waits below could be met without the robot entering
        // anything.
        Assert.False(InBay() || Glowing());
        player.WaitUntil(InBay, "the robot to enter its bay");
        // A short wait gives the lights an update in which to follow the robot.
        player.Wait(0.05f);
        Assert.True(Glowing());
        player.WaitUntil(() => !InBay(), "the robot to leave its bay");
        player.Wait(0.05f);
        Assert.False(Glowing());
    }

    [Fact]
    public void AWalkThatAWallCutsShortIsAnsweredAsRefused()
    {
        var player = At(1);
        player.Find("R1").Shown = false;
        player.Tap(Maze.At(4.5f, -1));
        // The first tap can be reached in a straight walk, so no refusal may appear for three
        // seconds. The second is cut short by a wall and must bring the mark.
        Assert.False(player.TryWaitUntil(() => player.Sees("DianaNo"), 3));

        player.Tap(Maze.At(3, -1.5f));
        Assert.True(player.TryWaitUntil(() => player.Sees("DianaNo"), 5));
        // The first refusal says why.
        Assert.Contains(
            "walks straight",
            player.Find("Consejos").Below<Label>().Select(label => label.Text).FirstOrDefault() ?? ""
        );
    }

    [Fact]
    public void ATapOnAWallsFootOrTopBesideALaneWalksTomToTheLane()
    {
        var player = At(2);
        var walker = player.Find<CatorceMoveTom>();
        // Below and left of Tom the lane's southern wall meets the floor.
        var tap = new Vector2(220, 210);
        Assert.True(player.World.Physics.Pick(tap, out var hit));
        // Makes sure that the tap really meets something other than floor; otherwise it would be
        // an ordinary walk and prove nothing.
        Assert.NotEqual(Layers.Floor, hit.Node.Layer);
        var floor = CatorceMoveTom.FloorBeside(hit.Point)!.Value;
        player.Click(tap);
        player.Wait(0.1f);
        // The walk's target must be the floor point that FloorBeside finds for the wall that was
        // hit, to within 0.01.
        Assert.True(floor.DistanceTo(walker.HitPosition.Flat) < 0.01f);
        Assert.False(walker.IsStanding);
    }

    /// <summary>
    /// Gives null both when the notice is hidden and when no label in it mentions a robot, so a
    /// notice about something else does not count as news of a catch.
    /// </summary>
    private static string? CatchNews(SimulatedPlayer player) =>
        player.Find("Avisos") is { Shown: true } panel
            ? panel.Below<Label>().Select(label => label.Text).FirstOrDefault(text => text.Contains("robot"))
            : null;

    [Fact]
    public void ShuttingTheThirdRobotPastHatchSixSaysThatItsBayTakesOneMore()
    {
        var player = At(3);
        var runner = new MazeRunner(player);
        runner.Walk(new Vector2(-17, 5));
        var (robot, tips) = (player.Find("R3"), player.Find("Consejos"));
        // Hatch 6 lies at x -14.5, so at -13.7 the robot is 0.8 beyond it in maze coordinates and
        // the hatch can shut behind it.
        player.WaitUntil(() => robot.Position.X > Maze.At(-13.7f, 6).X, "robot 3 to pass hatch 6", 60);
        // The tip must be absent before the hatch is worked, so that its later presence is owed to
        // the hatch.
        Assert.DoesNotContain(Tip(tips), "room for one more");
        runner.Work(6);
        player.Wait(0.1f);
        Assert.Contains(
            "Robot 3 is shut in past hatch 6. Its bay has room for one more robot, between hatches 7 and 6.",
            Tip(tips)
        );
    }

    [Fact]
    public void AHatchThatSlidesOutOfSightSaysSoAndOneInSightSaysNothing()
    {
        var player = At(3);
        var runner = new MazeRunner(player);
        runner.Walk(new Vector2(-17, 5));
        var tips = player.Find("Consejos");
        // Hatch 6 slides in view of where Tom stands, so it needs no message. Hatch 8, worked from
        // the bait spot, does.
        runner.Work(6);
        player.Wait(0.2f);
        Assert.DoesNotContain("out of sight", Tip(tips));

        runner.Walk(Maze.Bait);
        runner.Work(8);
        player.Wait(0.2f);
        Assert.Contains("Hatch 8 slides, out of sight at the far end of its cable.", Tip(tips));
    }

    /// <summary>
    /// A hidden panel reads as an empty string, so checks for missing text hold when there is no
    /// tip at all.
    /// </summary>
    private static string Tip(Node tips) =>
        tips.Shown ? string.Concat(tips.Below<Label>().Select(label => label.Text)) : "";

    [Fact]
    public void ThePlanOfTheMazeShowsOverTheMenuOnlyWhileItIsOpen()
    {
        var player = At(3);
        player.Wait(0.5f);
        var plan = player.Find("PlanoPausa");
        Assert.False(plan.Shown);
        player.OpenMenu();
        player.Wait(0.1f);
        Assert.True(plan.Shown);
        player.CloseMenu();
        player.Wait(0.1f);
        Assert.False(plan.Shown);
    }

    [Fact]
    public void TheMenuHaltsEveryRobotThatIsAwakeEvenIfTomHasWalkedBack()
    {
        var player = At(2);
        new MazeRunner(player).Walk(new Vector2(-8, -1));
        // Builds a new array at each call, so the positions kept in paused can be compared with
        // later ones.
        Vector3[] Robots() => [player.Find("R1").Position, player.Find("R2").Position];
        player.OpenMenu();
        var paused = Robots();
        player.Wait(2);
        Assert.Equal(paused, Robots());

        player.CloseMenu();
        player.Wait(1);
        // An empty intersection means that neither robot is still at a place where one stood
        // during the pause.
        Assert.Empty(Robots().Intersect(paused));
        Assert.Equal(2, Checkpoint(player));
    }

    [Fact]
    public void HatchesWorkedAtRandomStayOnTheirRailsAndCrushNoRobotThroughAWall()
    {
        var player = At(3);
        var dice = new Dice(3);
        var (hatch, robot) = (player.Find("Compuerta6"), player.Find("R3"));
        // 300 taps at random intervals of up to 3 seconds catch the hatch and the robot in many
        // different positions, including in the middle of a slide.
        for (var tap = 0; tap < 300; tap++)
        {
            player.Wait(dice.Between(0, 3));
            player.Tap("Cerradura6");
            // Undoes Maze.At: a maze step is half of Maze.Pitch in the world, so the offset is
            // doubled and divided by the pitch. Rounding gives the nearest tile, which must be
            // floor.
            var tile = (robot.Position - Maze.At(0, 0)) * 2 / Maze.Pitch;
            Assert.True(Maze.IsFloor((int)MathF.Round(tile.X), (int)MathF.Round(tile.Z)), $"at {robot.Position}");
        }
        player.Wait(2);
        // Once the last slide has had time to finish, the hatch must rest at one of its two ends,
        // north 6 or north 7, and not in between.
        Assert.Contains([6, 7], north => hatch.Position.DistanceTo(Maze.At(-14.5f, north)) < 0.05f);
    }

    [Theory]
    [InlineData("leaf")]
    [InlineData("sign")]
    [InlineData("beside the wheel")]
    public void ATapOnTheHatchItselfItsSignOrBesideItSlidesItAndLeavesTomWhereHeStands(string where)
    {
        var player = At(2);
        var (hatch, tom) = (player.Find("Compuerta2"), player.Tom.Position);
        var shut = hatch.Position;
        // The wheel's place on screen is worked out through the camera, because the last case
        // clicks a screen point and not an object.
        var wheel = Camera.Main(player.World)!.ToScreen(player.Find("Cerradura2").Position).AsVector2();
        switch (where)
        {
            case "leaf":
                player.Tap(hatch.Position + new Vector3(0, 1.1f, 0));
                break;
            case "sign":
                // Hatches counts from zero, so index 1 belongs to Compuerta2 and Cerradura2.
                player.Tap(Maze.Hatches[1].Control + new Vector3(0, 3.4f, 0));
                break;
            default:
                // Just past the wheel's rim, on the floor.
                player.Click(wheel + new Vector2(RimOnScreen(player) + 4, 0));
                break;
        }
        player.Wait(2.5f);
        // The hatch must have made one full slide of about 3.6 units, while Tom has not moved at
        // all.
        Assert.InRange(hatch.Position.DistanceTo(shut), 3.5f, 3.7f);
        Assert.Equal(tom, player.Tom.Position);
    }

    [Theory]
    [InlineData("leaf")]
    [InlineData("beside the wheel")]
    public void OnceAHatchSlidesATapOnItOrBesideItWalksTomAtOnce(string where)
    {
        var player = At(2);
        var (walker, hatch) = (player.Find<CatorceMoveTom>(), player.Find("Compuerta2"));
        var wheel = Camera.Main(player.World)!.ToScreen(player.Find("Cerradura2").Position).AsVector2();
        player.Click(wheel);
        // After 0.3 seconds the hatch is under way. Tom still stands, so the first click worked
        // the wheel and did not send him walking.
        player.Wait(0.3f);
        Assert.True(walker.IsStanding);
        if (where == "leaf")
            player.Tap(hatch.Position + new Vector3(0, 1.1f, 0.9f));
        else
            player.Click(wheel + new Vector2(0, 40));
        player.Wait(0.1f);
        Assert.False(walker.IsStanding);
        // The second tap must go to Tom alone: cierra has to be true still, so the hatch was not
        // worked again.
        Assert.True(player.Find("Cerradura2").Get<CatorceCerradura>().cierra);
    }

    [Fact]
    public void ABayPartedByAHatchGlowsBeyondItOnlyOnceItsRobotWillBePastIt()
    {
        var player = At(3);
        var robot = player.Find("R3");
        var glows = player.Find("Celdas").Below<Model>().Select(model => model.Node).Where(node => node.Name == "Luz");
        // Copies the lit nodes into a new set, so that before keeps the earlier state while the
        // lights change.
        HashSet<Node> Lit() => [.. glows.Where(node => node.Shown)];
        var hatch = Maze.At(-14.5f, 6).X;

        // The lights are noted 4.5 world units before hatch 6 and again 1.5 beyond it. The sets
        // must differ, as the bay's two sides do not light as one.
        player.WaitUntil(() => robot.Position.X > hatch - 4.5f, "the robot to near hatch 6");
        var before = Lit();
        player.WaitUntil(() => robot.Position.X > hatch + 1.5f, "the robot to pass hatch 6");
        player.Wait(0.05f);
        Assert.False(before.SetEquals(Lit()), $"{before.Count} {Lit().Count}");
    }

    [Fact]
    public void ARobotShutInLightsNoBayBeyondTheHatchThatHoldsIt()
    {
        var player = At(3);
        var robot = player.Find("R3");
        var glows = player.Find("Celdas").Below<Model>().Select(model => model.Node).Where(node => node.Name == "Luz");
        var hatch = Maze.At(-14.5f, 6).X;
        player.WaitUntil(() => robot.Position.X > hatch + 1, "the robot to pass hatch 6");
        new MazeRunner(player).Work(6);
        // Taken right after the hatch is worked, this is the largest set of lights allowed from
        // here on.
        HashSet<Node> held = [.. glows.Where(node => node.Shown)];
        for (var look = 0; look < 100; look++)
        {
            player.Wait(0.1f);
            // The first argument is the superset: over ten seconds of looks, lights may go out,
            // but none outside held may come on.
            Assert.Subset(held, glows.Where(node => node.Shown).ToHashSet());
        }
    }

    [Theory]
    [InlineData(1.6f, 0)]
    [InlineData(-1.6f, 0)]
    [InlineData(0, 1.6f)]
    [InlineData(0, -1.6f)]
    public void AFloorTapAStepFromAWheelWalksTomAndLeavesTheHatch(float east, float north)
    {
        var player = At(2);
        var (hatch, tom) = (player.Find("Compuerta2"), player.Tom.Position);
        var shut = hatch.Position;
        // The point lies 1.6 world units from the wheel's post on one of four sides and is
        // projected to the screen, so that the click goes just there. A side where the pick meets
        // no floor ends the case early.
        var tap = Camera
            .Main(player.World)!
            .ToScreen(Maze.Hatches[1].Control + new Vector3(east, 0, north))
            .AsVector2();
        // Only the sides of the post where a lane runs.
        if (!player.World.Physics.Pick(tap, out var hit) || hit.Node.Layer != Layers.Floor)
            return;
        player.Click(tap);
        player.Wait(1.5f);
        Assert.Equal(shut, hatch.Position);
        Assert.NotEqual(tom, player.Tom.Position);
    }

    /// <summary>
    /// Measures the wheel's radius in screen units by projecting its hub and a point one radius
    /// along the camera's right. That direction runs level across the screen, so the difference in
    /// X is enough.
    /// </summary>
    private static float RimOnScreen(SimulatedPlayer player)
    {
        var camera = Camera.Main(player.World)!;
        var hub = player.Find("Cerradura2").Position;
        return camera.ToScreen(hub + camera.Node.Right * HatchModel.WheelRadius).X - camera.ToScreen(hub).X;
    }

    [Fact]
    public void AFloorTapWellClearOfAnyHatchStillWalksTom()
    {
        var player = At(2);
        var tom = player.Tom.Position;
        var tap = player.Aim(Maze.At(-10, -1));
        // Confirms first that no hatch claims this screen point, so the walk that follows is the
        // answer to a plain floor tap.
        Assert.Null(player.Find<CatorceMoveTom>().HatchNear(tap));
        player.Click(tap);
        player.Wait(1.5f);
        Assert.NotEqual(tom, player.Tom.Position);
    }

    [Fact]
    public void AHatchThatClosesOnTomEasesHimAside()
    {
        var player = At(1);
        var (runner, doorway) = (new MazeRunner(player), Maze.At(-2.5f, -1));
        player.Find("R1").Shown = false;
        runner.Walk(new(3, 0), new(3, -2), new(1, -2), new(1, -1), new(-1, -1));
        // The first working opens the doorway, the second shuts the hatch on Tom standing in it,
        // and the third opens it again. The last walk succeeds only if he was not left stuck.
        runner.Work(1);
        player.WalkTo(doorway);
        runner.Work(1);
        runner.Work(1);
        runner.Walk(new(-3, -1), new(-3, 0));
    }

    [Fact]
    public void ARobotsLampsSwapAtEachTurningPoint()
    {
        var player = At(1);
        var (first, second) = player.Find("R1").Get<CatorceRobots>().Model.RunningLamps;
        for (var swap = 0; swap < 6; swap++)
        {
            var before = (first.Emission, second.Emission);
            player.Wait(0.5f);
            // The lamps must differ, or the swap checked next would hold even if nothing had
            // changed.
            Assert.NotEqual(first.Emission, second.Emission);
            // Comparing the old pair with the new one in reverse order shows that each lamp has
            // taken on the other's emission within half a second.
            Assert.Equal(before, (second.Emission, first.Emission));
        }
    }

    [Fact]
    public void TheSneakersOnlyBringANoticeAndPassStageKeepsTheCheckpoint()
    {
        var player = At(2);
        player.UseItem(Item.Sneakers);
        Assert.True(player.Sees("Avisos") && player.World.Inventory.Holds(Item.Sneakers));

        player.PassStage();
        player.WaitForStageEnd(5);
        // Passing by the guide moves on to stage 15 but leaves the checkpoint at 2, whereas
        // playing the route to its end raises it to 3.
        Assert.Equal((15, 2), (player.World.Progress.Stage, Checkpoint(player)));
    }

    private static int Checkpoint(SimulatedPlayer player) => player.World.Store.GetInt(StageKeys.GuardCheckpoint);

    private static SimulatedPlayer At(int checkpoint)
    {
        // The checkpoint is set in the world's preparation, because the stage has to find it when
        // it starts and places Tom and the robots.
        var player = Campaign.Enter(14, world => world.Store.Set(StageKeys.GuardCheckpoint, checkpoint));
        player.Wait(2.25f);
        return player;
    }
}
