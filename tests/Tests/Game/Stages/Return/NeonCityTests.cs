/*
 * Checks stage 24, a city of numbered plazas joined by walkways, with two keys and their barriers,
 * portals, a map room and a hedged garden. Running enters at a checkpoint with a number of keys
 * and puts on the sneakers; the route's helpers then move Tom, Travel to a numbered plaza, Head to
 * a point and Cross through a portal. Positions come from CityPlan, CityView and GardenPlan, so
 * the tests follow the plan. Tests about the walk itself call WalkTo on the walker, while those
 * about tapping go through the player and read the notices and markers.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.NeonCity;
using Fractura.Walkthrough.Playing;
using static Fractura.Walkthrough.Routes.Return.NeonCityRoute;

namespace Fractura.Tests.Game.Stages.Return;

public class NeonCityTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void ItCanBeFinishedFromEveryCheckpoint(int checkpoint, int keys)
    {
        var player = Enter(checkpoint, keys);
        player.Wait(0.2f);
        // Only a start from checkpoint 0 begins with the menu locked, while the start door is
        // still moving.
        Assert.Equal(checkpoint == 0, player.IsMenuLocked);
        // With at least one key in each row the red one is gone from the city; the yellow one
        // shows until the second has been taken.
        Assert.Equal((false, keys < 2), (player.Sees("KeyRojas"), player.Sees("KeyAmarillas")));

        player.PlayStage();
        Assert.Equal((25, 0), (player.World.Progress.Stage, player.World.Inventory[Item.Sneakers]));
    }

    [Fact]
    public void EveryWayCanBeTappedAlongInBothDirectionsAndNoCheckpointIsLost()
    {
        // Both keys are held from the start, so no barrier cuts the exploration short.
        var player = Running(0, keys: 2);
        HashSet<Way> walked = [];
        // Walks the ways depth first and comes back to the plaza it was called for before taking
        // the next, so each way is tapped along in both directions and the next one starts from
        // the right place.
        void Explore(Plaza here)
        {
            // Add returns false for a way already in the set, which ends the recursion. The filter
            // runs lazily, as the loop advances, so ways walked deeper down in the meantime are
            // skipped; listing them beforehand would mark them all as walked too early.
            foreach (var way in CityPlan.Ways.Where(way => (way.From == here || way.To == here) && walked.Add(way)))
            {
                var there = way.From == here ? way.To : way.From;
                Head(player, there.Centre);
                Explore(there);
                Head(player, here.Centre);
            }
        }

        Explore(CityPlan.Of(0));
        Assert.Equal(2, Checkpoint(player));
        // The far part is joined to this one by the portal at plaza 27 and not by a walkway, so it
        // needs an exploration of its own.
        Travel(player, 27);
        Cross(player, 27);
        Explore(CityPlan.Of(28));
        // One way of the plan stays outside both explorations. The checkpoint is at its highest
        // despite all the walking back.
        Assert.Equal((4, CityPlan.Ways.Length - 1), (Checkpoint(player), walked.Count));
    }

    [Theory]
    [InlineData(0, 0, 2, 9)]
    [InlineData(2, 1, 26, 27)]
    public void ABarrierHoldsUntilItsKeyIsTaken(int checkpoint, int keys, int before, int beyond)
    {
        // The number of keys held is also the index of the next barrier: with 0 keys Keys[0] is
        // shut, with 1 it is Keys[1].
        var player = Running(checkpoint, keys);
        Travel(player, before);
        // Head throws when Tom does not arrive, so the exception is the expected outcome and his
        // place at the barrier's foot tells what stopped him.
        Assert.Throws<RouteException>(() => Head(player, CityPlan.Of(beyond).Centre));
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Keys[keys].BarrierFoot) < 1);
        Assert.Equal(checkpoint, Checkpoint(player));
    }

    [Fact]
    public void AFallIntoTheWaterStartsAgainAtTheCheckpointWithTheKey()
    {
        var player = Running(1, keys: 1);
        Travel(player, 10);
        var bridge = CityPlan.Between(10, 11);
        Head(player, bridge.Middle);
        player.Wait(1);
        // A plaza across the water that no walkway from here reaches in a turn or two: the walk there passes the areas'
        // triggers on its way off the edge.
        player.Tap(CityPlan.Of(14).Centre);
        player.Wait(0.1f);
        // The warning must come with the tap, while he is still on the bridge, and not only with
        // the fall.
        Assert.Contains("no railing", player.Reads());
        player.WaitUntil(() => player.IsMenuLocked, "the fall", 5);
        Assert.Contains("fallen into the water", player.Reads());
        player.WaitForStageEnd(10);
        player.WaitForStage();
        player.Wait(0.5f);
        Assert.Contains("starts again at the last checkpoint", player.Reads());

        Assert.Equal((24, 1), (player.World.Progress.Stage, player.World.Store.GetInt(StageKeys.CityKeys)));
        // Checkpoint 1 lies at plaza 9. The key counter survives the fall, and the sneakers are
        // back in the inventory to be put on again.
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Of(9).Centre) < 0.1f);
        Assert.True(player.World.Inventory.Holds(Item.Sneakers));
    }

    [Theory]
    [InlineData(150)]
    [InlineData(210)]
    public void AWalkToAPlazaBelowGoesRoundByTheWalkwaysRatherThanOffTheOpenBridge(float side)
    {
        var player = Running(1, keys: 1);
        Travel(player, 10);
        var (plaza, below) = (CityPlan.Of(11), CityPlan.Of(12));

        // The plaza's rail stands across the straight way, and past its mouth the bridge has no rails: the walk goes
        // by the plazas and their railed ways instead.
        player.Tom.Position = plaza.Centre + Turn.Yaw(side) * Vector3.Forward * (plaza.Radius - 1);
        player.Wait(1.5f);
        player.Tap(below.Centre);
        player.Wait(0.1f);
        Assert.DoesNotContain("no railing", player.Reads());
        var walker = player.Find<VeinticuatroMoveTom>();
        player.WaitUntil(() => walker.IsStanding, "the walk round", 60);
        // Flat leaves the height out, so only the distance across the ground decides whether he is
        // on the plaza.
        Assert.True((player.Tom.Position - below.Centre).Flat.Length() < below.Radius);
        Assert.False(player.IsMenuLocked);
    }

    [Fact]
    public void AWalkFromARampPastTheCornerOfThePlazaAtItsFootTurnsThroughThePlazasMouth()
    {
        var player = Running(3, keys: 2);
        var (ramp, onward) = (CityPlan.Between(29, 31), CityPlan.Between(31, 33));
        var walker = player.Find<VeinticuatroMoveTom>();
        // WalkTo sets the starting place without a tap, so the tap under test is the first.
        walker.WalkTo(ramp.Middle);
        player.WaitUntil(() => walker.IsStanding, "the walk down the ramp", 10);

        // The straight line clears the rails, but his shoulder would catch the corner where the ramp's rail meets the
        // lower plaza's.
        var target = Vector3.Lerp(onward.Start, onward.End, 0.3f);
        player.Tap(target);
        player.WaitUntil(() => walker.IsStanding, "the walk on", 20);
        Assert.True((player.Tom.Position - target).Flat.Length() < 1);
    }

    [Fact]
    public void AFirstArrivalIsToldTheGoalOnceTheDoorHasShut()
    {
        var player = Enter(0, 0);
        // The first start holds the menu until the door has shut, and a notice shown before then
        // could go unread.
        player.WaitUntil(() => !player.IsMenuLocked, "the start door", 20);
        Assert.Contains("two barriers", player.Reads().ToLowerInvariant());
    }

    [Fact]
    public void AWalkThatARailStopsShortIsRefusedAndExplainedOnce()
    {
        var player = Running(2, keys: 1);
        var walker = player.Find<VeinticuatroMoveTom>();
        // The target lies about 14 units off to one side of the plaza's centre, with the rail
        // between. He must stop inside the radius and be told why.
        walker.WalkTo(CityPlan.Of(17).Centre + new Vector3(-10, 0, 10));
        player.WaitUntil(() => walker.IsStanding, "the rail to stop Tom", 3);
        Assert.True(player.Sees("DianaNo"));
        Assert.Contains("railing or hedge is in the way", player.Reads());
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Of(17).Centre) < CityPlan.Of(17).Radius);
    }

    [Fact]
    public void AClosedBarrierTappedOrWalkedIntoNamesTheKeyThatOpensIt()
    {
        var player = Running(0, keys: 0);
        Travel(player, 2);
        var walker = player.Find<VeinticuatroMoveTom>();
        var site = CityPlan.Keys[0];
        var start = player.Tom.Position;
        // Two units above the foot, the tap lands on the barrier itself and not on the floor
        // before it.
        player.Tap(site.BarrierFoot + Vector3.Up * 2);
        player.Wait(0.1f);
        Assert.Contains("opens with the red key", player.Reads());
        Assert.True(player.Sees("DianaNo"));
        player.Wait(1);
        Assert.True(player.Tom.Position.DistanceTo(start) < 0.01f);

        // Walked into, once the tap's notice has gone.
        player.WaitUntil(() => !player.Sees("Avisos"), "the notice to lapse", 10);

        // Aims at 80 per cent of the barred way, beyond the barrier, so that he meets it while
        // walking.
        walker.WalkTo(Maths.Lerp(site.Barred.Start, site.Barred.End, 0.8f));
        player.WaitUntil(() => walker.IsStanding, "the barrier to stop Tom", 5);
        Assert.Contains("opens with the red key", player.Reads());
    }

    [Theory]
    [InlineData(2.2f)]
    [InlineData(-2.2f)]
    public void AWalkDownARampThatItsRailsStopIsNotTakenForAFall(float aside)
    {
        // From the first plaza to the side of the one at the foot of the ramp: the ramp's rails stop him at its foot.
        var player = Running(0, keys: 0);
        Travel(player, 1);
        // 2.2 to either side of the centre, the straight line runs into the ramp's rails. That is
        // a blocked walk and must raise neither the warning of an open edge nor a fall.
        player.Tap(CityPlan.Of(2).Centre + new Vector3(aside, 0, 0));
        player.Wait(0.1f);
        Assert.DoesNotContain("no railing", player.Reads());
        player.Wait(6);
        Assert.False(player.IsMenuLocked);
    }

    [Fact]
    public void TheViewTravelsFromOneAreasCameraToTheNextsAndSettlesThere()
    {
        var player = Running(0, keys: 0);
        var walker = player.Find<VeinticuatroMoveTom>();
        walker.WalkTo(CityPlan.Of(1).Centre);
        player.WaitUntil(() => walker.TapCamera!.Node.Name == "Camara01", "the next area's camera", 10);
        var (camera, home) = (walker.TapCamera!.Node, CityView.All[1].Eye);
        // On the change of area the new camera starts away from its own place and moves there:
        // more than one unit off at first, and within 0.01 a second later.
        Assert.True(camera.Position.DistanceTo(home) > 1);
        player.Wait(1);
        Assert.True(camera.Position.DistanceTo(home) < 0.01f);
    }

    [Fact]
    public void TomAmongTheShrinesRingsHasReachedItsKeyAndATapLeavesTheNews()
    {
        var player = Running(0, keys: 0);
        var site = CityPlan.Keys[0];
        Travel(player, site.Trail[^2]);
        var fromWay = (CityPlan.Of(site.Trail[^2]).Centre - site.At).Flat;
        // Stops 1.8 units short of the shrine's centre, on the side he comes from, which must
        // already count as reaching the key.
        player.Find<VeinticuatroMoveTom>().WalkTo(site.At + Vector3.Normalize(fromWay) * 1.8f);
        player.WaitUntil(() => player.Sees("Held1"), "the red key", 20);
        player.Wait(0.5f);
        // A tap on his own place moves him nowhere, but could dismiss the notice, which has to
        // stay.
        player.Tap(player.Tom.Position);
        player.Wait(1);
        Assert.Contains("Red key taken", player.Reads());
    }

    [Fact]
    public void ATakenKeyIsAnnouncedAndLeavesBothMaps()
    {
        var player = Running(0, keys: 0);
        var map = player.Find<VeinticuatroArranca>().City.Mapa;
        // The map's texture goes by the number of keys taken, so taking the first changes it from
        // Of(0) to Of(1), both on the map in the city and on the overlay.
        Assert.Same(CityMap.Of(0), map.Map);
        Assert.False(player.Sees("Held1"));
        Travel(player, CityPlan.Keys[0].Trail[^1]);
        Assert.Contains("Red key taken", player.Reads());
        player.Wait(4);
        Assert.Contains("Red key taken", player.Reads());
        Assert.True(player.Sees("Held1") && !player.Sees("Held2"));
        Assert.Same(CityMap.Of(1), map.Map);
        player.GetMap();
        player.Press("Plano", 1);
        Assert.Same(CityMap.Of(1), player.Find("Sheet").Get<Image>().Texture);
        // If Of gave one texture for every count, the Same checks above could not tell the maps
        // apart.
        Assert.NotSame(CityMap.Of(1), CityMap.Of(2));
    }

    [Theory]
    [InlineData(34, 35)]
    [InlineData(28, 27)]
    public void ADropFromTheHighTerraceIsHarmlessAndThePortalBelowLeadsThereAndBack(int court, int beyond)
    {
        var player = Running(3, keys: 2);
        // Each court has its own board above it, and he is led 0.8 from the end of its spine, in
        // opposite directions for the two, to stand by the edge over that court.
        Head(player, CityPlan.Boards[court == 34 ? 0 : 1].Spine[^1] + Vector3.Back * (court == 34 ? 0.8f : -0.8f));
        player.Wait(1);
        // Wherever the court shows past the terrace's edge.
        var below = CityPlan.Of(court);
        // Tries the 121 whole-unit offsets from -5 to 5 in both directions, keeps those at least a
        // unit inside the rim that can be tapped from here, and takes the one most nearly level
        // with Tom in x and with the court's centre in z.
        player.Tap(
            (
                from x in Enumerable.Range(-5, 11)
                from z in Enumerable.Range(-5, 11)
                let point = below.Centre + new Vector3(x, 0, z)
                where point.DistanceTo(below.Centre) < below.Radius - 1 && player.CanTap(point)
                select point
            ).MinBy(point => Math.Abs(point.X - player.Tom.Position.X) + Math.Abs(point.Z - below.Centre.Z))
        );
        // Reaching the ground with the menu free is what tells a harmless drop from a fall, which
        // locks it.
        player.WaitUntil(() => player.Tom.Position.Y < 0.05f && !player.IsMenuLocked, "the landing", 5);

        Head(player, CityPlan.Of(court).Centre);
        Cross(player, court);
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Of(beyond).Centre) < 2 && player.Sees("PortalPart"));
        Cross(player, beyond);
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Of(court).Centre) < 0.1f && !player.IsMenuLocked);
    }

    [Theory]
    // From a plaza's rim to the walkway that leaves it, past the rail beside its mouth.
    [InlineData(1, -15.5f, -4.04f, -50.5f, -19, -53.5f)]
    // Across the garden's west court, round the end of the hedge that parts it.
    [InlineData(4, 80, GardenPlan.Level, -161, 80, -156)]
    public void ATapPastARailOrAHedgeEndBendsTheWalkAndGetsThere(
        int checkpoint,
        float x,
        float y,
        float z,
        float toX,
        float toZ
    )
    {
        var player = Running(checkpoint, keys: 2);
        var walker = player.Find<VeinticuatroMoveTom>();
        // Placed directly so that the walk begins right beside the rail or hedge; the wait lets
        // him settle before the tap.
        player.Tom.Position = new(x, y, z);
        player.Wait(1.5f);
        var target = new Vector3(toX, y, toZ);
        player.Tap(target);
        player.Wait(0.5f);
        player.WaitUntil(() => walker.IsStanding, "Tom to get there", 8);
        Assert.True((player.Tom.Position - target).Flat.Length() < 0.6f, $"Tom stopped at {player.Tom.Position}");
        Assert.DoesNotContain("railing or hedge", player.Reads());
    }

    [Fact]
    public void TomDropsThroughTheTopOfAHedgeWhichThenStopsHimAgain()
    {
        var player = Running(4, keys: 2);
        var walker = player.Find<VeinticuatroMoveTom>();
        var hedge = GardenPlan.At(88.5f, -160);
        // Starts him 1.5 above the hedge and slightly to its left, so he has to sink through the
        // top to reach the garden's level.
        player.Tom.Position = hedge + new Vector3(-0.2f, 1.5f, 0);
        player.Wait(3);
        Assert.Equal(GardenPlan.Level, player.Tom.Position.Y, 0.1f);

        walker.WalkTo(hedge + Vector3.Left * 2);
        player.Wait(2);
        // Having stepped out to the left, he is sent across to the right. An x still below the
        // hedge's shows that it is solid again from the side.
        walker.WalkTo(hedge + Vector3.Right * 3);
        player.Wait(3);
        Assert.True(walker.IsStanding && player.Tom.Position.X < hedge.X && !player.IsMenuLocked);
    }

    [Fact]
    public void ARailDoesNotStopTomOnHisWayIntoAPortal()
    {
        var player = Running(3, keys: 2);
        Travel(player, 28);
        Head(player, new(36, 0, -166.5f));

        // The portal keeps this target's z, which lies beyond the rail.
        var walker = player.Find<VeinticuatroMoveTom>();
        walker.WalkTo(new(10, 0, -173));
        // pulsable turns false when the portal takes over the walk. Waiting for that first keeps
        // the next wait from succeeding before he has gone in.
        player.WaitUntil(() => !walker.pulsable, "the approach", 3);
        player.WaitUntil(() => walker.pulsable && !player.IsMenuLocked, "the far side", 10);
    }

    [Fact]
    public void TheMapRoomHasItsOwnControlsAndAWayBack()
    {
        var player = Running(2, keys: 1);
        Travel(player, 21);
        // Plaza 21 holds the portal into the map room, and 47 is the place inside it where the
        // room's own controls appear.
        Cross(player, 21);
        Travel(player, 47);
        player.Wait(1);
        var facing = player.Find<VeinticuatroMoveTom>().TapCamera!.Node.Forward;
        Assert.True(MathF.Abs(facing.X) < 0.01f, $"the map room's camera looks along {facing}, askew to its screen");
        player.GetMap();
        // The overlay's button can be seen but not pressed here, since the room has its own map to
        // work.
        Assert.True(player.Sees("Plano") && !player.CanPress("Plano"));

        var map = player.Find<VeinticuatroArranca>().City.Mapa;
        player.Press("Cambio");
        player.Steer("Joystick", Vector2.UnitX);
        // Twelve seconds of pushing are more than the map needs to reach its edge, so the offset
        // must be held at 0.9 while the tiling of 0.5 shows the enlarged view.
        player.Wait(12);
        Assert.Equal(0.5f, map.Tiling.X, 0.01f);
        Assert.Equal(0.9f, map.Offset.X, 0.003f);
        player.Release();
        player.Wait(2);
        // Pressing twice leaves the enlarged view and enters it again, which must bring the offset
        // back to the start.
        player.Press("Cambio");
        player.Press("Cambio");
        player.Wait(1);
        Assert.True(map.Offset.Length() < 0.02f);

        Travel(player, 46);
        player.Press("Plano", 1);
        Assert.True(player.Sees("Dinamico") && !player.Sees("Cambio"));
        // The until condition ends the walk as soon as the gate takes over, because Tom is carried
        // off before he can stand on its foot.
        Head(player, CityPlan.Gates[1].Foot, until: () => player.IsMenuLocked);
        Assert.False(player.Sees("Dinamico"));
        player.WaitFor("Dinamico", 5);
        Assert.True(player.Tom.Position.DistanceTo(CityPlan.Of(21).Centre) < 0.1f);
        // The resumed game must still offer the map; the pattern only names the resumed player so
        // that the condition can use it.
        Assert.True(player.QuitAndResume() is var resumed && resumed.TryWaitUntil(() => resumed.CanPress("Plano"), 3));
    }

    [Fact]
    public void ATapThatFindsNoWalkwayIsRefusedWhereItLands()
    {
        var player = Running(1, keys: 1);
        var walker = player.Find<VeinticuatroMoveTom>();
        // Searches a coarse grid, 80 apart on the screen, for a point that hits something other
        // than floor and has no floor close by. For a radius of 32 FloorWithin probes 8 rings, 4
        // apart, with 12 points on each.
        var wasted = (
            from y in Enumerable.Range(1, 8)
            from x in Enumerable.Range(1, 15)
            let point = new Vector2(x * 80, y * 80)
            where !walker.FindsFloor(point, out var hit) && hit.Collider is not null && !FloorWithin(walker, point, 32)
            select point
        ).First();
        var start = player.Tom.Position;
        player.Click(wasted);
        player.Wait(0.1f);
        Assert.True(player.Sees("DianaNo") && !player.Sees("DianaSuelo"));
        Assert.Contains("walks only on the lit walkways", player.Reads());
        player.Wait(1);
        // He has not moved, and the mark of refusal has gone again within about a second.
        Assert.True(player.Tom.Position.DistanceTo(start) < 0.01f && !player.Sees("DianaNo"));
    }

    [Fact]
    public void ATapJustBesideAFarWalkwayTakesIt()
    {
        var player = Running(2, keys: 1);
        var walker = player.Find<VeinticuatroMoveTom>();
        // The finer grid, 10 apart, finds a point that just misses a walkway: no floor under it,
        // but some within 8, which FloorWithin looks for on 2 rings, or 24 probes.
        var beside = (
            from y in Enumerable.Range(1, 70)
            from x in Enumerable.Range(1, 127)
            let point = new Vector2(x * 10, y * 10)
            where !walker.FindsFloor(point, out _) && FloorWithin(walker, point, 8)
            select point
        ).First();
        player.Click(beside);
        player.Wait(0.1f);
        Assert.True(player.Sees("DianaSuelo") && !player.Sees("DianaNo") && !walker.IsStanding);
    }

    [Fact]
    public void EveryCameraOutOfTheMapRoomAndTheGlideLooksTheSameWayOverTheCity()
    {
        // An area may have no camera of its own; OfType drops those nulls, and Distinct keeps a
        // shared camera from being checked twice.
        var cameras = Area.All.Select(area => area.Camera).OfType<int>().Distinct();
        foreach (var number in cameras.Where(number => number is not (AreaCameras.Gliding or 41 or 42)))
        {
            var ahead = CityView.Across(CityView.All[number].Target - CityView.All[number].Eye);
            // A forward part more than three times the sideways part keeps the view within about
            // 18 degrees of straight ahead.
            Assert.True(ahead.Y > 3 * MathF.Abs(ahead.X), $"camera {number} looks {ahead}");
        }
    }

    [Fact]
    public void TheGlideByTheSecondKeyAndTheCameraOverTheGardenKeepTheCitysHeading()
    {
        Assert.Equal(CityView.Heading, CityView.All[AreaCameras.Gliding].Angles.Y);
        Assert.Equal(CityView.Heading, CityView.GlideEnd.Angles.Y);

        var player = Running(4, keys: 2);
        Head(player, GardenPlan.At(84, -153));
        foreach (var turn in (float[])[0, 90, 180, -90])
        {
            player.Tom.Rotation = Turn.Yaw(turn);
            player.Wait(1);
            var ahead = CityView.Across(Camera.Main(player.World)!.Node.Rotation * Vector3.Forward);
            // 0.99 of the length allows about 8 degrees off the city's heading, whichever way Tom
            // is turned.
            Assert.True(ahead.Y > 0.99f * ahead.Length(), $"with Tom at {turn} the camera looks {ahead}");
        }
    }

    [Fact]
    public void OnceTomStandsTheCameraComesToRestWithinHalfASecond()
    {
        var player = Running(1, keys: 1);
        var walker = player.Find<VeinticuatroMoveTom>();
        player.Tap(player.Tom.Position + new Vector3(-7, 0, 0));
        player.Wait(1.2f);
        // Stops him in the middle of his walk. After half a second the camera's place and turn are
        // noted, and a second later they must be nearly the same.
        walker.ParaChato();
        player.Wait(0.5f);
        var camera = Camera.Main(player.World)!.Node;
        var (at, turn) = (camera.Position, camera.Rotation);
        player.Wait(1);
        Assert.True(Turn.Angle(turn, camera.Rotation) < 0.3f && at.DistanceTo(camera.Position) < 0.05f);
    }

    [Fact]
    public void TheWayDrawnThroughTheGardenMissesEveryHedgeAndGoesOnFromTunnelToTunnelToTheAvenue()
    {
        // Two segments cross when the ends of each lie on opposite sides of the other. For (0,0)
        // to (2,0) and (1,-1) to (1,1), in x and z, the sides are -2 and 2, then 2 and -2, and
        // both products are -4. An end that only touches gives 0 and does not count.
        static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            static float Side(Vector3 p, Vector3 q, Vector3 r) => (q.X - p.X) * (r.Z - p.Z) - (q.Z - p.Z) * (r.X - p.X);
            return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
        }

        var hedges = GardenPlan.Hedges.Select(hedge =>
        {
            // Lengthens each hedge by 0.6 at both ends, so a way that merely scrapes past an end
            // is caught as well.
            var along = (hedge.To - hedge.From).Unit * 0.6f;
            return (From: hedge.From - along, To: hedge.To + along);
        });
        // Pairs each point of a leg with the next, which gives the straight pieces to test against
        // the hedges.
        foreach (var leg in GardenPlan.Route)
        foreach (var (from, to) in leg.Zip(leg.Skip(1)))
            Assert.DoesNotContain(hedges, hedge => Crosses(from, to, hedge.From, hedge.To));

        var onward = GardenPlan.Tunnels.Where(GardenPlan.LeadsOn).ToList();
        Assert.Equal(3, onward.Count);
        // The tunnel at the end of the last leg but one must be the only one marked as leading to
        // the exit.
        Assert.Equal(
            [onward.Single(tunnel => tunnel.Mouth.DistanceTo(GardenPlan.Route[^2][^1]) < 3)],
            GardenPlan.Tunnels.Where(GardenPlan.LeadsToTheExit)
        );
        foreach (var (leg, next) in GardenPlan.Route.Zip(GardenPlan.Route.Skip(1)))
        {
            var tunnel = onward.Single(tunnel => tunnel.Mouth.DistanceTo(leg[^1]) < 3);
            // Twins share a colour, and Single fails if a tunnel has no partner or more than one.
            // The next leg has to start where the twin puts Tom down, so the drawn way continues
            // without a gap.
            var twin = GardenPlan.Tunnels.Single(other => other != tunnel && other.Color == tunnel.Color);
            Assert.True(twin.Rest.DistanceTo(next[0]) < 1, $"the way on from {tunnel.Portal} starts at {next[0]}");
        }
        var start = GardenPlan.Avenue.Start;
        Assert.True(MathF.Abs(GardenPlan.Route[^1][^1].X - start.X) < 0.1f && GardenPlan.Route[^1][^1].Z > start.Z);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    public void TheOverlayMapStaysStillWithItsTopTheWayTheCamerasLookAndTomsArrowTurns(float turn)
    {
        var player = Running(1, keys: 1);
        // Marks the map as owned before calling the hook, so that its button can be pressed.
        player.World.Store.Set(StageKeys.CityMap, 1);
        StageHooks.Of(player.World)!.Map!();
        player.Press("Plano", 1);
        player.Tom.Rotation = Turn.Yaw(CityView.Heading + turn);
        player.Wait(0.5f);
        Assert.Equal(0, Maths.Signed(player.Find("Sheet").LocalAngles.Z), 0.5f);
        // The arrow turns against the yaw: with Tom 90 degrees past the heading it stands at -90,
        // while the sheet stays at 0.
        Assert.Equal(-turn, Maths.Signed(player.Find("Rumbo").LocalAngles.Z), 0.5f);
    }

    [Fact]
    public void EveryGardenTunnelLetsTomOutOfItsTwin()
    {
        var player = Running(4, keys: 2);
        var walker = player.Find<VeinticuatroMoveTom>();
        foreach (var (index, tunnel) in GardenPlan.Tunnels.Index())
        {
            player.Tom.Position = tunnel.Rest;
            player.Wait(0.2f);
            walker.WalkTo(tunnel.Landing);
            player.WaitUntil(() => walker.IsStanding && !player.IsMenuLocked, $"the end of {tunnel.Portal}", 10);
            // Twins stand side by side in the list, and index ^ 1 switches within the pair: 2
            // gives 3 and 3 gives 2.
            Assert.True(player.Tom.Position.DistanceTo(GardenPlan.Tunnels[index ^ 1].Rest) < 0.5f);
        }
    }

    [Fact]
    public void SneakersComeOffAgainAWrongItemIsKeptAndTheGuidePassesTheStage()
    {
        var player = Running(1, keys: 1);
        var inventory = player.World.Inventory;
        // Running has put the sneakers on, so none are held until "BotZap" takes them off again.
        Assert.False(inventory.Holds(Item.Sneakers));
        player.Press("BotZap");
        player.UseItem(Item.Jetpack);
        // The jetpacks stay at two because the wrong item is refused, and the button goes away
        // along with the sneakers.
        Assert.Equal((1, 2, false), (inventory[Item.Sneakers], inventory[Item.Jetpack], player.Sees("BotZap")));

        player.PassStage();
        player.WaitForStageEnd(10);
        Assert.Equal((25, 0), (player.World.Progress.Stage, inventory[Item.Sneakers]));
    }

    [Theory]
    [InlineData(Quality.High, 10, WaterMode.Refractive, true)]
    [InlineData(Quality.Low, 4, WaterMode.Reflective, false)]
    public void TheTrafficAndTheWaterFollowTheQuality(Quality quality, float rate, WaterMode mode, bool mirrorsSpires)
    {
        var player = Running(1, keys: 1);
        player.World.Progress.Graphics = quality;
        // The new quality reaches the traffic and the water through this hook, so it is called
        // before reading them.
        StageHooks.Of(player.World)!.Graphics!();
        var water = player.Find<Water>();
        Assert.Equal(
            (rate, mode, mirrorsSpires),
            (
                player.Find("Pa1").Get<Emitter>().Rate,
                water.Mode,
                (water.ReflectedLayers & Layers.Mask(VeinticuatroAgua.Pirulos)) != 0
            )
        );
    }

    /// <summary>Whether floor shows anywhere on a ring of points, or on rings inside it, round a point of the screen.</summary>
    private static bool FloorWithin(VeinticuatroMoveTom walker, Vector2 point, float radius) =>
        Enumerable
            .Range(1, (int)(radius / 4))
            .SelectMany(ring => Enumerable.Range(0, 12).Select(step => (Ring: ring * 4f, Angle: step * 30f)))
            .Any(probe =>
                walker.FindsFloor(
                    point + probe.Ring * new Vector2(Maths.Cos(probe.Angle), Maths.Sin(probe.Angle)),
                    out _
                )
            );

    private static int Checkpoint(SimulatedPlayer player) => player.World.Store.GetInt(StageKeys.CityCheckpoint);

    /// <summary>
    /// The checkpoint and keys are written to the store before the stage starts, so it builds
    /// itself from them as it would from a saved game.
    /// </summary>
    private static SimulatedPlayer Enter(int checkpoint, int keys) =>
        Campaign.Enter(
            24,
            world =>
            {
                world.Store.Set(StageKeys.CityCheckpoint, checkpoint);
                world.Store.Set(StageKeys.CityKeys, keys);
            }
        );

    /// <summary>
    /// Waits a moment for the stage to start before using the sneakers, and returns with them on
    /// Tom's feet and no longer in the inventory.
    /// </summary>
    private static SimulatedPlayer Running(int checkpoint, int keys)
    {
        var player = Enter(checkpoint, keys);
        player.Wait(0.2f);
        player.UseItem(Item.Sneakers);
        return player;
    }
}
