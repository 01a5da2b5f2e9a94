namespace Fractura.Game.Shell.Menus;

/// <summary>How an item hook refuses an item.</summary>
public static class MenuError
{
    /// <summary>Has the open menu give its error feedback. With no menu open, nothing happens.</summary>
    public static void menError(World world) => MenuPrincipal.Of(world)?.error();
}
