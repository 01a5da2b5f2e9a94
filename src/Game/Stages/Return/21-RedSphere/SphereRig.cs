namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The red sphere: a cage of light round a glowing core. Tom sits on its +z side, and it shines toward -z.</summary>
public sealed class SphereRig
{
    public const string Name = "Esfera";
    public const float Radius = 1.75f;
    public static readonly Color Red = Color.Hex(0xFF2418);

    /// <summary>The one attitude in which all four of its own beams meet mirrors.</summary>
    public static readonly Quaternion FourBeamTurn = Turn.Euler(9, 172, 52);

    private static readonly int[] MirrorsOfTheBeams = [1, 4, 6, 9];
    private static readonly Color Lacquer = Color.Hex(0xD82028);

    private readonly SetBuilder set = new(Name) { Theme = ChamberSet.Theme };
    private readonly Material containerLamp;
    private readonly Node cage;

    public SphereRig()
    {
        cage = Cage(set.Part("Jaula"));
        Cradle();
        Centro = Core();
        set.Build();

        Esfera.Layer = Node.UncastLayer;
        Esfera.Add(new SphereCollider(Radius + 0.15f) { IsTrigger = true });
        Esfera.Add(new Rota { ejeY = 0.15f, ejeZ = 0 });
        EsfTarget = Esfera.Add(new Node(nameof(EsfTarget), new(0, 0, 1.2f)));
        Contenedor = Esfera.Add(ItemModels.Of(Item.EmptyContainer, nameof(Contenedor), Vector3.Up, scale: 2.3f));
        Contenedor.Shown = false;
        containerLamp = Contenedor.Below<Model>().Last().Material;

        Laseres = Esfera.Add(new Node(nameof(Laseres)));
        foreach (var mirror in MirrorsOfTheBeams)
            AddBeam(Laseres, Quaternion.Conjugate(FourBeamTurn) * MirrorSet.PlaceOf(mirror), 0.22f);
        LaserBig = AddBeam(Esfera, Vector3.Back, 0.55f);
        LaserBig.Node.Add(Effect.Glow(Vector3.Zero, 1.5f, Red, 2.5f));
        LaserBig.Node.Shown = false;
    }

    /// <summary>The sphere.</summary>
    public Node Esfera => set.Node;

    /// <summary>Tom's seat.</summary>
    public Node EsfTarget { get; }

    /// <summary>The core that the four beams come from.</summary>
    public Node Centro { get; }

    /// <summary>The four beams.</summary>
    public Node Laseres { get; }

    /// <summary>The container.</summary>
    public Node Contenedor { get; }

    /// <summary>The container's beam.</summary>
    public VeintiunoLaser LaserBig { get; }

    /// <summary>Ends its idle spin, and its watch for Tom.</summary>
    public void Settle() => Esfera.Get<Rota>().Enabled = Esfera.Get<Collider>().Enabled = false;

    /// <summary>The beams fade with distance until Tom takes charge of them.</summary>
    public void colLaseres(bool seated)
    {
        foreach (var line in Laseres.Below<Line>())
        {
            line.StartColor = Color.Bytes(255, 0, 0, seated ? 250 : 200);
            line.EndColor = Color.Bytes(255, 0, 0, seated ? 200 : 30);
        }
    }

    /// <summary>One step of the cage's closing in on the core, which leaves Tom outside it.</summary>
    public void Fold() => cage.LocalScale = Maths.Lerp(cage.LocalScale, new(0.5f), 1.5f * Clock.StepTime);

    public void LightContainer()
    {
        (containerLamp.Color, containerLamp.Emission) = (Color.Red, Color.Bytes(100, 0, 0));
        containerLamp.Glow = 20;
        LaserBig.Node.Shown = true;
    }

    private static VeintiunoLaser AddBeam(Node parent, Vector3 direction, float width)
    {
        var beam = parent.Add(Effect.Beam(Red));
        beam.LocalRotation = Turn.Look(direction);
        var glare = beam.Add(Effect.Glow(Vector3.Zero, 1.2f + 5 * width, Color.Hex(0xFF5A40), 3));
        glare.Shown = false;
        var scorch = beam.Add(Effect.Glow(Vector3.Zero, 1 + 4 * width, Red, 2));
        return beam.Add(
            new VeintiunoLaser
            {
                Punto = glare,
                Scorch = scorch,
                diamLaser = width,
            }
        );
    }

    private static Node Cage(SetBuilder set)
    {
        var skin = Looks.Field(Red, cell: 0.26f) with { Glow = 0.09f, Rim = Red * 0.9f, TwoSided = false };
        set.Add(skin, Shape.Sphere(Radius - 0.04f, 40));

        // Hoops and meridians stand round the line of fire, and leave both poles open: one for Tom, one for the beam.
        var axial = set.Turned(90, 0, 0);
        foreach (var latitude in (float[])[-62, 0, 48])
        {
            var (hoop, radius) = (axial.At(0, Radius * Maths.Sin(latitude)), Radius * Maths.Cos(latitude));
            hoop.Paint(Lacquer, Shape.Ring(radius, Contour.Chamfered(0.1f, 0.15f, 0.03f), 48));
            hoop.Glow(Color.Hex(0xFFB090), Shape.Box(0.1f, 0.04f, 0.01f, 0).At(0, 0, radius + 0.05f).Around(18));
        }
        var meridian = Shape.Extrude(Contour.Sector(Radius - 0.04f, Radius + 0.04f, -62, 48, 18), 0.08f, 0.015f);
        var clamp = Shape.Box(0.2f, 0.3f, 0.2f, 0.04f).At(Radius, 0, 0);
        axial.Paint(Lacquer, meridian.Around(6));
        axial.Steel(clamp.Around(6));
        axial.Glow(Color.Hex(0xFFB090), Shape.Box(0.02f, 0.14f, 0.05f, 0).At(Radius + 0.1f, 0, 0).Around(6));
        set.Steel(Shape.Rod(new(0.62f, 0, 0), new(Radius, 0, 0), 0.035f).Paired());
        return set.Node;
    }

    private void Cradle()
    {
        set.Steel(
            Shape.Rod(new(0.42f, 0, 0), new(0.7f, 0, 0), 0.05f).Paired(),
            Shape.Torus(0.42f, 0.04f, 32, 8),
            Shape.Tube(Spline.Bent([new(0.42f, 0, 0), new(0.3f, -0.48f, 0), new(0, -0.48f, 0)], 0.1f), 0.03f).Paired()
        );
        set.Paint(Lacquer, Shape.Cone(0.12f, 0.16f, 0.27f).At(0, -0.49f, 0));

        // The handlebars are long, so that they meet his hands wherever he settles.
        Vector3[] bar = [new(0.25f, 0, 0.33f), new(0.17f, 0.2f, 0.33f), new(0.17f, 0.2f, 0.68f)];
        set.Dark(Shape.Tube(Spline.Bent(bar, 0.06f), 0.025f).Paired());
        set.Light(Red, 1.7f, 17);
        set.At(0, 1.7f, 2.4f).Light(Color.Hex(0xB8DCFF), 1.5f, 4.5f);
    }

    private Node Core()
    {
        var core = set.Part(nameof(Centro));
        core.Add(Surface.Lamp(Color.Hex(0xFF4028), 6), Shape.Sphere(0.2f));
        core.Attach(Effect.Glow(Vector3.Zero, 1.7f, Red, 1.3f));
        return core.Node;
    }
}
