namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>A reflector column, and the button that offers it while it is not in use.</summary>
public sealed class MirrorColumn : Component, ITapped
{
    /// <summary>The plate on its back, which stops the beam.</summary>
    public const string BackName = "Dorso";

    public required Button ColBot { get; init; }

    /// <summary>The tile that it stands on.</summary>
    public DiezValdosa? Tile { get; private set; }

    /// <summary>Puts it on a tile, or away.</summary>
    public void StandOn(DiezValdosa? tile)
    {
        (Tile, Node.Shown, ColBot.Node.Shown) = (tile, tile is not null, tile is null);
        if (tile is not null)
            Node.Position = tile.Node.Position;
    }

    // The mirror hides much of its tile, so it answers for it.
    public void Tapped() => Tile?.Tapped();

    /// <summary>Lets a tap on the back plate count as one on the column.</summary>
    public MirrorColumn WithBack()
    {
        Node.Child(BackName).Add(new Relay(this));
        return this;
    }

    private sealed class Relay(MirrorColumn column) : Component, ITapped
    {
        public void Tapped() => column.Tapped();
    }
}
