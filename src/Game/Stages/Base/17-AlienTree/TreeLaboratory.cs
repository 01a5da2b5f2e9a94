/*
 * Builds a round deck and, off to one side, a glass-walled room on a second platform, with
 * furniture inside and a lettered board outside. Build is the entry point: it lays both platforms
 * through the same helper, then raises the shell and fills it. Positions are relative to the
 * builder passed in, whose origin is the middle of the deck's top. The colliders carry one of two
 * tags, which tell the tree from the laboratory.
 */
namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The glass laboratory that the tree holds up, and the deck before it.</summary>
public static class TreeLaboratory
{
    /// <summary>From the middle of the deck to the middle of the laboratory's floor.</summary>
    public static readonly Vector3 Offset = new(-5.2f, 0, -2.2f);

    private const float Radius = 3.4f;
    /// <summary>
    /// Where the upright wall ends and the dome begins, not the full height: the dome climbs about
    /// 2.3 more.
    /// </summary>
    private const float Height = 2.7f;

    public static void Build(SetBuilder deck, Textos texts)
    {
        Platform(deck, Climb.PerchRadius + 0.2f);
        deck.At(0, 0.03f).OnFloor().Decal(Mark.Ring, 3.2f, TreeCrown.Gold, glow: 3);

        var room = deck.At(Offset);
        // A hundredth lower than the deck, so that the two tops never share a plane.
        Platform(room.At(0, -0.01f), Radius + 0.3f);
        room.Colliding(TreeHall.Laboratory).BarrierMesh(Shape.Cylinder(Radius, Height + 1, 12).Standing());
        Glasshouse(room);
        Furnish(room.WithoutColliders());

        // 4.2 from the room's middle, so the board hangs clear of the floor's edge at 3.7.
        var board = room.Around(Radius + 0.8f, 4).At(0, -0.6f, 0, yaw: 188).Scaled(0.8f);
        board.Dark(Shape.Extrude(Contour.Chamfered(5.6f, 1.5f, 0.3f), 0.12f));
        board.Glow(TreeCrown.Gold * 0.8f, Shape.Frame(Contour.Chamfered(5.6f, 1.5f, 0.3f), 0.04f, 0.14f, 0));
        board.At(0, 0.25f, -0.1f).Lettering(() => texts.ArbolP1, 0.72f, Color.White);
        board.At(0, -0.4f, -0.1f).Lettering(() => texts.ArbolP2, 0.38f, Color.White);
    }

    /// <summary>Only its top counts as the laboratory: a knock on the underside is no landing.</summary>
    private static void Platform(SetBuilder top, float radius)
    {
        // The hull stops 0.04 below the top, which leaves the disc at height 0 as the surface that
        // is landed on.
        var hull = Shape.Lathe([new(0, -1), new(radius * 0.4f, -0.9f), new(radius, -0.35f), new(radius, -0.04f)], 32);
        top.Trim(hull).Colliding(TreeHall.Tree).BarrierMesh(hull);
        top.Colliding(TreeHall.Laboratory).BarrierMesh(Shape.Disc(radius, sides: 12, cell: radius));
        top.Add(Surface.Deck.Tinted(0x60A098), Shape.Disc(radius));
        top.Trim(Shape.Torus(radius, 0.07f, 32, 6));
        top.Glow(TreeCrown.Gold, Shape.Torus(radius + 0.02f, 0.05f, 32, 4).At(0, -0.22f, 0));
    }

    private static void Glasshouse(SetBuilder room)
    {
        // The foot, then a quarter-round stretched to the room: 0 degrees gives (3.4, 2.7), the
        // wall's top, and 82 gives about (0.47, 4.98). The small hole left there is covered by the
        // cone below.
        Vector2[] profile =
        [
            new(Radius, 0),
            .. Contour.Arc(1, 0, 82, 6).Select(point => new Vector2(point.X * Radius, Height + point.Y * 2.3f)),
        ];
        var shell = Shape.Lathe(profile, 12);
        room.Add(Surface.Glass, shell);
        // Only the profile's foot lies under 1, so the tint is strongest at the floor.
        room.Add(Surface.Haze, shell.Painted((point, _) => TreeCrown.Gold.WithAlpha(point.Y < 1 ? 0.16f : 0.09f)));
        // The ribs reuse the profile, twelve round to match the shell's twelve sides; change one
        // count and they leave the glass's edges.
        room.Casing(
            Shape.Tube([.. profile.Select(point => new Vector3(0, point.Y, point.X))], 0.07f, 5).Around(12),
            Shape.Ring(Radius, Contour.Chamfered(0.3f, 0.3f, 0.06f), 12).At(0, Height, 0),
            Shape.Ring(Radius, Contour.Chamfered(0.2f, 0.5f, 0.05f), 12).At(0, 0.25f, 0),
            Shape.Cone(0.7f, 0.4f, 0.3f, 12).At(0, Height + 2.4f, 0)
        );
        room.Glow(room.Theme.Key, Shape.Torus(Radius - 0.5f, 0.06f, 24, 4).At(0, Height - 0.25f, 0));
        room.At(1, 2.2f, 1).Light(room.Theme.Key, 2.2f, 7);
    }

    private static void Furnish(SetBuilder room)
    {
        room.SpecimenTank(0.55f, 2.4f, TreeCrown.Sap).Glow(TreeCrown.Rose, Shape.Capsule(0.16f, 0.8f, 8));
        foreach (var yaw in (float[])[140, 195, 250])
            room.Around(Radius - 0.3f, yaw).Console(1.7f);
    }
}
