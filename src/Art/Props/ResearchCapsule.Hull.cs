/*
 * Builds the outside of the capsule. Hull turns lathed profiles into an oval body along z, cuts
 * the windscreen and doorway that the cabin also uses, then calls Porch for the stern and Pod for
 * either engine. Its frame is centred on the axis of the hull, not on the floor. Exhaust works on
 * the set itself instead, and attaches a hidden node with the flames, placed to match the pods.
 */
using Fractura.Art.Effects;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

// The outside: an oval pressure hull between two engine pods, with radiators, tanks and a dish.
public sealed partial class ResearchCapsule
{
    /// <summary>The hull is this much less high than it is wide.</summary>
    private const float Squash = 0.8f;
    /// <summary>
    /// Distance of a pod from the axis. Hull places the pods with it and Exhaust the flames, so
    /// they stay in line.
    /// </summary>
    private const float PodSpan = 3.75f;

    private static readonly Material Visor = new Material
    {
        Color = Color.Hex(0x0C2444),
        Gloss = 0.9f,
        Metallic = 0.3f,
        Rim = Color.Hex(0x3890E0),
    }.Shared();

    /// <summary>The dark glass before the windscreen. Hide it to see in from outside.</summary>
    public Node Visera => Node.Child("Casco").Child(nameof(Visera));

    private static void Hull(SetBuilder axis)
    {
        // A lathe spins its profile about y; the turn lays that along z, bow forwards. The squash
        // must come after the turn, or it would shorten the hull instead of lowering it. A radius
        // of 3.05 becomes 2.44 in height.
        static Shape Oval(Shape lathed) => lathed.Turned(90, 0, 0).Scaled(1, Squash, 1);
        static Shape Hoop(float radius, float z, float width, float height = 0.08f) =>
            Oval(Shape.Ring(radius, Contour.Chamfered(height, width, 0.02f), 40).At(0, z, 0));
        // An oval outline for flat faces. These are extruded along z already, so they need the
        // squash but not the turn.
        static Vector2[] Face(float radius) => [.. Contour.Circle(radius, 40).Select(p => p with { Y = p.Y * Squash })];

        // Pairs of radius and place along z, from stern to bow. The hoops below carry their own
        // radii, chosen to lie close to this skin: at z 1.1 it is about 3.01 and the hoop 3.02.
        // Reshape both together.
        Vector2[] profile =
        [
            new(2.6f, -3.55f),
            new(2.85f, -3.2f),
            new(3, -2.4f),
            new(3.05f, -1),
            new(3.05f, 0.6f),
            new(2.95f, 1.8f),
            new(2.75f, 2.7f),
            new(2.45f, 3.35f),
        ];
        var plating = Surface.Clinical.Tinted(0xECEAE4);
        axis.Add(plating, Oval(Shape.Lathe(profile, 40)));
        axis.Trim(Hoop(2.5f, 3.35f, 0.3f, 0.2f), Hoop(2.6f, -3.55f, 0.24f, 0.22f), Hoop(3.03f, -2, 0.22f));
        axis.Accent(Hoop(3.02f, 1.1f, 0.6f), Hoop(2.95f, 1.7f, 0.12f));
        axis.Dark(Shape.Extrude(Face(2.45f), 0.06f, 0.01f, Windscreen).At(0, 0, 3.25f));
        // The glass is tinted, and has only an outer face: it hides the cockpit but not the view.
        Vector2[] bulge = [new(2.36f, 3.35f), new(2, 3.75f), new(1.4f, 4.1f), new(0.7f, 4.3f), new(0, 4.36f)];
        // A lathe of one segment from 29 to 31 degrees makes a thin bar, repeated six times. The
        // bars leave out the tip, where they would run into one another, and end at a small ring
        // of radius 0.7.
        var glazingBars =
            Shape.Lathe(bulge[..^1], 1, 29, 31).Around(6) + Shape.Lathe([new(0.78f, 4.28f), bulge[^2]], 24);
        // The part carries the name by which Visera looks it up. The bars are shifted by 0.02
        // before the turn, when y is still the length, so they lie just in front of the glass.
        axis.Part(nameof(Visera), OutdoorLayer)
            .Add(Visor, Oval(Shape.Lathe(bulge, 40)))
            .Casing(Oval(glazingBars.At(0, 0.02f, 0)));
        axis.Glow(Livery.Glow, Hoop(2.36f, 3.42f, 0.05f, 0.05f));
        axis.Add(Surface.Hull.Tinted(0xB4BAC4), Shape.Extrude(Face(2.6f), 0.05f, 0.01f, Doorway).At(0, 0, -3.51f));
        Porch(axis.At(0, 0, -3.54f));

        foreach (var side in (int[])[-1, 1])
        {
            Pod(axis.At(side * PodSpan, -0.2f), side);
            axis.At(side * 2.42f, 1.52f, -0.5f, yaw: -90 * side)
                .Turned(46, 0, 0)
                .Stencil("CRONOS · 01", 0.45f, Livery.Trim);
        }

        axis.Add(
            Surface.Metal.Tinted(Gold),
            Shape.Capsule(0.42f, 2.6f).Turned(90, 0, 0).At(0.75f, 2.55f, -1.3f).Paired()
        );
        axis.Trim(Shape.Box(2.5f, 0.5f, 0.14f).At(0, 2.45f, -1.9f).Repeated(2, new(0, 0, 1.2f)));
        axis.Steel(Shape.Rod(new(0, 2.3f, -2.4f), new(0, 3.5f, -2.6f), 0.06f));
        // Starts at the top end of the mast above; move the two together.
        var dish = axis.At(0, 3.5f, -2.6f).Turned(-55, 0, 0);
        // A lathed skin has no thickness, so without TwoSided the dish would vanish from one side.
        dish.Casing(Shape.Lathe([new(0, 0), new(0.3f, 0.04f), new(0.6f, 0.15f), new(0.85f, 0.32f)]).TwoSided());
        dish.Steel(Shape.Rod(new(0, 0.2f, 0.7f), new(0, 0.75f, 0), 0.015f, 5).Around(3));
        axis.Trim(Shape.RoundedBox(1.8f, 0.6f, 5, 0.2f).At(0, -2.4f, -0.3f));
    }

