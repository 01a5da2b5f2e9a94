namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>Slides the room camera down the aisle after Tom, who would otherwise dwindle to a speck on his long way out.</summary>
public sealed class AisleDolly : Script
{
    public const float FirstX = 3.9f;

    private const float LastX = -17.5f;

    /// <summary>How far Tom walks while the camera covers its track.</summary>
    private const float Walk = 26;

    public required Node Tom { get; init; }

    protected override void Step()
    {
        var x = Maths.Lerp(FirstX, LastX, -Tom.Position.X / Walk);
        Node.Position = Node.Position with { X = Maths.Lerp(Node.Position.X, x, 1.2f * Dt) };
    }
}
