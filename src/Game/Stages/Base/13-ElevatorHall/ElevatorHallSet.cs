/*
 * Lays out the hall by angle around Middle, using two views of one builder: set, measured from the
 * origin, and hall, measured from the middle. The constructor adds the floor, twelve bays of wall,
 * the other elevators and then Tom's open shaft at Cabin, calls Build, and adds the dust to the
 * finished node. Yaw 0 is Tom's shaft and yaw 180 the entrance. The shell, platform, signs and
 * signal material are exposed for the stage's scripts.
 */
namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>A round atrium of green stone and brass, with a ring of numbered shafts that go up out of sight.</summary>
public sealed class ElevatorHallSet
{
    /// <summary>The height of the gallery that Tom rides to.</summary>
    public const float Rise = 15;

    /// <summary>The foot of Tom's shaft, and the middle of the hall.</summary>
    public static readonly Vector3 Cabin = new(4, 0, 0),
        Middle = new(4, 0, -RingRadius);

    public static readonly Theme Look = new()
    {
        Wall = Surface.Clinical.Tinted(0x4C8480),
        Floor = Surface.Polished.Tinted(0x3C5C5C),
        Trim = Color.Hex(0x24403F),
        Casing = Color.Hex(0xE4DCC4),
        Accent = Color.Hex(0xD8A450),
        Glow = Color.Hex(0x58E0D0),
        Key = Color.Hex(0xFFC478),
        Sky = Color.Hex(0x486868),
        Ground = Color.Hex(0x3C4840),
        Fog = Color.Hex(0x0A2A2C),
    };

    /// <summary>
    /// Middle lies this far from Cabin along z, so yaw 0 on the ring falls exactly on Tom's shaft.
    /// Changing it moves the middle and leaves the shaft where it is.
    /// </summary>
    private const float RingRadius = 11;
    private const float GalleryRadius = 14.8f;
    private const float WallRadius = 16.6f;
    private const int Places = 12;
    private const float Apart = 360f / Places;

    private static readonly Color Lime = Color.Hex(0xA0FF60);

    private readonly SetBuilder set = new SetBuilder("13-Sala", chunkSize: 12) { Theme = Look }.WithoutColliders();
    private readonly SetBuilder hall;

    public ElevatorHallSet()
    {
        // Must come first, since Floor, Bay and OtherElevators place their pieces from it.
        hall = set.At(Middle);
        Floor();
        for (var place = 0; place < Places; place++)
            Bay(place * Apart);
        OtherElevators();

        var foot = set.At(Cabin);
        // The result is nullable, and Value would throw if no signs came back. The calls for the
        // other shafts pass no found number and ignore the result.
        ShaftSigns = foot.OpenShaft("?", Lime, found: Lore.ElevatorNumber)!.Value;
        var shell = foot.Part("Ascensor");
        shell.CabinShell(Surface.Glass, Signal);
        // The car is a part of its own, separate from the shell, so moving its node carries the
        // car and the light below while the shell stays put.
        var platform = foot.Part("Plataforma");
        platform.Car(Signal);
        platform.At(0.3f, 2.5f, -0.6f).Light(Color.Hex(0xF0FFD8), 1.5f, 6);
        (Shell, Platform) = (shell.Node, platform.Node);

        hall.At(1, 5, 1).Light(Look.Key, 1.4f, 19);
        set.At(1.2f, 2.6f, -7).Light(Color.Hex(0xD8ECFF), 1.7f, 6);
        hall.At(0, 17, 0).Light(Look.Glow, 1.1f, 24);
        set.Build();
        // Added to the node and not through the hall builder, so the position has to include
        // Middle.
        Node.Add(Effect.Dust(Middle + new Vector3(0, 7, 4), new(18, 14, 14), count: 140, Look.Key));
    }

    public Node Node => set.Node;
    public Node Shell { get; }
    public Node Platform { get; }

