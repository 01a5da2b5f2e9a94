using SkiaSharp;

namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The corridor's working parts: its doors, the terminal, the tiles and the mirror columns.</summary>
public static class CorridorFixtures
{
    public static readonly Color FirstColumn = Color.Hex(0xFFB030);
    public static readonly Color SecondColumn = Color.Hex(0x38E8A0);

    /// <summary>The height of Tom's hand when he aims.</summary>
    private const float BeamHeight = 1.42f;
    private const float MirrorWidth = 1.1f;

    /// <summary>How far behind the silvered face its back plate stands.</summary>
    private const float BackDepth = 0.035f;

    /// <summary>The sensor answers over the whole face of the reader, as far as its steel lip.</summary>
    private const float SensorRadius = 0.44f;

    public const string ReaderLip = "Lector";

    private static readonly Color Graphite = Color.Hex(0x2C3442);

    // Half silvered, so that a column never hides the beam or the sensor from the player.
    private static readonly Material Silvering = Signs.Painted(128, 192, Glints, glow: 1.3f, clear: true).Shared();

    private static void Glints(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x78B8F0, 0.3f));
        foreach (var (y, width) in new[] { (70, 26), (100, 7), (190, 14), (208, 4) })
            canvas.Line(-20, y, 148, y - 110, Color.Grey(1, 0.3f), width);
    }

    private static Material Emissive(Color emission, float glow) =>
        new()
        {
            Color = Color.Hex(0x10141C),
            Emission = emission,
            Glow = glow,
        };

    private static Shape Hexagon(float radius, float inner = 0) => Shape.Disc(radius, inner, 6, cell: 2);

    extension(SetBuilder set)
    {
        /// <summary>A door leaf that rises into the wall.</summary>
        public Node Shutter(string name, float width, float height)
        {
            var leaf = set.Part(name);
            leaf.Solid(Surface.Paint, Shape.Box(width + 0.1f, height, 0.1f).Standing().Tinted(Color.Hex(0x18202E)));
            leaf.Paint(
                Color.Hex(0x4C6488),
                Shape.Extrude(Contour.Chamfered(0.86f, 1.95f, 0.2f), 0.16f, 0.03f).At(0.49f, 1.22f, 0).Paired()
            );
            leaf.Add(Surface.Hazard, Shape.Box(width, 0.16f, 0.18f, 0.01f).At(0, 0.1f, 0));
            leaf.Paint(Graphite, Shape.Cylinder(0.36f, 0.2f, 28).Turned(90, 0, 0).At(0, 1.5f, 0));
            leaf.Glow(set.Theme.Glow, Shape.Torus(0.27f, 0.018f, 28, 6).Turned(90, 0, 0).At(0, 1.5f, -0.1f));
            return leaf.Node;
        }

        /// <summary>A tile, flush with the floor.</summary>
        public DiezValdosa Socket(string name)
        {
            var (tile, rim) = (set.Part(name), Emissive(Color.Black, 4));
            tile.Paint(Color.Hex(0x6C88AC), Hexagon(1.15f, 1.04f).At(0, 0.008f, 0));
            tile.Add(Surface.Hexagons, Hexagon(1.04f).At(0, 0.008f, 0).Tinted(Color.Hex(0x283C5C)));
            tile.Add(rim, Hexagon(1, 0.9f).At(0, 0.016f, 0), Shape.Disc(0.2f).At(0, 0.016f, 0));
            tile.Glow(set.Theme.Glow * 0.6f, Shape.Torus(0.66f, 0.012f, 8, 4, 10, 50).Around(6).At(0, 0.012f, 0));
            tile.BarrierMesh(Hexagon(1.15f).At(0, 0.02f, 0));
            return tile.Node.Add(new DiezValdosa { Highlight = rim });
        }

        /// <summary>
        /// A column that is one tall mirror, silvered on its face (+z) only. Its back is a striped plate that stops
        /// the beam, so that a beam which meets it plainly ends there. It begins hidden.
        /// </summary>
        public Node Reflector(string name, string number, Color color)
        {
            var column = set.Part(name, tag: ReflectedBeam.MirrorTag, shown: false);
            var glass = Contour.Rounded(MirrorWidth, 1.6f, 0.22f).Shifted(0, 1.15f);
            column.Barrier(MirrorWidth, 1.95f, 0.02f);
            column.Add(Silvering, Shape.Quad(MirrorWidth, 1.6f).Scaled(0.97f).TwoSided().At(0, 1.15f, 0));
            var back = column.Part(MirrorColumn.BackName);
            back.At(0, 0, -BackDepth).Barrier(MirrorWidth, 1.95f, 0.03f);
            back.Paint(Graphite, Shape.Box(MirrorWidth * 0.97f, 1.55f, 0.03f, 0.01f).At(0, 1.15f, -BackDepth));
            back.Add(
                Surface.Hazard,
                Shape.Quad(MirrorWidth * 0.8f, 1.35f).TwoSided().At(0, 1.15f, -BackDepth - 0.018f)
            );
            column.Paint(Graphite, Shape.Frame(glass, 0.05f, 0.07f));
            column.Casing(
                Shape.Lathe(
                    [new(0.58f, 0.02f), new(0.58f, 0.1f), new(0.5f, 0.17f), new(0.2f, 0.22f), new(0.1f, 0.33f)],
                    28
                )
            );
            column.Glow(
                color * 0.85f,
                Shape.Frame(glass.Inset(0.02f), 0.025f, 0.09f, 0),
                Shape.Torus(0.58f, 0.02f, 28, 6).At(0, 0.08f, 0)
            );
            var badge = column.At(0, 2.1f, 0, yaw: -column.Node.LocalAngles.Y).Turned(25, 0, 0);
            badge.Paint(Graphite, Shape.Cylinder(0.17f, 0.08f).Turned(90, 0, 0));
            badge.Glow(color * 0.85f, Shape.Torus(0.17f, 0.015f, 20, 4).Turned(90, 0, 0));
            badge.At(0, 0, -0.04f).Stencil(number, 0.26f, color, glow: 2.5f);
            return column.Node;
        }

        /// <summary>The terminal, on a screen wall. Its reader looks down the corridor, away from where Tom stands.</summary>
        public IdentityTerminal Checkpoint(Func<string> caption)
        {
            var (strips, rings) = (Emissive(set.Theme.Glow * 0.8f, 3), Emissive(IdentityTerminal.Waiting, 3));
            var face = Contour.Rounded(2.3f, 2.5f, 0.3f).Shifted(-0.3f, 1.75f);
            set.Solid(
                Surface.Paint,
                Shape
                    .Extrude(Contour.Rounded(4.6f, 4, 0.6f, 6), 0.5f, 0.09f)
                    .At(-1.1f, 1.3f, 0.27f)
                    .Tinted(set.Theme.Casing)
            );
            set.Add(Surface.Rubber, Shape.Extrude(face, 0.08f).Tinted(Color.Hex(0xA0C8FF)));
            set.Paint(Graphite, Shape.Box(3.9f, 0.26f, 0.62f, 0.05f).At(-0.7f, 0.12f, 0.27f));
            set.Add(strips, Shape.Frame(face, 0.03f, 0.05f, 0));
            set.At(-1.95f, 0.8f).Vent(0.5f, 0.6f);
            set.At(-2, 2.3f).Decal(Mark.Warning, 0.6f, Color.Hex(0xE23A2E));

            var reader = set.At(0, BeamHeight).Turned(-90, 0, 0);
            reader.Steel(Shape.Lathe([new(0.56f, 0), new(0.52f, 0.16f), new(0.45f, 0.2f), new(0.4f, 0.16f)], 32));
            reader.Dark(Shape.Disc(0.41f).At(0, 0.16f, 0));
            reader.Add(
                rings,
                Shape.Disc(0.37f, 0.33f).At(0, 0.17f, 0),
                Shape.Torus(0.22f, 0.014f, 8, 4, 12, 78).Around(4).At(0, 0.17f, 0),
                Shape.Dome(0.09f, 12).At(0, 0.16f, 0)
            );
            reader.At(0, 0.18f, 0).Colliding(Laser.SensorName).BarrierMesh(Shape.Disc(SensorRadius, 0, 32));
            // The steel lip round it stops a beam that only grazes the reader, so that it ends where it is seen to.
            reader.At(0, 0.15f, 0).Colliding(ReaderLip).BarrierMesh(Shape.Disc(0.56f, SensorRadius - 0.02f, 32));

            var cells = new Material[9];
            for (var cell = 0; cell < cells.Length; cell++)
                set.Add(
                    cells[cell] = Emissive(set.Theme.Glow * (cell % 2 == 0 ? 0.5f : 0.25f), 3),
                    Shape.Box(0.15f, 0.15f, 0.04f, 0.01f).At(-1.2f + cell % 3 * 0.2f, 1.22f + cell / 3 * 0.2f, -0.05f)
                );
            set.At(-0.3f, 0.72f, -0.04f).Indicators(16, 0.1f);

            return set.Attach(new Node("Panel"))
                .Add(
                    new IdentityTerminal
                    {
                        PanelTx = set.At(-0.3f, 2.48f, -0.06f)
                            .Lettering(caption, 0.26f, Palette.Snow, new(2, 0.8f), glow: 2),
                        Panel = strips,
                        Lector = rings,
                        Key = cells,
                        Spill = set.At(0, 1.2f, -0.9f).Light(IdentityTerminal.Waiting, 0.5f, 2.4f),
                    }
                );
        }
    }
}
