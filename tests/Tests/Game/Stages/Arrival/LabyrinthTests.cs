/*
 * Checks the duct maze of stage 5, partly on the data of DuctNetwork and DuctMaps and partly by
 * flying through it. AtFirstHub enters the stage and waits for Mandos, which holds the buttons of
 * a stop. Follow then presses a string of digits as B buttons and waits for Mandos again, so a
 * route is written like "556". Offered, Note and Destination read what the stop shows, while
 * nodoFinal of CincoLaberinto tells which stop the flight leads to.
 */
using Fractura.Art.Interface;
using Fractura.Art.Shapes;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.Labyrinth;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages.Arrival;

public class LabyrinthTests
{
    /// <summary>
    /// Choices are written as button:stop and compared in order, so MP1-1 offers button 5 to N1-1
    /// first. An empty text is a dead end, as at R5-7.
    /// </summary>
    [Theory]
    [InlineData("MP1-1", "5:N1-1 6:N2-2 7:N3-3")]
    [InlineData("N1-3", "2:N5-1 4:N2-3 6:MP1-5 7:N6-6")]
    [InlineData("N9-6", "2:N7-3 4:MP3-5 5:N10-6 6:R5-7")]
    [InlineData("R3-4", "2:N6-1")]
    [InlineData("R5-7", "")]
    [InlineData("R2-1", "")]
    public void AStopOffersItsOpenPortsByTheTurnToThem(string stop, string choices) =>
        Assert.Equal(
            choices,
            string.Join(
                ' ',
                DuctNetwork.ChoicesAt(DuctNetwork.PortNamed(stop)).Select(choice => $"{choice.Button}:{choice.Next}")
            )
        );

    [Fact]
    public void EveryDuctRunsStraightOutOfBothItsPorts() =>
        Assert.All(
            DuctNetwork.Ducts,
            duct =>
            {
                var way = (duct.To.Mouth - duct.From.Mouth).Unit;
                // The duct's direction must match the yaw of its From port and the reverse of its
                // To port, since the two ports face each other's way. The two errors share one
                // tolerance of 0.01.
                Assert.True(
                    way.DistanceTo(Spline.Around(1, duct.From.Yaw)) + way.DistanceTo(-Spline.Around(1, duct.To.Yaw))
                        < 0.01f
                );
            }
        );

    /// <summary>
    /// Walks the network breadth first and checks the camera's position on every frame of the
    /// flights. Choices that lead to Finish are left out, because taking one would end the stage.
    /// </summary>
    [Fact]
    public void NoChoiceFliesTheCameraNearAWall()
    {
        var player = AtFirstHub();
        var labyrinth = player.Find<CincoLaberinto>();
        // This handler has to advance the world itself, and looks at the camera just after each
        // frame.
        player.Tick = () =>
        {
            player.World.Frame();
            Assert.True(IsInOpenAir(labyrinth.Node.Position), $"at a wall on the way to {labyrinth.nodoFinal}");
        };

        // Each stop is explored once, and reached again from the start for each of its choices.
        HashSet<Port> seen = [DuctNetwork.Start];
        Queue<(Port Stop, string Way)> ahead = new([(DuctNetwork.Start, "")]);
        while (ahead.TryDequeue(out var next))
            foreach (var choice in DuctNetwork.ChoicesAt(next.Stop).Where(choice => choice.Next != DuctNetwork.Finish))
            {
                // Ways are strings from the first hub: the start adds "5" to nothing, and N1-1
                // reached by it adds "3" to make "53".
                Follow(player, next.Way + choice.Button);
                // Add returns false for a stop already met, which keeps loops in the network from
                // filling the queue for ever.
                if (seen.Add(labyrinth.nodoFinal))
                    ahead.Enqueue((labyrinth.nodoFinal, next.Way + choice.Button));
                // BV brings him back to the first hub, where the next way has to begin; the wait
                // lets that return finish.
                if (player.Sees("BV"))
                    player.Press("BV");
                player.Wait(1.5f);
            }
        // Guards against a walk that ended early and so passed with little of the network flown.
        Assert.Contains(DuctNetwork.LastStop, seen);
    }

