/*
 * Starts the desktop game: it hands DesktopGame a way to begin a world from a store and the words
 * for each trouble, then returns what Run gives as the process's exit code.
 */
using Fractura.Art.Interface;
using Fractura.Desktop;
using Fractura.Game;
using Fractura.Game.Shell.Texts;

// Describe's last arm takes whatever the first two don't name, so a new Trouble value would read
// as a failed screenshot until it has its own arm.
return new DesktopGame
{
    Title = "Fractura",
    Icon = Emblem.Picture,
    Begin = store => Catalogue.NewGame(store, seed: Random.Shared.Next()),
    Describe = (world, trouble) =>
        trouble switch
        {
            Trouble.SaveFailed => world.Textos.Pick(
                "No se puede guardar la partida. Puedes seguir jugando, pero el avance se perderá al salir.",
                "Your progress can't be saved. You can play on, but it will be lost when you quit."
            ),
            Trouble.SaveDamaged => world.Textos.Pick(
                "La partida guardada estaba dañada y se ha apartado. Se usa su copia anterior, si la había.",
                "The saved game was damaged and has been set aside. Its previous copy is used, if there was one."
            ),
            _ => world.Textos.Pick("No se ha podido guardar la captura.", "The screenshot could not be saved."),
        },
}.Run();
