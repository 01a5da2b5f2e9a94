/*
 * Runs the training step where the player taps the floor to walk Tom into a circle. Build makes
 * the deck, the circle and Tom with his walker script, and Reset sends him back to the start and
 * lets taps through again. Step watches his distance to the circle, and on arrival stops the taps
 * and calls Solve; after that it only pulses the circle.
 */
using Fractura.Art.Characters.Moves;

namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Walk Tom to the circle by tapping the floor.</summary>
public sealed class WalkExercise : Exercise
{
    private static readonly Vector3 StartPoint = new(2, 0, -102);
    private static readonly Color Orange = new(1, 0.39f, 0);

    /// <summary>
    /// Kept in a field because Reset and Step change its colour to hide the disc and make it flash.
    /// </summary>
    private readonly Material MoveTomMat = Looks.Luminous(null, 1.6f);
    private readonly MoveTomAbout walker = new() { velocidad = TomMoves.WalkPace, InterfaceBlocks = true };
    private Node TomTarget = null!;

    /// <summary>The arrow at the circle.</summary>
    private Node JoyFlecha3 = null!;

    protected override string Instruction => World.Textos.Demo5;

    protected override void Build(Node elements)
    {
        walker.CAM = elements.AddCamera(new(-2.4f, 3, -106.6f), new(1, 0.7f, -98.5f), 46);
        elements.Add(TrainingSets.Deck(new(0, 0, -101)));
        TomTarget = elements.Add(
            new Node("TomTarget", MoveTomAbout.DoorPoint)
            {
                Shape.Disc(0.86f).At(0, 0.01f, 0).ToModel(MoveTomMat),
                new NoTitila(),
                new Node
                {
                    Shape.Disc(1).At(0, 0.005f, 0).ToModel(new Material { Unlit = true, Blend = Blend.Alpha }),
                    new AlphaTitila(),
                },
                new Node { Shape.Disc(1, 0.92f, 48).At(0, 0.01f, 0).ToModel(Looks.Luminous(null, 4, Orange)) },
            }
        );
        JoyFlecha3 = Node.AddHintArrow("JoyFlecha3", TomTarget, walker.CAM);

        var tom = elements.Add(new Tom().Node);
        tom.Name = "Tom";
        TomBody.Fit(tom);
        tom.Add(walker);
    }

    protected override void Reset()
    {
        (walker.Node.Position, walker.Node.Angles) = (StartPoint, new Vector3(0, -45, 0));
        MoveTomMat.Color = Orange.WithAlpha(0);
        walker.SetUp();
        // Needed on each opening, because llega turns taps off when the circle is reached.
        walker.pulsable = true;
    }

    protected override void Step()
    {
        // This can only hide the arrow: once Tom has set off, it stays hidden even when he stops.
        JoyFlecha3.Shown &= walker.IsStanding;
        if (IsSolved)
        {
            MoveTomMat.Color = Orange.WithAlpha(Pulse());
        }
        else if (walker.Node.DistanceTo(TomTarget) < 1)
        {
            // The circle stands at DoorPoint, so a walk that comes within 1 of it carries on to
            // its centre during the celebration.
            walker.llega();
            Solve();
        }
    }
}
