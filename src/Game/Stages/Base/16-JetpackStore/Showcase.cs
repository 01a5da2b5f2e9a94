/*
 * Builds the drum that holds the store's jetpack, with its plinth, key post and backdrop. The
 * constructor places the fixed parts through the builder it is given, then puts the glass on a
 * node of its own and hangs the jetpack beside it. Both nodes are handed out, so that a caller can
 * turn the glass without moving the rest. The visitor's side is negative z.
 */
namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>The spotlit drum in which the jetpack hangs. Half of it is glass, which turns to the back to open.</summary>
public sealed class Showcase
{
    public const float OpenYaw = 330;

    /// <summary>
    /// Half a turn short of OpenYaw, 330 - 180 = 150, so a change to OpenYaw moves both ends of the
    /// swing together.
    /// </summary>
    private const float ShutYaw = OpenYaw - 180;
    private const float Radius = 0.85f;
    private const float Foot = 0.85f;
    private const float Height = 1.9f;

    private static readonly Color Cold = Color.Hex(0xBFE8FF);
    private static readonly Color Brass = Color.Hex(0xD8A650);

    private static readonly Material KeyPlate = new Material
    {
        Map = Icons.Of(Item.MasterKey),
        Unlit = true,
        Glow = 1.6f,
        Blend = Blend.Alpha,
    }.Shared();

    public Showcase(SetBuilder spot)
    {
        Plinth(spot);
        Lock(spot.At(1.15f, 0, -0.75f, yaw: -25));
        Apse(spot.At(0, 1.9f, 1.55f));

        // A tap on the showcase counts as one on the floor before it.
        spot.Attach(TapTarget.At(new(0, 1.7f, -1.1f), new(3, 3.4f, 0.1f)).OnLayer(DieciseisMoveTom.FloorLayer));

        var glass = spot.At(0, Foot, 0, ShutYaw).Part("Vitrina");
        // Turns back the 150 degrees of the part above, so that the angles below are the
        // showcase's own while the glass is shut.
        var shut = glass.At(0, 0, 0, -ShutYaw);
        // Bands, glass and edge posts share the arc from 80 to 280 degrees and must change
        // together.
        var band = Shape.Ring(Radius, Contour.Chamfered(0.06f, 0.1f, 0.015f), 24, 80, 280);
        shut.Add(Surface.Glass, Shape.Lathe([new(Radius, 0), new(Radius, Height)], 24, 80, 280));
        shut.Add(
            Surface.Metal.Tinted(Brass),
            band.At(0, 0.05f, 0).Repeated(2, new(0, Height - 0.1f, 0)),
            Shape.Cylinder(0.03f, Height, 8).Standing().At(Spline.Around(Radius, 80)).Paired()
        );
        Glass = glass.Node;

        Jetpack = spot.At(0, Foot + 1.05f)
            .Attach(new Node("Rocket", new(0, 0, 0.25f), scale: 2.3f) { Jetpacks.ShortRange() });
    }

    public Node Glass { get; }
    public Node Jetpack { get; }

    private static void Plinth(SetBuilder spot)
    {
        spot.Footprint(1.9f, 3, 1.9f);
        spot.Casing(
            Shape.Lathe([new(1.1f, 0), new(1.1f, 0.12f), new(0.8f, 0.3f), new(0.8f, 0.6f), new(0.98f, 0.75f)], 32)
        );
        // Spans 0.73 to 0.85: it overlaps the casing, which ends at 0.75, and its top meets the
        // glass at Foot.
        spot.Dark(Shape.Cylinder(0.99f, 0.12f, 32).At(0, Foot - 0.06f, 0));
        spot.Glow(
            Cold,
            Shape.Torus(0.6f, 0.018f, 32, 3).At(0, Foot, 0),
            Shape.Torus(0.81f, 0.015f, 32, 3).At(0, 0.45f, 0)
        );

        var cap = spot.At(0, Foot + Height);
        // The neck ends at 0.85 + 1.9 + 2.6 = 5.35, just past the store's ceiling at 5.2, which
        // leaves no gap.
        cap.Casing(Shape.Lathe([new(0, 0), new(0.98f, 0), new(0.98f, 0.2f), new(0.5f, 0.5f), new(0.3f, 2.6f)], 32));
        cap.Glow(Cold, Shape.Cylinder(0.45f, 0.04f, 24));
        cap.LightShaft(Height, 0.45f, 0.8f, Cold, 0.16f);
        spot.At(0.5f, 2.6f, -2).Light(Cold, 2.4f, 5.5f);
        spot.At(0, 4.9f, -1.6f).LightShaft(4.9f, 0.2f, 1.5f, Cold, 0.05f);
        spot.At(0, 0.3f, -1).Wash(Cold, 1, 3.5f);
        spot.Attach(Effect.Dust(new(0, Foot + 1, 0), new(1.1f, 1.7f, 1.1f), 40, Cold, 0.02f));
    }

    /// <summary>A post whose plate shows the key that it wants.</summary>
    private static void Lock(SetBuilder post)
    {
        post.Trim(Shape.Cone(0.14f, 1.1f, 0.06f, 10).Standing());
        var head = post.At(0, 1.25f).Turned(20, 0, 0);
        head.Add(Surface.Metal.Tinted(Brass), Shape.Extrude(Contour.Chamfered(0.5f, 0.5f, 0.1f), 0.1f));
        head.Dark(Shape.Extrude(Contour.Chamfered(0.42f, 0.42f, 0.08f), 0.12f, 0));
        head.At(0, 0, -0.07f).Picture(KeyPlate, 0.38f, 0.38f);
    }

    /// <summary>A turbine of brass vanes on the end wall, which frames the showcase from the door.</summary>
    private static void Apse(SetBuilder wall)
    {
        // After this quarter turn local minus y points at the visitor, so a lower height below
        // stands further out.
        var face = wall.Turned(90, 0, 0);
        face.Dark(Shape.Cylinder(2.9f, 0.1f, 48));
        face.Trim(Shape.Ring(2.9f, Contour.Chamfered(0.35f, 0.7f, 0.08f)));
        // Vanes lie ten degrees apart and reach from 1.55 to 2.65, between the glowing rings at
        // 1.5 and 2.7.
        face.Add(
            Surface.Metal.Tinted(Brass),
            Shape.Box(0.26f, 0.03f, 1.1f, 0).Turned(0, 12, 32).At(0, -0.16f, 2.1f).Around(36)
        );
        face.Glow(Cold * 0.8f, Shape.Torus(1.5f, 0.03f, 48, 3).At(0, -0.2f, 0));
        face.Glow(wall.Theme.Glow, Shape.Torus(2.7f, 0.025f, 48, 3).At(0, -0.36f, 0));
    }
}
