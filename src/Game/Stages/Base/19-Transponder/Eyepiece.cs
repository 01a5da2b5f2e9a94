namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>The view through the telescope, which is centred on the line that the waves travel along.</summary>
public sealed class Eyepiece : Script
{
    public const float FieldOfView = 12;

    /// <summary>How far the waves stray from the barrel, in the world's axes.</summary>
    private static readonly Vector3 Stray = new(0.032f, 0.01f, 0);

    private readonly Node lens = new("Lens");

    public CameraTexture Picture { get; } = new(360, 360);

    public Ray Aim => new(Node.Position, Node.Forward - Stray);

    protected override void Created() =>
        Node.Add(lens)
            .Add(
                new Camera
                {
                    Target = Picture,
                    FieldOfView = FieldOfView,
                    Near = 30,
                }
            );

    protected override void Step() => lens.Rotation = Turn.Look(Aim.Direction, Node.Up);
}
