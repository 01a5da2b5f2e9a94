/*
 * Photographs the help, guide, stage selection and credits scenes in English and Spanish, and the
 * credit pictures one by one. For each screen a view resets the progress, opens the scene over the
 * page's own empty one and presses buttons until the wanted panel is up. The work is done in
 * Arrange, when the view's turn comes, and not when the list of views is made.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Help;

namespace Fractura.Walkthrough.Gallery;

/// <summary>The help scene, the guide, the stage selection and the credits, in both languages.</summary>
public sealed class HelpPage : Page
{
    public override IEnumerable<View> Views => [.. Screens("en", Progress.English), .. Screens("es", Progress.Spanish)];

    /// <summary>
    /// Stays empty because each view loads the scene it needs.
    /// </summary>
    public override void Build(Scene scene) { }

    private static IEnumerable<View> Screens(string suffix, int language)
    {
        View Of(string name, string page, int stage, params string[] presses) =>
            new($"{name}-{suffix}")
            {
                Seconds = 1,
                Arrange = world =>
                {
                    // Comes before language and stage are set, so that nothing an earlier view
                    // left in the progress shows up in this one.
                    world.Progress.Wipe(asRestart: false);
                    (world.Progress.Language, world.Progress.Stage) = (language, stage);
                    // Skips the first scene, the page's own, which also holds the gallery's
                    // camera; the scenes that the last view opened are closed.
                    foreach (var open in world.Scenes.Loaded.Skip(1))
                        world.Scenes.Unload(open);
                    world.Scenes.LoadOver(page);
                    // Gives the scene a frame to come up before the first button is looked for.
                    world.Frame();
                    foreach (var press in presses)
                        Press(world, press);
                },
            };

        yield return Of("language", SceneNames.Help, 0);
        yield return Of("hub", SceneNames.Help, 9);
        yield return Of("quality", SceneNames.Help, 0, language == Progress.English ? "BotIngles" : "BotEspanol");
        yield return Of("prologue", SceneNames.Help, 3, "Historia", "Next", "Next", "Next", "Next");
        yield return Of("tip", SceneNames.Guide, 13);
        yield return Of("aids", SceneNames.Guide, 13, "BotMas");
        yield return Of("hint", SceneNames.Guide, 28, "BotMas", "infoBotMas");
        yield return Of("plans", SceneNames.Guide, 14, "BotMas", "infoBotMas", "Pagina2");
        yield return Of("stages", SceneNames.StageSelection, 20);
        yield return Of("credits", SceneNames.Credits, 31);
    }

    /// <summary>
    /// Calls the button's handler directly, without a pointer, and then runs 40 frames so that the
    /// panel it opens is there for the next press. The "hint" view, with two presses, thus runs 80.
    /// </summary>
    private static void Press(World world, string button)
    {
        world.Scenes.Find(button)!.Get<Button>().Clicked!();
        for (var frame = 0; frame < 40; frame++)
            world.Frame();
    }
}

/// <summary>The nine pictures of the credits.</summary>
public sealed class CreditsPage : Page
{
    /// <summary>
    /// Build puts this one image on the canvas and each view only swaps its texture, so both must
    /// use the same object.
    /// </summary>
    private readonly Image picture = new();

    public override IEnumerable<View> Views =>
        Enumerable
            .Range(1, CreditPictures.Count)
            .Select(number => new View($"{number}")
            {
                Arrange = world => picture.Texture = world.Content.Get<Texture>(CreditPictures.PathOf(number)),
            });

    public override void Build(Scene scene) =>
        scene.Add(
            new Node("Canvas")
            {
                new CanvasRoot(),
                new Node("Picture") { picture },
            }
        );
}