    /// <summary>The open shaft's question mark, and its number, which takes the mark's place once it is found.</summary>
    public (Node Unknown, Node Known) ShaftSigns { get; }
    /// <summary>
    /// One instance serves Tom's shell and car and is also given to the controller, so a change of
    /// its colour or glow shows on both.
    /// </summary>
    public Material Signal { get; } = Surface.Lamp(Color.Black);

    private void Floor()
    {
        hall.Add(Look.Floor, Shape.Disc(WallRadius + 1, sides: 60, cell: 0.8f));
        set.At(0, 0, -5).OnFloor().Decal(Mark.Ring, 1.7f, Lime, glow: 1.6f);
        hall.At(0, 2, -2).Wash(Look.Key, 3, 11);
        // Raised slightly, so that the gilding does not flicker against the floor in the same
        // plane.
        var inlay = hall.At(0, 0.008f);
        inlay.Gilded(Shape.Disc(8.3f, 8.15f, 72), Shape.Disc(7.9f, 7.85f, 72));

        // Seeds set at the golden angle, as in a sunflower: their spirals come in the numbers of the shafts.
        for (var seed = 1; seed <= 233; seed++)
        {
            // The square root gives each seed an equal share of area, so the pattern is as dense
            // at the rim as at the centre. Seed 233 lies at 0.49 * 15.26 = 7.48, inside the inner
            // ring at 7.85.
            var radius = 0.49f * MathF.Sqrt(seed);
            inlay
                .Around(radius, seed * 137.508f)
                .Gilded(Shape.Disc(0.07f + radius * 0.011f, sides: 4).Scaled(0.6f, 1, 1.5f));
        }
    }

    /// <summary>One twelfth of the wall and its galleries, behind a shaft.</summary>
    private void Bay(float yaw)
    {
        // Twelve flat walls at radius 16.6 need 2 * 16.6 * tan 15° = 8.9 each to meet, so 9 closes
        // the corners with a small overlap.
        const float Width = 9,
            Storey = Rise / 2;
        var (wall, between) = (hall.Around(WallRadius, yaw), hall.Around(WallRadius, yaw + Apart / 2));
        wall.Add(
            Look.Wall,
            Shape.Sheet(Contour.Rectangle(Width, Elevators.ShaftHeight), [], 1.5f).At(0, Elevators.ShaftHeight / 2, 0)
        );
        wall.Trim(Shape.Box(Width, 1, 0.3f).Standing());
        wall.Gilded(Shape.Box(Width, 0.08f, 0.36f, 0).At(0, 1, 0));

        // Galleries come at 7.5, 15 and so on, below the top of the shafts. Because a storey is
        // half of Rise, the second one is level with the gangway; another fraction could leave the
        // gangway without a floor to meet.
        for (var height = 0f; height < Elevators.ShaftHeight - Storey; height += Storey)
        {
            Lancet(between.At(0, height));
            Gallery(hall.At(0, height + Storey, 0, yaw));
        }
        // Centred at 13.65 and 2.4 long, it runs from 12.45 to 14.85, where it meets the gallery's
        // edge.
        var gangway = hall.Around(GalleryRadius - 1.15f, yaw).At(0, Rise);
        gangway.Add(Surface.Tread.Tinted(Look.Trim * 2), Shape.Box(1, 0.12f, 2.4f).At(0, -0.06f, 0));
        gangway.Gilded(Shape.Box(0.07f, 0.16f, 2.4f, 0).At(0.5f, -0.05f, 0).Paired());

        var planter = hall.Around(RingRadius + 1.3f, yaw + Apart / 2);
        planter.Casing(
            Shape.Lathe([new(0.45f, 0), new(0.4f, 0.15f), new(0.8f, 0.7f), new(0.7f, 0.72f), new(0, 0.6f)], 16)
        );
        planter.At(0, 0.6f).Fern(1.7f);
    }

