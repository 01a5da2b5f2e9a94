namespace Fractura.Game.Shell.Flow;

/// <summary>The scene "Inicio".</summary>
public static class TitleScene
{
    private static readonly Vector2 LogoCentre = new(-295, 101);

    /// <summary>The cover is a veil over the live view, which deepens towards the edges.</summary>
    private static readonly Texture Veil = Texture.Compute(
        128,
        72,
        (u, v) => Color.Black.WithAlpha(Maths.Smooth(0, 0.85f, (float.Hypot(u - 0.5f, v - 0.5f) - 0.22f) * 2)),
        repeats: false
    );

    public static void Register(Content content) => content.AddScene(SceneNames.Title, Build);

    private static void Build(Scene scene)
    {
        scene.Add(TitleView.Create());
        var canvas = scene.AddCanvas();
        var restingLogo = canvas.AddPicture(
            "Logo",
            LogoPlace(LogoCentre, Inicializa.FullZoom),
            Logo.Picture,
            Color.Clear
        );
        // The cover grows about the logo, so the tear stays between the same two letters.
        var cover = canvas.Add(new Node("Portada") { Place.Fill() with { Offset = LogoCentre } });
        var button = canvas.AddTextButton(
            "BotPasa",
            Anchor.Center.At(LogoCentre.X, -76, 230, 52),
            () => scene.World.Textos.MenGen9
        );
        // The button fades in once the cover has settled and it can be used, so that no click meets it before then.
        button.DisabledOpacity = 0;

        var title = new Inicializa
        {
            Portada = cover,
            PortadaImg = cover.AddPicture("PortadaImg", Place.Fill() with { Offset = -LogoCentre }, Veil),
            PortadaLog = cover.AddPicture("PortadaLog", LogoPlace(Vector2.Zero, 1), Logo.Picture),
            RestingLogo = restingLogo,
            BotPasa = button,
            Texto = button.Label.Node,
            Tapa = canvas.AddPicture("Tapa", Place.Fill(), null, Color.Black),
            musica = scene.Add(new Speaker { Loop = true }, "LisMusica"),
        };
        button.Clicked = title.Pasa;
        scene.Add(title, Landmarks.Code);
    }

    private static Place LogoPlace(Vector2 centre, float zoom) =>
        Anchor.Center.At(centre.X, centre.Y, Logo.Width * 0.44f * zoom, Logo.Height * 0.44f * zoom);
}
