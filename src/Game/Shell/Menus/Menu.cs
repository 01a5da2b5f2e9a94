namespace Fractura.Game.Shell.Menus;

/// <summary>A stage's menu button.</summary>
public sealed class Menu : Component
{
    private readonly Speaker click = new();

    public required Button Button { get; init; }

    /// <summary>The button's picture, whose colour tints it.</summary>
    public Image MenIm => Button.Image;

    /// <summary>The menu lock: a locked button is faint and does nothing.</summary>
    public bool IsLocked
    {
        get => !Enabled;
        set => Button.Interactable = Enabled = !value;
    }

    /// <summary>Adds the button, named "Menu", to a stage's canvas.</summary>
    public static Menu AddTo(Node canvas)
    {
        var button = canvas.AddMenuButton();
        var menu = button.Node.Add(new Menu { Button = button });
        button.Node.Add(menu.click);
        button.Clicked = menu.lanzamen;
        return menu;
    }

    /// <summary>Pauses the stage and opens the menu over it.</summary>
    public void lanzamen()
    {
        click.Play(Sfx.PulsaMenu1);
        gesDesactiva.gesDes(World, PauseSource.MenuOpens, false);
        World.Scenes.LoadOver(SceneNames.Menu);
    }
}
