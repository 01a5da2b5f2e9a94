namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The dark that spreads from the hole as Tom nears it, and has covered the stars by the time they go.</summary>
public sealed class Horizon(Node tom) : Script
{
    private const float Distance = 3000;

    private static readonly Material Dark = new Material
    {
        Color = Color.Black,
        Map = Sprites.Round(64, (radius, _) => Maths.Smooth(1, 0, radius * 2 - 1)),
        Unlit = true,
        Blend = Blend.Alpha,
        Order = Firmament.HazeOrder - 1,
    }.Shared();

    private readonly Halo shadow = new(Dark, 0);

    public static Node For(Node tom)
    {
        var horizon = new Horizon(tom);
        return new Node("Horizon", Vector3.Forward * Distance) { horizon, horizon.shadow };
    }

    protected override void Frame() =>
        shadow.Size = 5 * Distance * MathF.Pow(Maths.Fraction(-300, TreintaArranca.HorizonZ, tom.Position.Z), 2);
}
