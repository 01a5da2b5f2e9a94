namespace Fractura.Game.Shell.Flow;

/// <summary>The script of a page that fills the screen over a paused stage, and gives the stage back when it closes.</summary>
public abstract class FullPage : Script
{
    private Speaker? clicks;

    /// <summary>The stage's speaker where there is one, so that the click that closes the page outlives it.</summary>
    public Speaker Clicks =>
        clicks ??= World.Scenes.FindTagged(Landmarks.ClickSoundTag)?.Maybe<Speaker>() ?? Node.Add(new Speaker());

    protected override void Created() => Overlays.ShowStageCanvas(World, false);

    protected void ReturnToStage(string click)
    {
        Clicks.Play(click);
        Overlays.ShowStageCanvas(World, true);
        World.Scenes.Unload(Node.Scene!);
        gesDesactiva.gesDes(World, PauseSource.PageCloses, true);
    }
}
