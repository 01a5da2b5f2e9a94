namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>A wall of 25 panels in its frame. The light that it throws on the room is the mix of what they show.</summary>
public sealed class LampWall : Script
{
    private const float Pitch = 0.7f;
    private const float MiddleY = 2.75f;

    private static readonly Texture Lens = Texture.Compute(128, 128, LensAt, repeats: false);
    private static readonly Mesh Face = Shape.Quad(0.6f, 0.6f).At(0, 0, -0.085f).ToMesh();

    private readonly Light spill;

    private LampWall(DosVacio[] panels, Light spill) => (Panels, this.spill) = (panels, spill);

    public IReadOnlyList<DosVacio> Panels { get; }

    /// <param name="prefix">What its panels' names begin with.</param>
    /// <param name="rim">The material of the lamps round its frame.</param>
    public static LampWall Build(SetBuilder foot, string prefix, Color color, Material rim)
    {
        var middle = foot.At(0, MiddleY);
        Frame(foot, middle, rim);
        DosVacio[] panels = [.. AccessCode.Todos.Select(number => Panel(middle, prefix, number, color))];
        var spill = foot.At(0, 2, -1.9f).Light(color, 1, 8.5f);
        return spill.Node.Add(new LampWall(panels, spill));
    }

    protected override void Frame()
    {
        var sum = Vector3.Zero;
        for (var index = 0; index < Panels.Count; index++)
        {
            var color = Panels[index].Lamp.Color;
            sum += new Vector3(color.R, color.G, color.B) / Panels.Count;
        }
        // Splits the mean into a hue and a strength. A mean of (0.5, 0, 0.25) has a peak of 0.5,
        // so the light gets (1, 0, 0.5) at intensity 0.85. The floor of 0.01 prevents a division
        // by zero when all the panels are black.
        var peak = MathF.Max(0.01f, MathF.Max(sum.X, sum.Z));
        (spill.Color, spill.Intensity) = (new(sum.X / peak, sum.Y / peak, sum.Z / peak), 1.7f * peak);
    }

    private static DosVacio Panel(SetBuilder middle, string prefix, int number, Color color)
    {
        var cell = AccessCode.Cell(number) * Pitch;
        var spot = middle.At(cell.X, -cell.Y);
        spot.Add(Surface.Rubber, Shape.Box(0.66f, 0.66f, 0.16f, 0.03f));
        // Each panel needs a material of its own because Paint writes the colour into it; a shared
        // one would turn the whole wall at once.
        var lamp = new Material { Map = Lens, Unlit = true };
        var panel = new DosVacio
        {
            WallColor = color,
            Wanted = AccessCode.ColorOf(number),
            Lamp = lamp,
        };
        // DosPanel casts its ray at this layer alone and takes DosVacio from the node hit, so
        // collider and panel must share a node. The collider spans a full Pitch against the face's
        // 0.6, so a tap in the seam between two panels still finds one.
        spot.Attach(
            new Node($"{prefix}{number:00}", layer: Layers.Panel)
            {
                new Model(Face, lamp),
                new BoxCollider(new Vector3(Pitch, Pitch, 0.02f), new(0, 0, -0.1f)),
                panel,
            }
        );
        return panel;
    }

    private static void Frame(SetBuilder foot, SetBuilder middle, Material rim)
    {
        var opening = Contour.Chamfered(3.72f, 3.72f, 0.12f);
        middle.Dark(Shape.Box(3.9f, 3.9f, 0.3f).At(0, 0, 0.16f));
        middle.Casing(Shape.Frame(opening, 0.2f, 0.55f, 0.06f).At(0, 0, 0.06f));
        middle.Add(rim, Shape.Box(1.5f, 0.035f, 0.02f, 0).At(0, -1.96f, -0.22f).Repeated(2, new(0, 3.92f, 0)));
        middle.Steel(Shape.Box(0.3f, 0.5f, 0.66f, 0.04f).At(2, -1.2f, 0.06f).Repeated(2, new(0, 2.4f, 0)).Paired());

        Vector2[] plinth = [new(-0.4f, 0), new(0.75f, 0), new(0.75f, 0.14f), new(0.3f, 0.72f), new(-0.4f, 0.72f)];
        foot.Trim(Shape.Extrude(plinth, 3.7f, 0.04f).Turned(0, 90, 0));
        foot.Casing(Shape.Extrude(plinth.Inset(-0.05f), 0.22f, 0.04f).Turned(0, 90, 0).At(1.9f, 0, 0).Paired());
        foreach (var grille in foot.At(0, 0.43f, -0.53f).Turned(38, 0, 0).Row(3, 1.15f))
            grille.Vent(0.9f, 0.36f);
        foreach (var conduit in middle.At(0, 2, 0.15f).Row(3, 0.45f))
            conduit.Pipe(0.07f, foot.Theme.Trim, Vector3.Zero, new(0, 0.5f, 0), new(0, 0.5f, 2));
    }

    /// <summary>A bright rim round a softly ribbed diffuser, with the bulb showing through its middle.</summary>
    private static Color LensAt(float u, float v)
    {
        var point = Vector2.Abs(new(u - 0.5f, v - 0.5f)) * 2;
        // Measures closeness to the border as a rounded square: 0 in the middle, 1 halfway along a
        // side, about 1.09 in a corner.
        var edge = MathF.Pow(MathF.Pow(point.X, 8) + MathF.Pow(point.Y, 8), 1 / 8f);
        var bulb = Maths.Smooth(1, 0.38f, point.Length() / 1.1f) + 0.035f * Maths.Cos(point.Length() * 2200);
        // The rim begins at an edge of 0.86 and fades to black between about 0.937 and 0.97.
        return Color.Grey((edge > 0.86f ? 0.95f : bulb) * Maths.Clamp01((0.97f - edge) * 30));
    }
}
