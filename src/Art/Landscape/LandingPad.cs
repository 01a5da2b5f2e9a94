/*
 * Builds the pad, its lift and the lamps that lead from it to the base. Build places nearly
 * everything on deck, a spot raised to DeckHeight, so heights there count from the deck, while the
 * lamps along the path use set and count from 0. Radius and ShaftRadius size the main rings, the
 * rails and the lift, which follow when one changes. Floodlight makes one mast at the spot it is
 * given.
 */
using Fractura.Art.Effects;
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Landscape;

/// <summary>The round pad at the origin, and the lift in its middle that is the way into the base.</summary>
public static class LandingPad
{
    public const float DeckHeight = 2.04f;

    private const float Radius = 7;
    private const float ShaftRadius = 1.75f;

    /// <summary>Returns the lift, whose origin is on its floor.</summary>
    internal static Node Build(SetBuilder set)
    {
        var deck = set.At(0, DeckHeight);
        deck.Add(Surface.Deck.Tinted(0x7C8AA4), Shape.Disc(Radius, ShaftRadius, 48));
        // Raised by 0.01, as it overlaps the deck's inner edge and would flicker at the same
        // height.
        deck.Add(Surface.Hazard, Shape.Disc(ShaftRadius + 0.4f, ShaftRadius, 48).At(0, 0.01f, 0));
        deck.Add(
            Surface.Hull,
            Shape.Lathe([new(Radius + 1.6f, -3), new(Radius + 0.3f, -0.6f), new(Radius + 0.3f, 0)], 48)
        );
        deck.Trim(Shape.Ring(Radius + 0.15f, Contour.Chamfered(0.6f, 0.3f, 0.08f)));
        // Each arc covers 33 of the 45 degrees that Around(8) allots, which leaves gaps of 12.
        deck.Glow(Looks.Cyan, Shape.Torus(Radius + 0.42f, 0.04f, 6, 4, 6, 39).At(0, -0.32f, 0).Around(8));
        deck.Glow(Looks.Cyan * 0.8f, Shape.Torus(ShaftRadius + 0.55f, 0.025f, 48, 4));
        deck.Paint(Color.White, Shape.Ring(5.6f, Contour.Rectangle(0.22f, 0.02f), 5, 8, 37).Around(8));
        var chevron = Shape.Beam(new(0, 0, 3), new(0.45f, 0, 3.4f), 0.08f, 0.03f, 0).Paired();
        deck.Glow(MoonBase.Lamp * 0.8f, chevron.Repeated(3, Vector3.Forward * 0.65f).Around(4));

        // The profile runs downwards, unlike that of the hull above, so that the wall faces into
        // the shaft.
        deck.Trim(Shape.Lathe([new(ShaftRadius, 0), new(ShaftRadius, -6)], 32));
        deck.Glow(
            MoonBase.Lamp,
            Shape.Torus(ShaftRadius, 0.03f, 32, 4).At(0, -0.3f, 0).Repeated(4, Vector3.Down * 0.6f)
        );
        deck.At(0, 2.4f, 3).Light(Color.Hex(0xFFD8A8), 1.5f, 11);

        foreach (var edge in deck.Circle(16, Radius + 0.15f))
            edge.Dark(Shape.Cylinder(0.12f, 0.2f, 8).At(0, 0.2f, 0))
                .Glow(MoonBase.Lamp, Shape.Sphere(0.07f, 6).At(0, 0.33f, 0));
        foreach (var edge in deck.Circle(8, Radius))
            edge.Trim(Shape.Beam(new(0, -0.2f, 0.2f), new(0, -3, 2.6f), 0.6f, 0.6f, 0.08f));
        foreach (var yaw in (float[])[112, 248])
            Floodlight(deck.Around(Radius - 0.3f, yaw));
        deck.Around(5.7f, 138).Cargo();
        // The pad runs itself: its terminal only shows the landing radar.
        deck.Around(5.9f, 222).Terminal(Screens.Of(Readout.Radar, Color.Hex(0x5CE0FF), "AUTO"));
        // The two rails leave 24 degrees open around yaw 180, where the path of lamps sets out
        // toward -z.
        deck.Railing(Spline.Arc(Radius - 0.2f, 120, 168, 5));
        deck.Railing(Spline.Arc(Radius - 0.2f, 192, 240, 5));
        // Seven pairs, from z -11 to -38. The drift of 0.08 leads them toward the hub of MoonBase
        // at (4, 0, -48).
        for (var z = -11f; z > -42; z -= 4.5f)
            set.At(-z * 0.08f, 0, z)
                .Trim(Shape.Cylinder(0.07f, 2.4f, 6).At(1.7f, 0, 0).Paired())
                .Glow(Looks.Cyan, Shape.Sphere(0.13f, 6).At(1.7f, 1.25f, 0).Paired());
        return deck.Lift(ShaftRadius - 0.12f, "Ascensor", railed: false);
    }

    private static void Floodlight(SetBuilder spot)
    {
        spot.Trim(Shape.Box(0.6f, 0.5f, 0.6f, 0.06f).Standing());
        spot.Casing(Shape.Tube(Spline.Bent([default, new(0, 3.6f, 0.35f), new(0, 4.6f, -0.7f)], 0.5f), 0.09f, 8));
        spot.Accent(Shape.Rod(new(0, 0.8f, 0.08f), new(0, 1.5f, 0.15f), 0.12f));
        // The head sits on the end of the bent pole, and its lamp, glow and shaft share its tilt.
        // At 45 degrees the shaft's length of 6.5 comes down 4.6, just to the foot of the mast.
        var head = spot.At(0, 4.6f, -0.7f).Turned(45, 0, 0);
        head.Trim(Shape.Box(1, 0.2f, 0.5f, 0.05f))
            .Glow(Color.Hex(0xFFE4C0), Shape.Box(0.85f, 0.05f, 0.38f).At(0, -0.11f, 0));
        head.Attach(Effect.Glow(new(0, -0.2f, 0), 2.4f, MoonBase.Lamp, 0.8f));
        head.Attach(Effect.LightShaft(default, new(0, -6.5f, 0), 0.6f, 4, MoonBase.Lamp, 0.12f));
    }
}
