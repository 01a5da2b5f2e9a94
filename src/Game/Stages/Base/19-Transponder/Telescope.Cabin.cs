/*
 * Models the cabin in coordinates whose origin is the tilt axis, so all of it swings with the
 * Cristal node. The Telescope constructor calls these methods once each and keeps the nodes that
 * Hatch, Arm and Desk return, because the controller later turns, slides or hides them by
 * themselves. The glass, the floor and the lid take their measures from the same radius and
 * latitudes, so they go on fitting if those change.
 */
namespace Fractura.Game.Stages.Base.Transponder;

// The glass ball that Tom stands in, and what is fitted to it.
public sealed partial class Telescope
{
    /// <summary>The latitudes at which the glass meets the floor and the hatch.</summary>
    private const float Sill = -31;
    /// <summary>
    /// With a radius of 2.2 the opening is about 1.03 in radius and 1.94 above the axis.
    /// </summary>
    private const float Brim = 62;

    private static readonly Material KeyPicture = new Material
    {
        Map = Icons.Of(Item.MasterKey),
        Unlit = true,
        Glow = 2,
        Blend = Blend.Alpha,
    }.Shared();

    private static void Cabin(SetBuilder cabin)
    {
        var meridian = Contour.Arc(CabinRadius, Sill, Brim, 10);
        var (rim, brim) = (meridian[0], meridian[^1]);
        cabin.Add(Surface.Pane, Shape.Lathe(meridian, 32));
        // The ribs keep to the sides, out of the way of the view and of the extractor.
        foreach (var yaw in (float[])[-25, 25])
            cabin.Add(Copper, Shape.Extrude(meridian.Band(0.06f), 0.045f, 0.01f).Turned(0, yaw, 0).Paired());
        cabin.Trim(Shape.Ring(brim.X, Contour.Chamfered(0.16f, 0.16f, 0.04f), 32).At(0, brim.Y, 0));
        // The skirt stays open at the bottom, 1.12 in radius, so that the lift can bring Tom up
        // through it.
        cabin.Add(
            Shell,
            Shape.Lathe([new(1.12f, -1.9f), new(1.5f, -1.7f), rim + new Vector2(0.08f, 0)], 32).TwoSided()
        );
        // Set 0.01 below the height of Tom's feet, so that it does not share a plane with the
        // lift's deck. The glass starts at 2.2 × sin -31°, about -1.13, which is this same height.
        cabin.Add(Surface.Deck.Tinted(0x68708A), Shape.Disc(rim.X, 0.92f).At(0, CabinFloor - 0.01f, 0));
        cabin.Accent(Shape.Ring(rim.X + 0.06f, Contour.Chamfered(0.2f, 0.2f, 0.05f), 32).At(0, rim.Y, 0));
        cabin.Glow(cabin.Theme.Glow, Shape.Torus(1.13f, 0.03f, 32, 5).At(0, -1.92f, 0));
        cabin.At(-0.8f, 1.2f, -1.7f).Light(cabin.Theme.Key, 1.6f, 5);

        // The rail that the extractor runs on.
        cabin.Trim(Shape.Box(0.3f, 0.12f, 2.1f).At(0, 1.12f, -2.45f));
        cabin.Casing(Shape.RoundedBox(0.5f, 0.4f, 0.6f, 0.08f).At(0, 1.15f, -3.5f));
        cabin.Add(
            Copper,
            Shape
                .Tube(
                    Spline.Bent([new(0.2f, 1.15f, -3.6f), new(0.4f, -0.4f, -3.3f), new(0.7f, -1.2f, -1.8f)], 0.5f),
                    0.045f,
                    8
                )
                .Paired()
        );
    }

    private static Node Hatch(SetBuilder cabin)
    {
        // Only the arc's first point is wanted: the same brim at which the glass ends.
        var brim = Contour.Arc(CabinRadius, Brim, 90, 1)[0];
        // The part's origin lies on the opening's rear edge, and the lid is shifted forward again
        // by the same amount to centre it. Turning this node by -90 about x therefore swings the
        // lid up and back instead of spinning it on the spot.
        var hinge = cabin.At(0, brim.Y + 0.08f, -brim.X - 0.1f).Part("Compuerta");
        hinge.Add(Copper, Shape.Cylinder(0.09f, 0.7f, 10).Turned(0, 0, 90));
        var lid = hinge.At(0, 0, brim.X + 0.1f);
        lid.Add(Shell, Shape.Dome(brim.X).Scaled(1, 0.3f, 1));
        lid.Trim(Shape.Cylinder(brim.X, 0.06f, 32));
        lid.Add(Copper, Shape.Box(0.05f, 0.05f, 1.7f).At(0, -0.04f, 0).Around(3));
        lid.Glow(cabin.Theme.Glow, Shape.Torus(0.85f, 0.02f, 32, 5).At(0, -0.04f, 0));
        return hinge.Node;
    }

    private static Node Arm(SetBuilder arm)
    {
        // With the arm's origin at 0.74, this block's top reaches 1.10, just into the rail, whose
        // underside is at 1.06. The rail spans z from -3.5 to -1.4, which covers the travel
        // between ExtractorHome and ExtractorOut.
        arm.Accent(Shape.RoundedBox(0.4f, 0.2f, 0.45f, 0.05f).At(0, 0.26f, -0.1f));
        arm.Steel(
            Shape.Rod(new(0, 0.2f, -0.1f), new(0, -0.45f, 0.2f), 0.06f),
            Shape.Rod(new(0, -0.45f, 0.2f), new(0, -0.55f, 0.95f), 0.045f)
        );
        arm.Add(Copper, Shape.Cylinder(0.11f, 0.2f, 12).Turned(0, 0, 90).At(0, -0.45f, 0.2f));
        arm.Dark(
            Shape.Box(0.4f, 0.08f, 0.06f).At(0, -0.55f, 0.95f),
            Shape.Box(0.04f, 0.08f, 0.2f).At(0.2f, -0.55f, 1.04f).Paired()
        );
        return arm.Node;
    }

    /// <summary>An arc of screens before Tom. Returns the picture of the key.</summary>
    private Node Desk(SetBuilder floor)
    {
        floor.Casing(Shape.Ring(1.45f, Contour.Chamfered(0.45f, 0.12f, 0.04f), 16, -46, 46).At(0, 0.85f, 0));
        floor.Add(Telescopio, Shape.Torus(1.22f, 0.012f, 16, 5, -46, 46).At(0, 0.86f, 0));
        foreach (var yaw in (float[])[-26, 0, 26])
        {
            var post = floor.Around(1.6f, yaw);
            post.Trim(Shape.Box(0.12f, 0.85f, 0.2f).Standing());
            post.At(0, 0.92f, -0.22f).OnFloor().Indicators(6);
            var screen = post.At(0, 1.1f).Turned(30, 0, 0);
            screen.Trim(Shape.Box(0.68f, 0.46f, 0.05f));
            // The screens share one material, so setting its emission once lights them all.
            screen.At(0, 0, -0.03f).Picture(Pantallas, 0.62f, 0.39f);
        }
        // Repeats the placing of the screen at 26 degrees, but 0.01 nearer to Tom, so that the key
        // shows in front of the dead picture. As a part of its own it can be hidden when the
        // screens light up.
        var call = floor.Around(1.6f, 26).At(0, 1.1f).Turned(30, 0, 0).At(0, 0, -0.04f).Part("KeyCall");
        call.Picture(KeyPicture, 0.34f, 0.34f).Attach(Markers.Lock(new(0, 0, -0.15f), 0.6f, floor.Theme.Glow));
        return call.Node;
    }
}
