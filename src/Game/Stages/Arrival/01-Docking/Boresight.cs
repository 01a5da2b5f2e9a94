namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>
/// A thin guide of light from the vessel's nose straight ahead to the face of the port, with a spot where it lands, so
/// that the pilot sees where the nose will touch, drift and all. It is green while the nose would find the mouth.
/// </summary>
public sealed class Boresight : Script
{
    /// <summary>How near the port the guide is lit.</summary>
    private const float Range = 12;

    private readonly Line line = new(Looks.Beam(Color.White)) { Points = [default, default], Width = 0.025f };
    private readonly Halo spot = new(Looks.Luminous(Sprites.Glow, 3), 0.16f);
    private Node guide = null!;
    private Node landing = null!;

    public required Node Vessel { get; init; }

    /// <summary>Where the nose sits on the vessel.</summary>
    public required Vector3 Nose { get; init; }

    protected override void Start()
    {
        guide = Node.Add(new Node("Guide") { line });
        landing = Node.Add(new Node("Landing") { spot });
    }

    protected override void LateFrame()
    {
        var nose = Vessel.Position + Nose;
        var meets = DockingScope.Meets(Vessel.Position - UnoMueve.Berth, Vessel.Get<Body>().Velocity);
        var lip = (UnoMueve.Berth + meets + Nose) with { Z = Station.PortLip };
        guide.Shown = landing.Shown = nose.Z > lip.Z && nose.Z - lip.Z < Range;
        var color = DockingScope.IsCentredAt(meets) ? Palette.Success : Palette.Amber;
        (line.Points[0], line.Points[1]) = (nose, lip);
        (line.StartColor, line.EndColor) = (color.WithAlpha(0.15f), color);
        (landing.Position, spot.Color) = (lip + Vector3.Forward * 0.02f, color);
    }
}
