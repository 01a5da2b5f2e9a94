namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>The lounge's two signs: each four cells by five, with its name and its sector beside them.</summary>
public static class CellSigns
{
    public static readonly Material PanelBlu = Cell(Color.Hex(0x1868F0), Color.Hex(0x70C8FF), glow: 2);
    public static readonly Material PanelNeg = Cell(Color.Hex(0x0A0E1A), Color.Hex(0x34486C), glow: 1);

    private const int Columns = 4;
    private const int Rows = 5;
    private const float CellSize = 0.28f;
    private const float Spacing = 0.2968f;

    private static readonly Mesh Square = Shape.Quad(CellSize, CellSize).ToMesh();

    private static Material Cell(Color face, Color edge, float glow) =>
        Signs
            .Painted(
                128,
                128,
                canvas =>
                {
                    canvas.Clear(Color.Hex(0x04060C));
                    canvas.Box(4, 4, 120, 120, face, 14);
                    canvas.Box(4, 4, 120, 120, edge, 14, 4);
                    for (var dot = 0; dot < 36; dot++)
                        canvas.Circle(21.5f + dot % 6 * 17, 21.5f + dot / 6 * 17, 4, edge.WithAlpha(0.4f));
                },
                glow
            )
            .Shared();

    private static Vector3 SpotOf(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Spacing, (index / Columns - (Rows - 1) / 2f) * Spacing, -0.06f);

    /// <summary>Three full rows, joined on alternate sides.</summary>
    private static bool IsPartOfFive(int row, int column) => row % 2 == 0 || (row, column) is (1, 3) or (3, 0);

    extension(SetBuilder set)
    {
        /// <summary>The sign whose cells draw a 5, centred here.</summary>
        public void LoungeSign(Textos texts)
        {
            set.Board(() => texts.MiradorP1, () => texts.MiradorP2, Mark.Emblem);
            for (var index = 0; index < Columns * Rows; index++)
                set.Add(
                    IsPartOfFive(index / Columns, index % Columns) ? PanelBlu : PanelNeg,
                    Shape.Quad(CellSize, CellSize).At(SpotOf(index))
                );
        }

        /// <summary>The dark sign whose cells can be tapped, centred here.</summary>
        public OncePanel[] ExitSign(Textos texts)
        {
            set.Board(() => texts.MiradorP3, () => texts.MiradorP4, Mark.Chevrons);
            return
            [
                .. Enumerable
                    .Range(0, Columns * Rows)
                    .Select(index =>
                        set.Attach(
                                new Node($"PS{index + 1}", SpotOf(index))
                                {
                                    new Model(Square, PanelNeg),
                                    new BoxCollider(Spacing, Spacing, 0.02f) { IsTrigger = true },
                                }
                            )
                            .Add(new OncePanel { Number = index + 1 })
                    ),
            ];
        }

        /// <summary>What both signs share: the cells' bed in the middle, the name on its left, the sector on its right.</summary>
        private void Board(Func<string> name, Func<string> sector, Mark mark)
        {
            var (outline, gold) = (Contour.Rounded(3.5f, 1.8f, 0.45f, 6), set.Theme.Glow);
            set.Solid(Surface.Luminous, Shape.Extrude(outline, 0.06f).Tinted(Color.Hex(0x121428)));
            set.Add(LoungeFurniture.Brass, Shape.Frame(outline, 0.05f, 0.14f));
            set.Add(LoungeFurniture.Brass, Shape.Frame(Contour.Rounded(1.26f, 1.56f, 0.05f), 0.02f, 0.12f));
            set.At(-1.17f, 0.22f, -0.03f)
                .Turned(0, 0, mark == Mark.Chevrons ? 180 : 0)
                .Decal(mark, 0.5f, gold, glow: 1.6f);
            set.At(-1.17f, -0.26f, -0.05f).Lettering(name, 0.18f, Palette.Snow, new(0.92f, 0.4f));
            set.At(1.17f, 0, -0.05f).Lettering(sector, 0.21f, gold, new(0.92f, 1.3f), glow: 1.7f);

            // Rules above and below mark the numeral as Roman; a bare II reads as eleven.
            set.At(1.17f, -0.385f, -0.05f).Glow(gold * 0.7f, Shape.Quad(0.5f, 0.035f).Repeated(2, new(0, 0.455f, 0)));
        }
    }
}
