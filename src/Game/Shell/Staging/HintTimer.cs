namespace Fractura.Game.Shell.Staging;

/// <summary>Shows a stage's hint arrows to a player who has not begun after ten seconds. Replays get none.</summary>
public sealed class HintTimer : Script
{
    private const float Delay = 10;

    /// <summary>The arrows may still show.</summary>
    private bool flecha = true;

    private HintTimer(Node arrows) => Flechas = arrows;

    /// <summary>The group to add the arrows to.</summary>
    public Node Flechas { get; }

    /// <param name="name">The group's name, where a stage has more than one set of arrows.</param>
    public static HintTimer AddTo(StageFrame stage, string name = nameof(Flechas)) =>
        stage.Codigo.Add(new HintTimer(stage.Canvas.AddGroup(name, shown: false)));

    public void Begin() => After(Delay, () => Flechas.Shown = flecha && !World.Progress.IsReplaying);

    /// <summary>The player has done something: the arrows go for good.</summary>
    public void Dismiss() => Flechas.Shown = flecha = false;
}
