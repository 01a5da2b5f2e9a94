namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Draws the flight of a whole burst from Tom's feet: in green if it ends on the next limb, else in red.</summary>
public sealed class CourseArrow : Script
{
    /// <summary>The seconds after which a whole burst has come down to the height of the next limb.</summary>
    private const float FlightTime = 2.42f;

    /// <summary>How far from a limb's middle a landing is still safe.</summary>
    private const float Margin = Climb.PerchRadius - 0.4f;

    private static readonly Color Safe = Color.Hex(0x60FF70);
    private static readonly Color Unsafe = Color.Hex(0xFF4830);

    private readonly Material ink = new() { Unlit = true, Glow = 1.8f };

    public bool EndsOnLimb
    {
        get
        {
            var landing = Node.Position + Node.Rotation * PlaceAfter(FlightTime);
            for (var stop = 0; stop < Climb.Perches.Count; stop++)
                if (landing.DistanceTo(Climb.Perches[stop]) < Margin)
                    return true;
            return landing.DistanceTo(Climb.Deck) < Margin;
        }
    }

    protected override void Created()
    {
        var path = Spline.Sample(along => PlaceAfter(Maths.Lerp(0.75f, FlightTime - 0.07f, along)), 24);
        var arc = Shape.Tube(path, along => 0.02f + 0.035f * along, 4);
        var head = Shape.Tube(
            [PlaceAfter(FlightTime - 0.08f), PlaceAfter(FlightTime)],
            along => 0.24f * (1 - along),
            8
        );
        Node.Add((arc + head).ToModel(ink));
    }

    protected override void LateFrame() => ink.Color = EndsOnLimb ? Safe : Unsafe;

    private static Vector3 PlaceAfter(float seconds)
    {
        var thrust = new Vector3(0, DiecisieteVuelaTom.VelDesplaza, DiecisieteVuelaTom.ForwardThrust);
        var coasting = MathF.Max(0, seconds - DiecisieteVuelaTom.LongestBurst);
        return (thrust * (seconds * seconds - coasting * coasting) + Vector3.Down * 9.81f * seconds * seconds) / 2;
    }
}
