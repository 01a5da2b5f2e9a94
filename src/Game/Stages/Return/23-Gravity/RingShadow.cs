namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>Tom's shadow, which stays on the floor: it spreads and fades as he rises, and gathers as he comes down.</summary>
public sealed class RingShadow(GroundShadow shadow) : Script
{
    private const float Darkest = 0.5f;
    private const float Smallest = 1.5f,
        Widest = 3.7f;

    /// <summary>Which way its darkness is going: -1, 1, or 0 at rest.</summary>
    private int tomSombra;

    /// <summary>The shadow's size.</summary>
    private float tamSombra = Smallest;

    public void Fade() => tomSombra = -1;

    public void Return() => tomSombra = 1;

    protected override void Created()
    {
        shadow.Enabled = false;
        shadow.Node.MoveUnder(Node, keepWorldPose: false);
        Show(Darkest);
    }

    protected override void Step()
    {
        if (tomSombra == 0)
            return;
        var alpha = shadow.Material.Color.A + tomSombra * 0.5f * Dt;
        var (size, rate) = tomSombra > 0 ? (Smallest, 3) : (Widest, 2);
        tamSombra = Maths.Lerp(tamSombra, size, rate * Dt);
        if (alpha is < 0 or > Darkest)
            (tomSombra, tamSombra) = (0, size);
        Show(Math.Clamp(alpha, 0, Darkest));
    }

    private void Show(float alpha)
    {
        shadow.Material.Color = Color.Black.WithAlpha(alpha);
        shadow.Node.LocalScale = new(tamSombra, Smallest, tamSombra);
    }
}
