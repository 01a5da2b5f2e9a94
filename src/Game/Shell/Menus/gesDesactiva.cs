namespace Fractura.Game.Shell.Menus;

/// <summary>Where a request to pause or resume comes from.</summary>
public enum PauseSource
{
    MenuOpens,
    MenuCloses,
    HelpOpens,
    PageCloses,
}

/// <summary>The pause dispatch. Time never stops: the stage is told of each page that opens or closes over it.</summary>
public static class gesDesactiva
{
    /// <param name="accion">False to pause, true to resume.</param>
    public static void gesDes(World world, PauseSource desde, bool accion) =>
        StageHooks.Of(world)?.Pause?.Invoke(desde, accion);
}
