namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Carries the laboratory's camera down the nave behind Tom, and stops short of the vault.</summary>
public sealed class NaveDolly : Script
{
    public static readonly Vector3 Home = new(0, 3.7f, -1.6f);

    private const float Behind = 8.5f;
    private const float FurthestZ = -9;

    public required Node TOM { get; init; }

    protected override void Step()
    {
        var goal = Home with { Z = Math.Clamp(TOM.Position.Z + Behind, FurthestZ, Home.Z) };
        Node.Position = Maths.Lerp(Node.Position, goal, 2 * Dt);
    }
}