    [Fact]
    public void ADeadEndOffersOnlyTheWayBackAndSaysWhy()
    {
        var player = AtFirstHub();
        Assert.StartsWith("Goal: get out of the ducts by the EXIT", Note(player));
        // Button 5 leads to N1-1, which has no note, and button 3 from there into the duct closed
        // by a fan.
        Follow(player, "5");
        Assert.False(player.Sees("Note"));
        Follow(player, "3");
        Assert.Equal("BV", Offered(player));
        Assert.StartsWith("A fan blocks this duct.", Note(player));

        player.Press("BV");
        player.Wait(1.5f);
        Assert.Equal("B5 B6 B7", Offered(player));
        Assert.True(player.Sees("Plano") && player.CanPress("B5"));
        Assert.StartsWith("Goal:", Note(player));
    }

    [Fact]
    public void TheMiddleOfTheDialTakesTheDuctStraightAheadOrSaysThereIsNone()
    {
        var player = AtFirstHub();
        player.Press("Dial");
        player.WaitFor("Mandos");
        Assert.Equal("N1-1", player.Find<CincoLaberinto>().nodoFinal.ToString());
        Follow(player, "3");
        // At the dead end nothing lies ahead, so the dial must answer with a note and leave him at
        // the stop with BV still on offer.
        player.Press("Dial");
        Assert.StartsWith("No duct goes straight ahead here", Note(player));
        Assert.Equal("BV", Offered(player));
    }

    [Fact]
    public void TheLastHubsPlanStaysUpWithTomsPlaceOnItWhereItReaches()
    {
        var player = AtFirstHub();
        var here = player.Find("Aqui");
        Assert.True(player.Sees("Aqui"));
        // Kept before the flight, to show that his mark moves on the plan while the plan itself
        // stays up.
        var atHub = here.LocalPosition;
        Follow(player, "5");
        Assert.True(player.Sees("Plano") && player.Sees("Aqui") && player.Sees("SalidaTx"));
        Assert.True(here.LocalPosition.DistanceTo(atHub) > 20);
        // These nine buttons lead on to the last stop. Just the plan is required there, not his
        // mark on it.
        Follow(player, "248628248");
        Assert.True(player.Sees("Plano"));
    }

    private static string Note(SimulatedPlayer player) =>
        player.Sees("Note") ? player.Find("Note").Child("Text").Get<Label>().Text : "";

    [Fact]
    public void AButtonNamesWhereItLeadsIsRedWhereAFanClosesTheWayAndNamesTheWayOutInTheGamesLanguage()
    {
        var player = AtFirstHub();
        Follow(player, "5");
        Assert.Equal(("R2", true), Destination(player, 3));
        Assert.Equal(("N5", false), Destination(player, 5));

        Follow(player, "248628248");
        Assert.Equal(DuctNetwork.LastStop, player.Find<CincoLaberinto>().nodoFinal);
        Assert.Equal(("EXIT", false), Destination(player, 6));
        player.World.Progress.Language = Progress.Spanish;
        // The label is given a moment to follow the change of language.
        player.Wait(0.1f);
        Assert.Equal(("SALIDA", false), Destination(player, 6));
    }

    [Fact]
    public void APlanThatCannotShowTheWayOutPointsOutOfItsFrameTowardsIt()
    {
        var player = AtFirstHub();
        var mark = player.Find("Salida");
        Assert.True(player.Sees("Salida") && player.Sees("SalidaTx"));
        // The larger of the two offsets is measured, as for a square frame: beyond 165 on either
        // axis counts as outside the plan.
        Assert.True(MathF.Max(MathF.Abs(mark.LocalPosition.X), MathF.Abs(mark.LocalPosition.Y)) > 165);

        var off = DuctMaps.ExitOffPlan(DuctNetwork.Hubs[0])!.Value;
        var toExit = DuctMaps.OnWhole(DuctNetwork.Finish.Mouth) - DuctMaps.OnWhole(DuctNetwork.Hubs[0].Centre);
        // For directions of length one, a dot product above 0.5 means less than 60 degrees between
        // the arrow and the true way to the exit.
        Assert.True(Vector2.Dot(off.Way, Vector2.Normalize(toExit)) > 0.5f);
        // Null means that this hub's plan needs no pointer to the exit.
        Assert.Null(DuctMaps.ExitOffPlan(DuctNetwork.Hubs[2]));
    }

