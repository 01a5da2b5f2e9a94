using Fractura.Game.Shell.Flow;

namespace Fractura.Walkthrough.Gallery;

/// <summary>The title under its cover, and after it.</summary>
public sealed class TitlePage : Page
{
    public override IEnumerable<View> Views => [new("cover") { Seconds = 4 }, new("ready") { Seconds = 9 }];

    public override void Build(Scene scene) => scene.World.Content.SceneBuilder(SceneNames.Title)(scene);
}