    /// <summary>A tall light of stepped panes, like the pipes of an organ.</summary>
    private static void Lancet(SetBuilder foot)
    {
        foot.Trim(Shape.Box(2.5f, Rise / 2, 0.6f, 0.08f).Standing());
        for (var pane = -2; pane <= 2; pane++)
        {
            // The middle pane is 5 tall and the outer ones 3.2. Raising each centre by half its
            // height keeps the feet level at 1.3.
            var height = 5 - 0.9f * Math.Abs(pane);
            // The paint is applied before the pane is moved, so point.Y is measured from the
            // pane's own centre and the glow climbs from 0.25 at the foot to 0.95 at the top.
            var glass = Shape.Quad(0.26f, height).Painted((point, _) => Look.Glow * (0.6f + 0.7f * point.Y / height));
            foot.Add(Surface.Luminous, glass.At(pane * 0.4f, 1.3f + height / 2, -0.31f));
        }
        foot.At(0, 3.5f, -1.6f).Wash(Look.Glow, 1.3f, 5);
    }

    private static void Gallery(SetBuilder level)
    {
        // An arc of 30 degrees centred on the bay's yaw, so the twelve bays join into a full
        // circle. The level passed in must therefore sit on the hall's axis, not at the wall.
        static Shape Run(float radius, float width, float height) =>
            Shape.Ring(radius, Contour.Rectangle(width, height), 4, -Apart / 2, Apart / 2);

        level.Trim(Run(GalleryRadius + 1.3f, 2.4f, 0.4f).At(0, -0.2f, 0));
        level.Casing(Run(GalleryRadius + 0.1f, 0.2f, 0.8f).At(0, -0.2f, 0).Tinted(0.6f));
        level.Glow(Look.Key * 0.7f, Run(GalleryRadius + 0.3f, 0.08f, 0.06f).At(0, -0.63f, 0));
        level.Gilded(Run(GalleryRadius + 0.1f, 0.07f, 0.07f).At(0, 1.05f, 0));
        // Posts stand 3.75 degrees apart from -13.125 to 13.125, which leaves half a step at
        // either end and keeps the spacing even across the joint with the next bay.
        for (var post = 0; post < 8; post++)
            level
                .Around(GalleryRadius + 0.1f, (post - 3.5f) * Apart / 8)
                .Gilded(
                    Shape.Quad(0.05f, 0.9f).At(0, 0.6f, 0),
                    Shape.Quad(0.3f, 0.3f).Turned(0, 0, 45).At(0, -0.2f, -0.13f)
                );
    }

    private void OtherElevators()
    {
        // The series runs on round the hall in both directions; the entrance takes the twelfth place.
        int[] left = [3, 5, .. Lore.ElevatorsToTheLeft],
            right = [.. Lore.ElevatorsToTheRight, 233, 377];
        var lamp = Surface.Lamp(Look.Key);

        foreach (var (index, number) in left.Concat(right).Index())
        {
            // Skips place 0, which is Tom's. With five numbers on the left, index 0 gets place -5,
            // index 4 gets -1 and index 5 gets 1. Place 6 or -6 would be 180 degrees, the
            // entrance, so neither list may hold more than five.
            var place = index < left.Length ? index - left.Length : index - left.Length + 1;
            var foot = hall.Around(RingRadius, place * Apart);
            foot.OpenShaft($"{number}", Look.Key);
            foot.CabinShell(Elevators.Sunburst, lamp);
            var car = foot.Part($"Car{number}");
            car.Car(lamp);
            // The lead follows from the shaft's number, such as 5.1 for 3 and 8.5 for 5, so cars
            // with different numbers do not share one.
            car.Node.Add(new IdleCar(lead: number * 1.7f));
        }
        var entrance = hall.Around(WallRadius - 0.4f, 180);
        entrance.Gate(4, 3.6f);
        entrance.At(0, 3, -2).Wash(Look.Key, 2.5f, 7);
    }
}
