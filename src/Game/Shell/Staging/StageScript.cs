namespace Fractura.Game.Shell.Staging;

/// <summary>A stage's controller or puzzle script, with what they all use close at hand.</summary>
public abstract class StageScript : Script
{
    public required StageFrame Stage { get; init; }

    /// <summary>The music.</summary>
    protected Speaker musica => Stage.musica;

    /// <summary>The sound effects.</summary>
    protected Speaker efectos => Stage.efectos;
    protected Textos Textos => World.Textos;
    protected gesInventario Inventory => World.Inventory;
}
