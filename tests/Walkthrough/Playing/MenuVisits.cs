using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Menus;

namespace Fractura.Walkthrough.Playing;

/// <summary>What a player does in the in-game menu and the pages behind it.</summary>
public static class MenuVisits
{
    extension(SimulatedPlayer player)
    {
        public bool IsMenuLocked => !player.CanPress("Menu");

        /// <summary>Waits until a cut scene is over, which the menu's unlocking shows.</summary>
        public void WaitForMenu(string what) => player.WaitUntil(() => !player.IsMenuLocked, what);

        /// <summary>Waits until the menu is unlocked, and opens it.</summary>
        public void OpenMenu(float limit = SimulatedPlayer.Patience)
        {
            player.Press("Menu", limit);
            player.WaitForScene(SceneNames.Menu, 1);
        }

        public void CloseMenu()
        {
            player.Press("Cierra", 1);
            player.WaitForPagesToClose();
        }

        /// <summary>Opens the menu and chooses an item, whether the stage takes it or not.</summary>
        public void UseItem(Item item, float limit = SimulatedPlayer.Patience)
        {
            player.OpenMenu(limit);
            var buttons = MenuItem.All.Where(entry => entry.Item == item).Select(entry => entry.ButtonName);
            player.Press(buttons.FirstOrDefault(player.Sees) ?? throw player.Failure($"the menu has no {item}"), 1);
            player.WaitForPagesToClose();
        }

        public void OpenHelp()
        {
            player.OpenMenu();
            player.Press("InfoBoton", 1);
            player.WaitForScene(SceneNames.Help, 1);
        }

        public void OpenGuide()
        {
            player.OpenHelp();
            player.Press("SolBot", 3);
            player.WaitForScene(SceneNames.Guide, 1);
        }

        /// <summary>Opens the guide and spends the stage's hint, through whichever warning comes up.</summary>
        public void RevealHint()
        {
            player.OpenGuide();
            player.Press("BotMas", 1);
            if (new[] { "infoBotMas", "infoRecBotMas", "infoRecBotPasa" }.FirstOrDefault(player.Sees) is { } confirm)
                player.Press(confirm, 1);
        }

        public void PassStage()
        {
            player.RevealHint();
            if (player.World.Scenes.IsLoaded(SceneNames.Guide))
                player.Press("BotPasa", 1);
            player.WaitForPagesToClose();
        }

        public void GetMap()
        {
            player.RevealHint();
            player.Press("BotMapa", 1);
            player.WaitForPagesToClose();
        }

        public void WaitForPagesToClose() =>
            player.WaitUntil(() => player.World.Scenes.Count == 1, "the menu and its pages to close", 3);
    }
}
