/*
 * Builds a turning wheel in one pass: the wall's plates and the deck come first, then eight slots
 * with a panel between each pair, every one modelled at the bottom of the wheel and turned into
 * place. A Rota on the built node then carries all of it round together. DoorNear goes the other
 * way, from the wheel's present turn to a panel's number, so its angles must match those the
 * constructor gives the panels.
 */
namespace Fractura.Game.Stages.Return.Passage;

/// <summary>The torus as seen from its bearing: a turning wall with a ring of slots, and the lamplit deck behind it.</summary>
public sealed class SlottedWheel
{
    private const int Slots = 8;
    private const float Pitch = 360f / Slots;
    /// <summary>
    /// This leaves 45 - 25 = 20 degrees for a panel. At one pitch in 8 seconds, the way is open for
    /// about 4.4 seconds and shut for about 3.6. VeintidosZumbido's firing window counts from the
    /// shutting, so a change here or to the speed means retiming it.
    /// </summary>
    private const float SlotAngle = 25;

    /// <summary>Tom crosses in about half this time, so the moment to fire is while the way is shut.</summary>
    private const float SecondsApart = 8;
    private const float Inner = 9.9f,
        DeckRadius = 12.9f;

    /// <summary>Halfway across the ring of slots, where its panels and lamps stand.</summary>
    private const float MidRadius = (Inner + DeckRadius) / 2;
    private const float WallZ = -2.4f,
        BackZ = 2.6f;

    private static readonly Color Amber = Color.Hex(0xFFB050);
    private static readonly Material Plating = Surface.Hull.Tinted(0x90A4B0);

    private readonly SetBuilder set = new("Donut", chunkSize: 12) { Theme = PassageSet.Theme };

    public SlottedWheel()
    {
        Face(set.At(0, 0, WallZ));
        Deck(set.Turned(90, 0, 0));
        for (var slot = 0; slot < Slots; slot++)
        {
            Slot(set.Turned(0, 0, slot * Pitch));
            Panel(set.Turned(0, 0, (slot + 0.5f) * Pitch), slot + 1);
        }
        // The turn is -45 / 8 = -5.625 degrees a second, cut into steps, so a full round takes 64
        // seconds.
        set.Build().Add(new Rota { ejeZ = -Pitch / SecondsApart * Clock.StepTime });
    }

    public Node Node => set.Node;

    /// <summary>The number on the panel of the wheel that lies nearest a point in the passage.</summary>
    public static int DoorNear(Node wheel, Vector3 point)
    {
        var flat = point with { Z = 0 };
        // Panel 3 was built from slot 2 at 2.5 * 45 = 112.5 degrees, the same as (3 - 0.5) * 45
        // here. ToWorld adds the wheel's present turn, and dropping Z leaves only the distance
        // across the passage.
        return Enumerable
            .Range(1, Slots)
            .MinBy(number =>
                (
                    wheel.ToWorld(
                        Vector3.Transform(new(0, -MidRadius, 0), Turn.Euler(0, 0, (number - 0.5f) * Pitch))
                    ) with
                    {
                        Z = 0,
                    }
                ).DistanceTo(flat)
            );
    }

    /// <summary>A slice of the ring of slots, centred on the bottom of the wheel.</summary>
    private static Vector2[] Slice(float degrees) =>
        Contour.Sector(Inner, DeckRadius, 270 - degrees / 2, 270 + degrees / 2, 8);

    private static void Face(SetBuilder wall)
    {
        var face = wall.Turned(-90, 0, 0);
        // The two discs leave the ring from 9.9 to 12.9 empty, which the slots and panels share.
        face.Add(Plating, Shape.Disc(Inner, 2, 64, cell: 1.2f), Shape.Disc(15.7f, DeckRadius, 64, cell: 1.2f));
        face.Trim(
            Shape.Ring(Inner - 0.45f, Contour.Chamfered(0.5f, 0.6f, 0.12f), 64),
            Shape.Ring(5.2f, Contour.Chamfered(0.7f, 0.8f, 0.15f), 48)
        );
        face.Steel(Shape.Ring(13.75f, Contour.Chamfered(0.7f, 1.4f, 0.1f), 64));
        face.Casing(Shape.Box(0.3f, 0.5f, 0.3f, 0).At(0, 0.3f, 5.65f).Around(48));
        face.Glow(Amber * 0.8f, Shape.Box(0.5f, 0.05f, 0.09f, 0).At(0, 0.31f, Inner - 0.45f).Around(48));
    }

