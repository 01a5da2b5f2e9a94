namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>What surrounds the Lagrange point: the anomaly ahead, Saturn and the station astern, and ice adrift between.</summary>
public sealed class LagrangeSky
{
    private static readonly Vector3 ToSun = new(1, 0.45f, 0.1f);
    private static readonly Vector3 ToHole = new(0, -0.01f, 1);

    public LagrangeSky()
    {
        var sun = Sun.Create(ToSun, light: 1.5f);
        var glare = Light.Sun(Color.Hex(0xD8A0E8), 0.55f);
        glare.Layers = sun.Get<Light>().Layers = 1 << ResearchCapsule.OutdoorLayer;
        Agujero
            .Add(
                new Node("Cielo")
                {
                    Stars.Create(nebula: 1.2f),
                    sun,
                    Hole.Node,
                    new Node("Resplandor") { glare }.LookAt(-ToHole),
                    Fracture.Create(new(-0.75f, -0.03f, 0.75f), degrees: 30),
                    Saturn.Create(new(-0.325f, -0.09f, -1), 5.2f, ToSun, tilt: 19, roll: 20),
                    Enceladus.Create(new(-1, -0.11f, -0.55f), 5, ToSun),
                    new Station(new(170, 190, -2300), new(-15, 50, 20), scale: 4).Node.OnLayer(
                        ResearchCapsule.OutdoorLayer
                    ),
                }
            )
            .LocalRotation = Quaternion.Inverse(Agujero.LocalRotation);
    }

    /// <summary>The pivot of it all. At a yaw of 180 the anomaly lies before the windscreen; at 0, behind the hatch.</summary>
    public Node Agujero { get; } = new(nameof(Agujero), turn: new(90, 180, 0));
    public BlackHole Hole { get; } = BlackHole.InSky(ToHole, degrees: 52, tilt: 12, roll: 14);

    /// <summary>Stray ice from the rings along the capsule's way, which shows how fast it goes.</summary>
    public static Node Ice(Vector3 from, Vector3 to)
    {
        var (dice, set) = (new Dice(29), new SetBuilder("Hielo", chunkSize: 80));
        Shape[] shards = [.. Enumerable.Range(0, 6).Select(seed => Shape.Rock(1, seed, detail: 1).Faceted())];
        for (var count = 0; count < 300; count++)
        {
            var aside = Turn.Euler(0, 0, dice.Between(0, 360)) * new Vector3(dice.Between(9, 42), 0, 0);
            var shard = dice.Pick(shards)
                .Scaled(0.1f + 0.8f * MathF.Pow(dice.Next(), 4))
                .Turned(Turn.Look(dice.Direction()));
            set.Paint(
                Color.Hex(0xB4CCE4),
                shard.At(Maths.Lerp(from, to, dice.Next()) + aside with { Y = aside.Y * 0.6f })
            );
        }
        return set.Build().OnLayer(ResearchCapsule.OutdoorLayer);
    }
}
