namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Keeps turning its node towards a target, about the vertical only.</summary>
public sealed class MiraCamara : Script
{
    public required Node target { get; set; }

    protected override void Step() => Node.TurnTowards(target.Position, 2);
}
