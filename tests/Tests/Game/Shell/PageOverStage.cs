/*
 * Opens a world on a bare stage so that pages can be tried over it without a real one. The
 * constructor loads a scene that holds hooks and a canvas. A test then calls Open and Press, and
 * reads the outcome from TextOf or from Calls, where the hooks write what was asked of them in
 * order.
 */
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Shell;

/// <summary>A bare stage that notes what the shell asks of it, for trying the pages that open over one.</summary>
internal sealed class PageOverStage
{
    public PageOverStage(int stage, Content? content = null)
    {
        World = new World(content ?? Catalogue.Content);
        Player = new SimulatedPlayer(World);
        // The stage number is set after the defaults, so that they cannot replace it.
        Progress.CreateDefaults();
        Progress.Stage = stage;
        var hooks = new StageHooks(stage)
        {
            Pause = (source, resume) => Calls.Add($"{source} {resume}"),
            Skip = () => Calls.Add("skip"),
            Map = () => Calls.Add("map"),
            Graphics = () => Calls.Add($"graphics {Progress.Graphics}"),
        };
        World.Scenes.Load(
            "Stage",
            scene => scene.Add(new Node(Landmarks.Code) { hooks }, new Node(tag: Landmarks.StageCanvasTag) { Canvas })
        );
        World.Frame();
    }

    public World World { get; }
    public SimulatedPlayer Player { get; }
    public Progress Progress => World.Progress;
    public CanvasRoot Canvas { get; } = new();
    public List<string> Calls { get; } = [];

    public void Open(string page)
    {
        World.Scenes.LoadOver(page);
        World.Frame();
    }

    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            Player.Press(button, 2);
    }

    public string TextOf(string label) => Player.Find(label).Get<Label>().Text;
}