    /// <summary>
    /// The builder is turned so that its Y runs along the passage's Z, which is why the profiles
    /// pair a radius with WallZ or BackZ.
    /// </summary>
    private static void Deck(SetBuilder axial)
    {
        axial.Add(Surface.Tiles.Tinted(0xC8B8A4), Shape.Lathe([new(DeckRadius, BackZ), new(DeckRadius, WallZ)], 96));
        var line = Shape.Lathe([new(DeckRadius - 0.02f, -0.87f), new(DeckRadius - 0.02f, -0.93f)], 96);
        axial.Paint(Color.White, line.Repeated(4, new(0, 0.6f, 0)));
        axial.Paint(Color.Hex(0xC8502C), Shape.Lathe([new(DeckRadius - 0.01f, 1), new(DeckRadius - 0.01f, -1)], 96));
        axial.Add(Surface.Clinical, Shape.Lathe([new(Inner - 0.6f, WallZ), new(Inner - 0.6f, BackZ)], 64));
        axial.At(0, BackZ).Add(Surface.Clinical, Shape.Disc(DeckRadius + 0.1f, 9, 64).Flipped());
    }

    private static void Slot(SetBuilder spoke)
    {
        var slot = Slice(SlotAngle);
        spoke.Casing(Shape.Frame(slot, 0.16f, 0.5f, 0.04f).At(0, 0, WallZ));
        spoke.Glow(Amber, Shape.Frame(slot.Inset(0.05f), 0.07f, 0.1f, 0).At(0, 0, WallZ - 0.23f));
        spoke.At(0, -10.8f, 0.9f).Light(Color.Hex(0xFFC888), 1.9f, 6.8f);
        spoke.At(0, -MidRadius, WallZ + 0.2f).Spot(Vector3.Back, Amber, 8, 14, 44);
        var slotMiddle = new Vector3(0, -MidRadius, WallZ);
        spoke.Attach(Effect.LightShaft(slotMiddle, slotMiddle + new Vector3(0, -0.5f, -9), 3.6f, 5, Amber, 0.55f));

        // The lamps that shine out through the slot.
        var pane = Contour.Rounded(1.15f, 2.1f, 0.3f, 2);
        // Five lamps 9 degrees apart span -18 to 18, and the next slot's first stands at 45 - 18 =
        // 27, so the row runs evenly round the whole deck.
        for (var lamp = -2; lamp <= 2; lamp++)
        {
            var bay = spoke.Turned(0, 0, lamp * Pitch / 5).At(0, -11.3f, BackZ);
            bay.Add(Surface.Neon, Shape.Polygon(pane).At(0, 0, -0.05f).Painted(Lamplight));
            bay.Paint(Color.Hex(0xD8D0C4), Shape.Frame(pane, 0.12f, 0.3f, 0));
        }
    }

    private static Color Lamplight(Vector3 point, Vector3 normal) => Color.Hex(point.Y > 0 ? 0xFFD090 : 0xC07838);

    private static void Panel(SetBuilder spoke, int number)
    {
        var panel = Shape.Extrude(Slice(Pitch - SlotAngle), 0.4f).At(0, 0, WallZ);
        // Both marks matter: VeintidosVuela throws Tom back by the collider's name, and
        // VeintidosZumbido eases the hum and haze by its tag.
        spoke.Colliding(PassageSet.WallName, tag: PassageSet.WallTag).Solid(Plating, panel);
        var front = spoke.At(0, 0, WallZ - 0.2f);
        front.At(0, -11.2f).Stencil($"0{number}", 1.2f, Color.Hex(0xE8F0F0));
        front.Add(Surface.Hazard, Shape.Box(3.4f, 0.35f, 0.06f).At(0, -12.25f, 0));
        front.Casing(
            Shape.Extrude([new(-0.5f, -9.2f), new(0.5f, -9.2f), new(0.9f, -2.5f), new(-0.9f, -2.5f)], 0.7f, 0.12f)
        );
        front.Glow(PassageSet.Theme.Glow, Shape.Box(0.1f, 2.8f, 0.05f, 0).At(0, -7.4f, -0.36f));
    }
}
