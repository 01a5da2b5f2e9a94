using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Walking;

namespace Fractura.Walkthrough.Playing;

/// <summary>Tries to break a stage with random taps, drags, keys, items and menu visits.</summary>
public sealed class Monkey(int stage, int seed)
{
    /// <summary>No cut-scene keeps the player waiting longer than this many seconds.</summary>
    private const float LongestCutScene = 150;

    private readonly SimulatedPlayer player = Campaign.Enter(stage, seed: seed);
    private readonly Dice dice = new(seed * 100 + stage);

    private World World => player.World;

    private bool IsInStage =>
        !World.HasQuit
        && World.Scenes.Loaded[0].Name == StageTable.Of(stage).Scene
        && !World.Scenes.IsLoaded(SceneNames.Loading);

    /// <summary>Fools about, must then still have something to do, and must be able to finish from the save that is left.</summary>
    public void Run()
    {
        var until = World.Clock.Now + dice.Between(20, 180);
        while (World.Clock.Now < until && IsInStage)
            Act();
        player.Release();
        player.WaitUntil(() => !IsInStage || HasSomethingToDo(), "something to do", LongestCutScene);

        // A new game leaves nothing to finish, and the real progress may lie in a stage of another's range.
        var progress = World.Progress;
        if (progress.Stage != 0 && (progress.IsReplaying || progress.Stage <= stage))
            player.QuitAndResume().PlayThrough(stage);
    }

    private bool HasSomethingToDo() =>
        Controls().Count > 0 || World.All<Script>().ToList().Any(script => script is TapToWalk { TakesTaps: true });

    private List<Node> Controls() =>
        [
            .. World
                .All<CanvasRoot>()
                .ToList()
                .SelectMany(canvas => canvas.Node.Below<Pointable>())
                .Select(control => control.Node)
                .Where(player.CanPress),
        ];

    private void Act()
    {
        var controls = Controls();
        // The ways out of the stage would end nearly every run before it had got anywhere.
        if (dice.Chance(0.97f))
            controls.RemoveAll(control => control.Name is "Nuevo" or "Sale" or "Escenas");
        var choice = dice.Next();
        if (controls.Count > 0 && (choice < 0.4f || Overlays.AreOpen(World)))
            player.HoldAt(World.Interface.RectOf(dice.Pick(controls)).Center);
        else if (choice < 0.92f)
            player.HoldAt(Anywhere());
        else if (choice < 0.96f)
            player.Strike(dice.Pick(Enum.GetValues<Key>()));
        else
            player.Type(dice.Whole(0, 9).ToString());

        if (dice.Chance(0.25f))
        {
            player.DragTo(
                dice.Chance(0.5f) ? Anywhere() : World.Input.Primary.Position + dice.Direction().AsVector2() * 60
            );
            player.Wait(dice.Between(0, 2.5f));
        }
        player.Release();
        player.Wait(dice.Chance(0.2f) ? dice.Between(1, 5) : dice.Between(0, 0.4f));
    }

    private Vector2 Anywhere() => new Vector2(dice.Next(), dice.Next()) * World.Display.Size;
}
