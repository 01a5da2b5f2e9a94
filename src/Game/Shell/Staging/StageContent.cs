using SkiaSharp;

namespace Fractura.Game.Shell.Staging;

/// <summary>A view of a stage's own scene, for its button or the guide.</summary>
public sealed record Postcard(Vector3 Eye, Vector3 Target, float FieldOfView = 50)
{
    public Vector3 Up { get; init; } = Vector3.Up;

    /// <inheritdoc cref="Photograph.OrthographicSize"/>
    public float OrthographicSize { get; init; }
    public int Layers { get; init; } = ~0;

    /// <inheritdoc cref="Photograph.Arrange"/>
    public Action<World>? Arrange { get; init; }

    /// <inheritdoc cref="Photograph.Annotate"/>
    public Action<SKCanvas, Func<Vector3, SKPoint>>? Annotate { get; init; }

    internal Photograph Of(Action<Scene> subject, int width, int height) =>
        new(width, height)
        {
            Subject = subject,
            Eye = Eye,
            Target = Target,
            Up = Up,
            FieldOfView = FieldOfView,
            OrthographicSize = OrthographicSize,
            Layers = Layers,
            Arrange = Arrange,
            Annotate = Annotate,
            Repeats = false,
        };
}

/// <summary>How a stage puts its scene and its pictures into the game's content.</summary>
public static class StageContent
{
    /// <summary>A script of the running stage, for a <see cref="Postcard"/> that arranges its scene.</summary>
    public static T StageScript<T>(this World world)
        where T : class => world.Scenes.Find(Landmarks.Code)!.Get<T>();

    extension(Content content)
    {
        /// <param name="button">The picture on its button in the stage selection; the epilogue has none.</param>
        public void AddStage(int stage, Action<Scene> build, Postcard? button)
        {
            content.AddScene(StageTable.Of(stage).Scene, build);
            if (button is not null)
                content.Add(StageSelectionScene.PicturePath(stage), () => button.Of(build, 384, 216));
        }

        /// <summary>Adds a picture of the guide, such as "Im10", 960 by 540.</summary>
        public void AddGuidePicture(string name, Action<Scene> subject, Postcard view) =>
            content.AddGuidePicture(name, () => view.Of(subject, 960, 540));

        public void AddGuidePicture(string name, Func<Texture> paint) => content.Add($"Imagenes/Sol/{name}", paint);
    }
}
