/*
 * Gathers the content needed to run the real menu and loading scene in tests, with empty scenes
 * registered under the names they lead to. The content is built once, when the class is first
 * used, and is then shared by the worlds made from it.
 */
using Fractura.Art.Sounds;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Menus;

namespace Fractura.Tests.Game.Shell;

/// <summary>The real menu and loading scene, with every scene that they lead to left empty.</summary>
internal static class BareShell
{
    public static Content Content { get; } = Gather();

    /// <summary>
    /// Joins the names of the loaded scenes in order, such as "A B", so a test can compare them as
    /// one string.
    /// </summary>
    public static string SceneList(this World world) =>
        string.Join(' ', world.Scenes.Loaded.Select(scene => scene.Name));

    private static Content Gather()
    {
        var content = new Content();
        Soundtrack.Register(content);
        Load.Register(content);
        MenuPrincipal.Register(content);
        var stages = Enumerable.Range(1, StageTable.Last).Select(stage => StageTable.Of(stage).Scene);
        foreach (var name in stages.Concat([SceneNames.Title, SceneNames.Help, SceneNames.Credits]))
            content.AddScene(name, _ => { });
        return content;
    }
}
