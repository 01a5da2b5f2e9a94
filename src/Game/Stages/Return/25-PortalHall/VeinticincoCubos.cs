/*
 * Builds a tumbling cube from eight unit blocks round a neon core. Create puts the script and its
 * own animator on the same node, above the blocks. Start draws the first wait and spin target;
 * from then on Step turns the cube, counts the wait down and, when it runs out, sets the
 * animator's two flags and draws again. Motion tracks find their blocks by the names Block0 to
 * Block7, so Create and Form must number Corners alike.
 */
namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>A cube of eight blocks that tumbles, and every few seconds takes its next shape and a new spin.</summary>
public sealed class VeinticincoCubos : Script
{
    /// <summary>
    /// The index's three bits give x, y and z, each shifted to -0.5 or 0.5: 5 becomes (0.5, -0.5,
    /// 0.5). Shapes reads this during static initialisation, so it must stay declared above it.
    /// </summary>
    private static readonly Vector3[] Corners =
    [
        .. Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)),
    ];

    private static readonly MotionGraph Shapes = new(
        [Form("Cube", 1.08f, 0), Form("Burst", 2, 0), Form("Star", 1.7f, 60)],
        [new("Star") { If = "an2" }, new("Burst") { If = "an1" }, new("Cube")]
    );

    private readonly Animator animator = new(Shapes) { Speed = 0.2f };

    /// <summary>The spin, in degrees a step, and the one that it eases towards.</summary>
    private Vector3 eje = new(0, -0.02f, 0);
    private Vector3 ran;

    /// <summary>The seconds left until the next shape, and that shape.</summary>
    private float randTemp;
    private int contForma;

    public static Node Create(Vector3 at, float size, Material material)
    {
        var (cube, script) = (new Node("Cubo", at, scale: size), new VeinticincoCubos());
        var (block, core) = (Shape.Box(1, 1, 1, 0.07f).ToMesh(), Shape.Sphere(0.5f).Tinted(Looks.Cyan));
        foreach (var (index, corner) in Corners.Index())
            cube.Add(new Node($"Block{index}", corner) { new Model(block, material) });
        cube.Add(core.ToModel(Surface.Neon));
        cube.Add(script.animator);
        cube.Add(script);
        return cube;
    }

    protected override void Start() => DrawTargets();

    protected override void Step()
    {
        Node.Rotate(eje.X, eje.Y, eje.Z);
        if ((randTemp -= Dt) < 0)
        {
            // A count of 0 sets an1 alone for Burst, 1 sets both for Star, and 2 sets neither,
            // which leaves Cube.
            animator.Set("an1", contForma < 2);
            animator.Set("an2", contForma == 1);
            contForma = (contForma + 1) % 3;
            DrawTargets();
        }
        if (MathF.Abs(eje.X - ran.X) >= 0.01f)
            eje = Maths.Lerp(eje, ran, Dt);
    }

    /// <summary>
    /// One key per track makes each state a still pose. At spread 1.08 neighbouring centres stand
    /// 1.08 apart, leaving gaps of 0.08 between the unit blocks.
    /// </summary>
    private static MotionState Form(string name, float spread, float twist)
    {
        var tracks = Corners.Select(
            (corner, index) =>
                new Track($"Block{index}")
                {
                    Positions = [new(0, corner * spread)],
                    Rotations = [new(0, Turn.About(corner, twist))],
                }
        );
        return new(name, new Motion(1, [.. tracks])) { BlendSeconds = 2.5f };
    }

    private void DrawTargets()
    {
        var dice = World.Decor;
        randTemp = dice.Whole(5, 9);
        ran = new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f);
    }
}