    [Fact]
    public void TheLiveMapTakesThePlansPlaceAndIsKept()
    {
        var player = AtFirstHub();
        Assert.False(player.Sees("Mapa"));
        player.GetMap();
        player.Press("Mapa");
        Follow(player, "556");
        Assert.Equal("MP2-1", player.Find<CincoLaberinto>().nodoFinal.ToString());
        // The pairs read live map, then plan: one press of Mapa swaps them, the choice holds
        // through three flights, and a second press swaps them back.
        Assert.Equal((true, false), (player.Sees("Dinamico"), player.Sees("Plano")));
        player.Press("Mapa");
        Assert.Equal((false, true), (player.Sees("Dinamico"), player.Sees("Plano")));

        player = player.QuitAndResume();
        player.WaitFor("Mapa");
        // After resuming, Mapa is seen before it can be pressed; the last press has to succeed
        // once it is ready.
        Assert.False(player.CanPress("Mapa"));
        player.Press("Mapa");
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("52", 1.5f)]
    [InlineData("556", 2)]
    public void PassingTheStageWorksAtAStopAndInMidFlight(string buttons, float seconds)
    {
        var player = AtFirstHub();
        // The buttons are pressed without Follow, whose wait for Mandos would let the flight end
        // before the stage is passed.
        foreach (var button in buttons)
            player.Press($"B{button}");
        player.Wait(seconds);
        player.PassStage();
        player.WaitForStageEnd();
        Assert.Equal(6, player.World.Progress.Stage);
    }

    private static SimulatedPlayer AtFirstHub()
    {
        var player = Campaign.Enter(5);
        player.WaitFor("Mandos");
        return player;
    }

    /// <summary>
    /// Waits for Mandos once, after the last button. An empty string presses nothing and just
    /// waits.
    /// </summary>
    private static void Follow(SimulatedPlayer player, string buttons)
    {
        foreach (var button in buttons)
            player.Press($"B{button}");
        player.WaitFor("Mandos");
    }

    private static (string Text, bool IsRed) Destination(SimulatedPlayer player, int button)
    {
        var node = player.Find($"B{button}");
        return (node.Child("Destination").Get<Label>().Text, node.Get<Button>().Image.Color == Palette.Danger);
    }

    /// <summary>
    /// Lists the shown buttons in tree order, such as "B5 B6 B7". The dial is left out because it
    /// repeats one of the directions.
    /// </summary>
    private static string Offered(SimulatedPlayer player) =>
        string.Join(
            ' ',
            player
                .Find("Mandos")
                .Below<Button>()
                .Where(button => button.Node.Shown && button.Node.Name != "Dial")
                .Select(button => button.Node.Name)
        );

    /// <summary>
    /// Tells whether a point, seen from above, lies at least the margin inside some junction or
    /// duct. Being inside one of them is enough, so the passage from a duct into a hub counts as
    /// open.
    /// </summary>
    private static bool IsInOpenAir(Vector3 eye)
    {
        const float margin = 0.4f;
        return DuctNetwork.Junctions.Any(junction => junction.Centre.DistanceTo(eye.Flat) < junction.Radius - margin)
            || DuctNetwork.Ducts.Any(duct =>
            {
                var (from, span) = (duct.From.Junction.Centre, duct.To.Junction.Centre - duct.From.Junction.Centre);
                // The dot product over the squared length is the share of the way along the duct:
                // 4 along a span of 10 gives 40 / 100 = 0.4. The distance to that point is then
                // held against the bore.
                var nearest = Maths.Lerp(from, from + span, Vector3.Dot(eye - from, span) / span.LengthSquared());
                return nearest.DistanceTo(eye.Flat) < DuctPieces.Bore - margin;
            });
    }
}
