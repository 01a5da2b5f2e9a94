/*
 * Builds the inside of the capsule and drives its lighting. Cabin lays the bulkheads, the floor
 * and three bays, calling Vestibule for the stern and Bay for both sides of a bay; Dashboard adds
 * the desks at the bow. Screens in both go through Display, which records their material in
 * Pantallas. LightScreens then changes those materials, the lamp strips and the two cabin lights
 * together, so it has to run after the building methods to reach the screens they add.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;
using SkiaSharp;

namespace Fractura.Art.Props;

// The inside: three padded bays between ribs, and the dashboard under the windscreen.
public sealed partial class ResearchCapsule
{
    private const float BayLength = (Bow - Stern) / 3;

    private static readonly Vector2[] Section = Contour.Chamfered(4.8f, 3.3f, 1);
    /// <summary>
    /// Static, as the plate looks the same in any capsule and nothing changes it after it is
    /// painted.
    /// </summary>
    private static readonly Material Constants = Signs.Painted(512, 512, EngraveConstants, glow: 1.1f).Shared();

    /// <summary>
    /// Filled by Display and read by LightScreens. A screen whose material isn't in here won't dim
    /// with the rest.
    /// </summary>
    private readonly List<Material> Pantallas = [];
    /// <summary>
    /// One material for the strips on the windscreen, ribs and desks, so a single change of colour
    /// reaches them. It belongs to the instance: a static one would recolour other capsules too.
    /// </summary>
    private readonly Material strips = Surface.Lamp(Livery.Glow);
    private readonly Light screenLight = new() { Intensity = 1.3f, Range = 4.4f };
    private readonly Light cabinLight = new() { Intensity = 1.3f, Range = 6 };

    /// <summary>Sets the screens, from dark at 0 to bright at 1. While they are dark, amber standby lamps light the cabin.</summary>
    public void LightScreens(float brightness)
    {
        // The picture sits in the emission map, so a grey of 0 blacks it out and 1 shows it in
        // full.
        foreach (var screen in Pantallas)
            (screen.Metallic, screen.Emission) = (brightness, Color.Grey(brightness));
        strips.Color = Maths.Lerp(Amber * 0.9f, Livery.Glow, brightness);
        screenLight.Color = Maths.Lerp(Color.Hex(0xFFA860), Color.Hex(0x70C4FF), brightness);
        // The two lights cross over: as the one by the screens goes from amber to blue, this one
        // goes from blue to amber. Only colours change; the intensities stay as they were set.
        cabinLight.Color = Maths.Lerp(Color.Hex(0x6CA4E8), Color.Hex(0xFFB474), brightness);
    }

    private void Cabin()
    {
        var axis = set.At(0, AxisLevel);
        // A negative inset makes the outline larger, so the bulkheads reach 0.1 beyond the section
        // and leave no slit along the wall panels.
        var lining = Section.Inset(-0.1f);
        axis.Trim(Shape.Extrude(lining, 0.06f, 0.01f, Windscreen).At(0, 0, Bow));
        axis.Casing(Shape.Frame(Windscreen, 0.1f, 0.16f, 0.03f).At(0, 0, Bow - 0.06f));
        axis.Add(strips, Shape.Frame(Windscreen.Inset(-0.11f), 0.018f, 0.02f, 0).At(0, 0, Bow - 0.06f));
        axis.Add(Livery.Wall, Shape.Extrude(lining, 0.06f, 0.01f, Doorway).At(0, 0, Stern - 0.03f));
        Vestibule(axis.At(0, 0, Stern, yaw: 180));

        for (var bay = 0; bay < 3; bay++)
        {
            // The middle of the bay: 1/6, 3/6 and 5/6 of the way from stern to bow.
            var z = Stern + (bay + 0.5f) * BayLength;
            foreach (var side in (int[])[-1, 1])
                Bay(set.At(0, 0, z, yaw: 90 * side), bay, side);
            // The 2.95 is a fixed height, not taken from AxisLevel, as are the slopes in Bay. They
            // fit an axis at 1.3, as 1.3 + 3.3 / 2 = 2.95, and need changing along with AxisLevel
            // or Section.
            var roof = set.At(0, 2.95f, z).Turned(-90, 0, 0);
            roof.Add(Livery.Wall, Shape.Box(2.9f, BayLength, 0.06f).At(0, 0, 0.03f));
            roof.At(0, 0, -0.1f).Trim(Shape.Box(1.5f, 1.5f, 0.2f, 0.06f)).At(0, 0, -0.1f).Greebles(1.3f, 1.3f);
            // A rib closes the forward end of its bay. The last would fall right on the bow
            // bulkhead, so it is pulled back by 0.3.
            var rib = axis.At(0, 0, z + BayLength / 2 - (bay == 2 ? 0.3f : 0));
            rib.Casing(Shape.Frame(Section.Inset(0.16f).Filleted(0.35f, 3), 0.26f, 0.2f, 0.04f));
            rib.Add(strips, Shape.Beam(new(1.5f, 1.3f, 0), new(2.05f, 0.75f, 0), 0.05f, 0.05f, 0).Paired());
        }

        var floor = set.At(0, FloorLevel, (Bow + Stern) / 2);
        floor.Add(Surface.Deck.Tinted(0x687484), Shape.Plane(3.3f, Bow - Stern + 0.2f, 0.4f));
        floor.Glow(
            Amber,
            Shape.Box(0.03f, 0.01f, 0.22f, 0).At(0.72f, 0.005f, -2.8f).Repeated(11, new(0, 0, 0.4f)).Paired()
        );
        set.At(0, FloorLevel, 0.75f).OnFloor().Decal(Mark.Ring, 1.15f, Livery.Glow, glow: 1.6f);
        set.Attach(new Node("CabinLight", new(-0.4f, 2.2f, -1.3f)) { cabinLight });
        set.Attach(new Node("ScreenLight", new(0, 1.35f, 1.7f)) { screenLight });
    }

    /// <summary>One side of a bay; the builder stands in the aisle and faces it.</summary>
    private void Bay(SetBuilder aisle, int bay, int side)
    {
        // One panel serves the wall and both slopes. The section leaves 3.3 - 2 = 1.3 of upright
        // wall, and its corners, cut by 1, are 1.41 long, so 1.45 covers either with some overlap.
        var panel = Shape.Box(BayLength, 1.45f, 0.06f).At(0, 0, 0.03f);
        var wall = aisle.At(0, AxisLevel, 2.4f).Add(Livery.Wall, panel);
        // The middle of the cut corner lies half a cut in from the wall: 2.4 - 0.5 = 1.9.
        var slope = aisle.At(0, 2.45f, 1.9f).Turned(-45, 0, 0).Add(Livery.Wall, panel);
        aisle.At(0, 0.15f, 1.9f).Turned(45, 0, 0).Trim(panel);
        slope.Steel(Shape.Rod(new(-1.02f, 0.55f, -0.08f), new(1.02f, 0.55f, -0.08f), 0.035f, 8));
        slope.Accent(Shape.Rod(new(-1.02f, 0.44f, -0.08f), new(1.02f, 0.44f, -0.08f), 0.025f, 8));

        var locker = aisle.At(0, 0.2f, 1.95f);
        locker.Casing(Shape.RoundedBox(0.84f, 0.86f, 0.8f, 0.08f).At(0.44f, 0, 0).Paired());
        locker.Accent(Shape.Box(0.3f, 0.05f, 0.04f, 0.01f).At(0.44f, 0.2f, -0.41f).Paired());
        aisle.At(0, 0, 1.2f).Wash(Amber, 0.5f, 1.2f);
        // The sternmost bay holds tanks and leaves here, before the screens. The readout sum below
        // counts on that: bay 0 would give -2 on the negative side.
        if (bay == 0)
        {
            wall.Add(
                Surface.Metal.Tinted(Gold),
                Shape.Capsule(0.17f, 1.15f, 12).At(-0.42f, 0, -0.2f).Repeated(3, new(0.42f, 0, 0))
            );
            wall.Dark(Shape.Box(1.3f, 0.07f, 0.4f).At(0, -0.25f, -0.19f).Repeated(2, new(0, 0.5f, 0)));
            slope.Vent(1.1f, 0.45f);
            return;
        }
        // The cast binds before the subtraction, so bay 1 shows readouts 0 and 2, and bay 2 shows
        // 2 and 4. The yaw takes the sign of the side, so the two walls mirror each other.
        Display(
            wall.At(0, 0.1f, -0.14f, yaw: side * 8),
            (Readout)(bay * 2 + side) - 1,
            1.3f,
            side > 0 ? Amber : Livery.Glow
        );
        // Facing the other wall swaps left and right. Multiplying by the side undoes this, so the
        // gauges are at the same end of the bay on both walls.
        Display(slope.At(side * 0.42f, -0.15f, -0.08f), Readout.Gauges, 0.7f, Livery.Glow);
        Display(slope.At(side * -0.42f, -0.15f, -0.08f), Readout.Log, 0.7f, Livery.Glow);
        Display(aisle.At(0, 0.74f, 1.95f).Turned(62, 0, 0), Readout.Keys, 0.9f, Amber);
    }

    /// <summary>The stern bulkhead, from within.</summary>
    private static void Vestibule(SetBuilder wall)
    {
        // The builder is turned to face the stern, so negative z comes out of the bulkhead into
        // the cabin.
        wall.Casing(Shape.Frame(Doorway.Inset(-0.04f), 0.2f, 0.12f, 0.04f).At(0, 0, -0.04f));
        wall.Glow(Amber, Shape.Frame(Doorway.Inset(-0.25f), 0.02f, 0.03f, 0).At(0, 0, -0.02f));
        wall.At(0, 1.27f).Sign("EVA", 0.7f, 0.24f, Amber);
        wall.At(1.45f, 0.15f).SwitchBox(0.5f);
        wall.At(-1.45f, 0.1f).Greebles(0.7f, 1);
    }

    private void Dashboard()
    {
        foreach (
            var (x, z, yaw, readout) in new[]
            {
                (0, 2.05f, 0, Readout.Orbit),
                (-1.13f, 1.86f, -20, Readout.Radar),
                (1.13f, 1.86f, 20, Readout.Waves),
            }
        )
        {
            // The outer desks are yawed by 20 degrees towards the middle, so the three form an arc
            // round the pilot's place.
            var desk = set.At(x, 0, z, yaw);
            desk.Trim(Shape.Box(1.1f, 0.75f, 0.6f, 0.06f).At(0, 0.1f, 0.2f));
            desk.At(0, 0.08f, -0.1f).Vent(0.7f, 0.3f);
            var top = desk.At(0, 0.58f).Turned(52, 0, 0);
            top.Casing(Shape.RoundedBox(1.24f, 0.8f, 0.16f, 0.06f).At(0, 0, 0.09f));
            top.Add(strips, Shape.Box(1, 0.015f, 0.015f, 0).At(0, -0.405f, 0.05f));
            Display(top.At(0, 0.07f), readout, 0.8f, x == 0 ? Amber : Livery.Glow);
            top.At(0, -0.29f, 0.01f).Indicators(12);
            // The turn points the knobs out of the panel. At 0.52 they stand clear of the display,
            // whose bezel ends at 0.435.
            top.Steel(
                Shape
                    .Cylinder(0.03f, 0.06f, 8)
                    .Turned(90, 0, 0)
                    .At(0.52f, -0.15f, -0.01f)
                    .Repeated(4, new(0, 0.13f, 0))
                    .Paired()
            );
        }

        set.At(0, 0.2f, 1.2f).Wash(Amber, 1.2f, 1.8f);
        var arm = Shape.Rod(new(0, 0, 0.06f), new(0, -0.7f, 0.12f), 0.03f, 8);
        Display(set.At(1.5f, 1.03f, 2.4f, yaw: 24).Steel(arm), Readout.Plan, 0.62f, Livery.Glow);
        var plate = set.At(-1.46f, 1.08f, 2.45f, yaw: -10).Steel(arm);
        plate.Add(Surface.Metal.Tinted(Gold), Shape.Box(0.62f, 0.62f, 0.04f, 0.015f).At(0, 0, 0.02f));
        plate.Picture(Constants, 0.56f, 0.56f);
    }

    private void Display(SetBuilder spot, Readout readout, float width, Color color)
    {
        var height = width * Screens.Height / Screens.Width;
        // A new material for this screen, since LightScreens writes to it; altering the one from
        // Screens.Of could show on other props that use the same picture. Emission is left to
        // LightScreens.
        var glass = new Material
        {
            Color = Color.Grey(0.55f),
            Map = Screens.Of(readout, color).Map,
            Gloss = 0.7f,
            EmissionMap = Screens.Of(readout, color).Map,
            Glow = 2.2f,
        };
        Pantallas.Add(glass);
        spot.Dark(Shape.Box(width + 0.07f, height + 0.07f, 0.1f).At(0, 0, 0.045f)).Picture(glass, width, height);
    }

    private static void EngraveConstants(SKCanvas canvas)
    {
        var ink = Color.Hex(0xF4D08C);
        canvas.Clear(Color.Hex(0x1C160E));
        canvas.Box(14, 14, 484, 484, ink.WithAlpha(0.6f), 12, 3);
        (string Sign, string Value)[] rows =
        [
            ("e", "2.71828…"),
            ("π", "3.14159…"),
            ("φ", "1.61803…"),
            ("√2", "1.41421…"),
        ];
        for (var row = 0; row < rows.Length; row++)
        {
            // Rows fall at 88, 200, 312 and 424 on a canvas of 512. A fifth would land at 536,
            // outside it.
            var y = 88 + row * 112;
            canvas.Words(rows[row].Sign, 82, y, 76, ink, SKTextAlign.Center);
            canvas.Words($"= {rows[row].Value}", 140, y, 62, ink, width: 340);
        }
    }
}
