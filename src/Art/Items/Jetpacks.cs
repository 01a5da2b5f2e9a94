/*
 * Builds the two jetpacks around one shared middle. LongRange and ShortRange model only the half
 * at +x, with the painted parts as one shape and the metal fittings as another. Assemble mirrors
 * both, adds the cowl, the frame and the main nozzle, and returns three models in the order paint,
 * metal, light. Nozzle draws its bell for a mouth of radius 1 and then scales it, so its height is
 * 2.6 times the radius.
 */
using Fractura.Art.Shapes;
using static Fractura.Art.Items.ItemMaterials;

namespace Fractura.Art.Items;

/// <summary>The two jetpacks. The origin is the face that meets Tom's back; the pack lies behind it, toward -z.</summary>
public static class Jetpacks
{
    /// <summary>The mouth of the nozzle, which points down.</summary>
    public static readonly Vector3 Exhaust = new(0, -0.31f, -0.12f);

    /// <summary>White, with two tall tanks and swept wings.</summary>
    public static Node LongRange()
    {
        Vector2[] wing = [new(0.17f, 0.12f), new(0.17f, -0.1f), new(0.37f, -0.25f), new(0.38f, -0.14f)];
        // The tank, its band, its collar and its nozzle are placed from this point and move
        // together; the wing and its amber tip are not.
        var tank = new Vector3(0.135f, 0, -0.1f);
        var sides = Shape.Join(
            Shape.Capsule(0.066f, 0.46f).At(tank),
            Shape.Cylinder(0.068f, 0.035f, 16, 0.003f).At(tank + new Vector3(0, 0.125f, 0)).Tinted(Amber),
            Shape.Extrude(wing.Filleted(0.015f, 2), 0.018f, 0.006f).At(0, 0, -0.11f),
            Shape.Beam(new(0.375f, -0.12f, -0.11f), new(0.365f, -0.27f, -0.11f), 0.045f, 0.016f, 0.005f).Tinted(Amber)
        );
        // The nozzle is 0.094 tall and its mouth lies 0.27 below the tank's middle, so its neck
        // ends inside the tank, which reaches down 0.23.
        var fittings =
            Shape.Cylinder(0.07f, 0.03f, 16, 0.005f).At(tank + new Vector3(0, -0.1f, 0))
            + Nozzle(0.036f).At(tank + new Vector3(0, -0.27f, 0));
        return Assemble(sides, fittings, Color.White, Cyan);
    }

    /// <summary>Yellow and compact, with round tanks in a guard rail.</summary>
    public static Node ShortRange()
    {
        var tanks = Shape.Capsule(0.058f, 0.22f).At(0.125f, -0.03f, -0.085f);
        // The rail starts within the frame, passes the tank at x 0.205, where the tank ends at
        // 0.183, and comes back beneath it.
        Vector3[] rail =
        [
            new(0.06f, 0.13f, -0.08f),
            new(0.205f, 0.11f, -0.09f),
            new(0.205f, -0.16f, -0.09f),
            new(0.05f, -0.18f, -0.1f),
        ];
        var fittings =
            Shape.Tube(Spline.Bent(rail, 0.05f), 0.01f, 6)
            + Shape.Cylinder(0.061f, 0.03f, 16, 0.004f).At(0.125f, -0.03f, -0.085f);
        return Assemble(tanks, fittings, Color.Hex(0xFFC226), Cyan);
    }

    private static Node Assemble(Shape side, Shape fitting, Color cowling, Color light)
    {
        Vector2[] cowl =
        [
            new(-0.05f, -0.15f),
            new(0.05f, -0.15f),
            new(0.085f, 0.08f),
            new(0.055f, 0.17f),
            new(-0.055f, 0.17f),
            new(-0.085f, 0.08f),
        ];
        // The cowl spans z -0.195 to -0.095 and the frame -0.11 to 0.01, so they overlap without a
        // gap. The slats stick out 0.004 behind the cowl.
        var painted = Shape.Join(
            side.Paired(),
            Shape.Extrude(cowl.Filleted(0.02f, 2), 0.1f, 0.02f).At(0, 0, -0.145f).Tinted(cowling),
            Shape.Box(0.2f, 0.3f, 0.12f, 0.02f).At(0, 0, -0.05f).Tinted(Graphite),
            Shape
                .Box(0.07f, 0.01f, 0.01f, 0.002f)
                .At(0, -0.105f, -0.194f)
                .Repeated(4, new(0, 0.022f, 0))
                .Tinted(Graphite)
        );
        var metal = Shape.Join(
            fitting.Paired().Tinted(Steel * 0.6f),
            Nozzle(0.068f).At(Exhaust).Tinted(Steel * 0.6f),
            Shape.Torus(0.04f, 0.009f, 16, 6).Turned(90, 0, 0).At(0, 0.07f, -0.195f).Tinted(Graphite)
        );
        // The disc faces -z and sits 0.002 behind the cowl, as two surfaces at the same depth
        // would flicker.
        var lights =
            Shape.Disc(0.03f, 0, 16).Turned(-90, 0, 0).At(0, 0.07f, -0.197f)
            + Shape.Torus(0.06f, 0.005f, 16, 4).At(Exhaust + new Vector3(0, 0.03f, 0));
        return new Node("Rocket") { painted.ToModel(Paint), metal.ToModel(Metal), lights.ToModel(Light(light)) };
    }

    /// <summary>A hollow bell whose mouth is on the origin.</summary>
    private static Shape Nozzle(float radius) =>
        Shape
            .Lathe(
                [
                    new(0, 1),
                    new(0.88f, 0),
                    new(1, 0),
                    new(0.85f, 0.7f),
                    new(0.5f, 1.4f),
                    new(0.65f, 1.7f),
                    new(0.65f, 2.6f),
                ],
                16
            )
            .Scaled(radius);
}