    /// <summary>The stern around the hatch.</summary>
    private static void Porch(SetBuilder stern)
    {
        stern.Accent(Shape.Frame(Doorway.Inset(-0.05f), 0.16f, 0.1f));
        stern.Glow(Amber, Shape.Frame(Doorway.Inset(-0.015f), 0.025f, 0.06f, 0));
        stern.At(0, 1.3f).Sign("L1", 0.6f, 0.32f, Amber);
        stern.Steel(
            Shape
                .Tube(
                    Spline.Bent(
                        [new(1.1f, -1, 0), new(1.1f, -1, -0.16f), new(1.1f, 0.3f, -0.16f), new(1.1f, 0.3f, 0)],
                        0.08f
                    ),
                    0.025f,
                    6
                )
                .Paired()
        );
        stern.At(1.75f, 0.1f).Vent(0.7f, 0.9f);
        stern.At(-1.75f, 0.1f).Greebles(0.8f, 1);
        // The step is 0.1 thick. FloorLevel counts from the set and this frame from the axis,
        // hence the subtraction; the top ends up 0.005 above the cabin floor.
        stern.Add(
            Surface.Tread.Tinted(0x8890A0),
            Shape.Box(1.6f, 0.1f, 0.5f).At(0, FloorLevel - AxisLevel - 0.045f, 0)
        );
    }

    private static void Pod(SetBuilder pod, int side)
    {
        var along = pod.Turned(90, 0, 0);
        along.Add(
            Surface.Clinical.Tinted(0xECEAE4),
            Shape.Lathe([
                new(0, -3),
                new(0.7f, -3),
                new(0.85f, -2.6f),
                new(0.85f, -0.4f),
                new(0.72f, 0.5f),
                new(0.45f, 1.1f),
            ])
        );
        // Starts from the last point of the body profile, (0.45, 1.1), so the nose joins it
        // without a gap.
        along.Accent(Shape.Lathe([new(0.45f, 1.1f), new(0.25f, 1.36f), new(0, 1.46f)]));
        along.Add(Surface.Metal.Tinted(Gold), Shape.Cylinder(0.88f, 1, 24, 0.04f).At(0, -1.7f, 0));
        along.Add(
            Surface.DarkMetal,
            Shape.Lathe([new(0.86f, -4.2f), new(0.76f, -3.7f), new(0.55f, -3.25f), new(0.36f, -3)]).TwoSided()
        );
        along.Steel(
            Shape.Torus(0.86f, 0.04f, 24, 6).At(0, -4.2f, 0),
            Shape.Rod(new(0, -3, 0.68f), new(0, -3.9f, 0.82f), 0.03f, 5).Around(8)
        );
        along.Glow(
            Livery.Glow,
            Shape.Torus(0.52f, 0.03f, 24, 4).At(0, -3.35f, 0),
            Shape.Cylinder(0.24f, 0.05f, 16, 0).At(0, -3.1f, 0)
        );

        // The tilt comes before the shift, so the wing slides out along its own slope. The sign of
        // the side makes both wings rise outwards, by 1.75 * sin(28) = 0.82 at the middle. The
        // inner edge, 0.7 out, is buried in the pod.
        var wing = pod.Turned(0, 0, side * 28).At(side * 1.75f, 0, -1.4f);
        wing.Casing(Shape.Box(2.1f, 0.07f, 2));
        wing.Paint(
            Color.Hex(0x1C2C58),
            Shape.Box(0.54f, 0.1f, 1.8f, 0.01f).At(-0.62f, 0, 0).Repeated(3, new(0.62f, 0, 0))
        );
        // Sits just past the wing tip at 1.05: green on the positive side, red on the other.
        wing.Attach(Effect.Glow(new(side * 1.1f, 0, -0.9f), 0.9f, Color.Hex(side > 0 ? 0x40FF90 : 0xFF4030), 2));
    }

    private Node Exhaust()
    {
        // The 0.2 repeats the drop of the pods in Hull, and -3.6 lies inside their nozzles, which
        // run from -3 to -4.2. The node starts hidden and is returned, so that the caller can show
        // the jets.
        var jets = set.Attach(new Node(nameof(Jets), new(0, AxisLevel - 0.2f, -3.6f), shown: false));
        foreach (var x in (float[])[-PodSpan, PodSpan])
        {
            var flame = jets.Add(Effect.Jet(new(x, 0, 0), Vector3.Back, length: 7)).Get<Emitter>();
            (flame.Prewarm, flame.Rate) = (true, 70);
            jets.Add(Effect.Glow(new(x, 0, -0.9f), 4.5f, Livery.Glow, 0.8f));
        }
        return jets;
    }
}
