namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Tom in space. He tumbles about his middle, and flies along his up axis with his back to the camera.</summary>
public sealed class Flyer
{
    /// <summary>The camera keeps far behind, so he is drawn larger than life.</summary>
    private const float Size = 1.5f;

    public Flyer()
    {
        var figure = new Tom(Vector3.Down, name: "Figure");
        Animator = figure.Animator;
        ROCKET = figure.WearJetpack();
        ROCKET.Add(Effect.Jet(Jetpacks.Exhaust, length: 0.8f));
        Jet = figure.Back.Add(Effect.Wake(Looks.Cyan * 0.7f, 0.16f, 2, Jetpacks.Exhaust)).Get<Trail>();
        Jet.Node.Shown = false;
        TOMCuerpo = new("TOMCuerpo") { new Node("Lean", turn: new(-22, 0, 0), scale: Size) { figure.Node } };
        Node = new(Landmarks.Tom, OchoArranca.StartPoint)
        {
            TOMCuerpo,
            Seguimiento,
            CUBO,
            new Body
            {
                HasGravity = false,
                Drag = 10,
                Frozen = Axes.Turn,
            },
        };
    }

    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>His body, which banks into turns.</summary>
    public Node TOMCuerpo { get; }

    /// <summary>The jetpack, with its flame.</summary>
    public Node ROCKET { get; }
    public Trail Jet { get; }
    public Collider CUBO { get; } = new SphereCollider(1.2f) { Friction = 0 };

    /// <summary>The point that the camera chases: high enough that it stays above him in the steepest dive.</summary>
    public Node Seguimiento { get; } = new("Seguimiento", new(0, -2.6f, -1.9f));
}
