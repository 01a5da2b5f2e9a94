/*
 * Builds the furniture that LaboratorySet places, each piece in the local space of the SetBuilder
 * it is given, with its front towards negative z. Lock and Specimen take the lock's zero-based
 * index, which picks the card, the brine and the number of stems. Lock alone returns a node, on
 * which the scene later hangs the colliders and tap answers.
 */
namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The laboratory's locks, specimens and benches.</summary>
public static class LabFurniture
{
    /// <summary>
    /// Bench takes one colour for each of its four flasks by plain index, so the array must keep at
    /// least four.
    /// </summary>
    private static readonly Color[] Brines = [TreeCrown.Sap, Color.Hex(0x90FF60), TreeCrown.Rose, TreeCrown.Gold];

    /// <summary>A post with a key slot, under the card of an element. Returns the slot.</summary>
    public static Node Lock(SetBuilder spot, int index)
    {
        spot.Footprint(0.7f, 1.2f, 0.45f);
        spot.Trim(Shape.Box(0.8f, 0.1f, 0.55f).Standing());
        spot.Casing(Shape.Box(0.56f, 1.15f, 0.36f, 0.06f).Standing());
        spot.Dark(Shape.Box(0.34f, 0.4f, 0.04f).At(0, 0.72f, -0.18f));
        spot.Glow(
            TreeCrown.Sap,
            Shape.Torus(0.11f, 0.018f, 16, 4).Turned(90, 0, 0).At(0, 0.72f, -0.21f),
            Shape.Box(0.03f, 0.12f, 0.02f, 0).At(0, 0.72f, -0.21f)
        );
        var card = spot.At(0, 1.55f, -0.05f).Turned(14, 0, 0);
        card.Casing(Shape.Box(1.02f, 1.02f, 0.1f, 0.04f).At(0, 0, 0.05f));
        card.Picture(LabPictures.Elements[index], 0.92f, 0.92f);
        // The slot's origin is 0.72 up and 0.2 forward of the post's foot. The scene's tap boxes
        // are offset from this point, so moving it moves them too.
        return spot.Attach(new Node($"Llave{index + 1}", new(0, 0.72f, -0.2f)));
    }

    /// <summary>A tank with a cutting of the tree, twisted in a way of its own.</summary>
    public static void Specimen(SetBuilder spot, int index)
    {
        // The second four are shifted by two colours, so that tanks facing each other across the
        // nave differ: index 0 takes brine 0, while index 4 gives (4 + 2) % 4 = 2.
        var (dice, brine) = (spot.Dice(), Brines[(index + index / 4 * 2) % Brines.Length]);
        spot.SpecimenTank(0.62f, 3.1f, brine)
            .Attach(Effect.Dust(Vector3.Zero, new(0.7f, 1.8f, 0.7f), 14, brine, 0.05f));
        spot.Casing(Shape.Rod(new(0, 3.1f, 0), new(0, 6, 0), 0.08f, 6));
        var stems = 2 + index % 3;
        for (var stem = 0; stem < stems; stem++)
        {
            // Stems start at equal angles, such as 0, 120 and 240 for three. Each climbs to 2.45
            // at most, which keeps it under the tank's 3.1.
            var (yaw, height) = (360f * stem / stems, dice.Between(1.4f, 2));
            var path = Spline.Sample(t => Spline.Around(0.08f + 0.3f * t, yaw + 420 * t, 0.45f + height * t), 12);
            spot.Add(Surface.Luminous, Shape.Tube(path, t => 0.07f - 0.055f * t, 4).Tinted(brine * 0.75f));
            // Buds start at the fifth point, which leaves the foot of the stem bare.
            for (var bud = 4; bud < path.Length; bud += 2)
                spot.Glow(
                    brine * 0.9f,
                    Shape.Sphere(dice.Between(0.05f, 0.1f), 5).At(path[bud] + dice.Direction() * 0.08f)
                );
        }
    }

    public static void Bench(SetBuilder spot)
    {
        var top = spot.Desk(3, 0.9f);
        top.At(0.9f, 0, 0.2f).Monitor(Screens.Of(Readout.Waves, spot.Theme.Glow), 0.7f);
        top.At(0.9f, 0, -0.2f).Keyboard();
        top.At(0.1f, 0, -0.15f).Papers();
        // Odd flasks stand 0.25 off the line of the even ones, which makes the row a zigzag.
        foreach (var (index, place) in top.At(-0.9f, 0, 0.15f).Row(4, 0.26f).Index())
            place.At(0, 0, index % 2 * -0.25f).Scaled(1.4f).Flask(Brines[index]);

        var microscope = top.At(-0.1f, 0, 0.2f, yaw: 60);
        microscope.Casing(
            Shape.RoundedBox(0.22f, 0.05f, 0.3f, 0.02f).Standing(),
            Shape.Tube(Spline.Through([new(0, 0, 0.1f), new(0, 0.22f, 0.15f), new(0, 0.36f, 0)]), 0.03f, 6)
        );
        microscope.Dark(
            Shape.Rod(new(0, 0.22f, -0.06f), new(0, 0.5f, 0.04f), 0.03f, 8),
            Shape.Box(0.18f, 0.02f, 0.18f, 0).At(0, 0.15f, -0.02f)
        );
    }
}
