namespace Fractura.Game.Shell.Flow;

/// <summary>The scene "Inicio".</summary>
public static class TitleScene
{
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
        var restingLogo = canvas.AddPicture("Logo", LogoPlace(Inicializa.FullZoom), Logo.Picture, Color.Clear);
        var cover = canvas.Add(new Node("Portada") { Place.Fill() });
        var button = canvas.AddTextButton(
            "BotPasa",
            Anchor.Bottom.At(0, 70, 260, 56),
            () => scene.World.Textos.MenGen9
        );
        button.DisabledOpacity = 0;

        var title = new Inicializa
        {
            Portada = cover,
            PortadaImg = cover.AddPicture("PortadaImg", Place.Fill(), Veil),
            PortadaLog = cover.AddPicture("PortadaLog", LogoPlace(1), Logo.Picture),
            RestingLogo = restingLogo,
            BotPasa = button,
            Texto = button.Label.Node,
            Tapa = canvas.AddPicture("Tapa", Place.Fill(), null, Color.Black),
            musica = scene.Add(new Speaker { Loop = true }, "LisMusica"),
        };
        button.Clicked = title.Pasa;
        scene.Add(title, Landmarks.Code);
    }

    private static Place LogoPlace(float zoom) =>
        Anchor.Center.At(-268 * zoom, 92 * zoom, Logo.Width * 0.44f * zoom, Logo.Height * 0.44f * zoom);
}
