using Fractura.Art.Shapes;

namespace Fractura.Art.Characters;

/// <summary>
/// The soft shadow at a character's feet. It shrinks away while he is off the ground; a stage that wants to move or
/// fade it itself disables this script first.
/// </summary>
public sealed class GroundShadow : Script
{
    private static readonly Mesh Patch = Shape.Quad(1.3f, 1.3f).Turned(90, 0, 0).At(0, 0.012f, 0.03f).ToMesh();
    private static readonly Texture Blur = Texture.Compute(
        64,
        64,
        (u, v) => Color.Black.WithAlpha(MathF.Pow(Maths.Smooth(1, 0, 2 * float.Hypot(u - 0.5f, v - 0.5f)), 1.5f)),
        repeats: false
    );

    private readonly Animator animator;
    private float size = 1;

    internal GroundShadow(Animator animator)
    {
        this.animator = animator;
        animator.Node.Add(new Node("Sombra") { new Model(Patch, Material), this });
    }

    /// <summary>Its colour's alpha is the shadow's depth.</summary>
    public Material Material { get; } =
        new()
        {
            Map = Blur,
            Color = Color.Black.WithAlpha(0.7f),
            Unlit = true,
            Blend = Blend.Alpha,
            Order = -1,
        };

    /// <summary>For a character who has no ground under him.</summary>
    public void Hide() => Enabled = Node.Shown = false;

    protected override void LateFrame()
    {
        bool aloft =
            animator.State
            is "Vuela"
                or "VuelaStop"
                or "Flota"
                or "Cae"
                or "Eleva"
                or "Salta"
                or "CogeEsfera"
                or "Enciende";
        size = Maths.Approach(size, aloft ? 0.001f : 1, 6 * Clock.FrameTime);
        Node.LocalScale = new(size);
    }
}
