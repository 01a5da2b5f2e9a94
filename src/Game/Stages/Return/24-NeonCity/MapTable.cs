namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The map room's controls: a stick that pans the great map, and a button that zooms it in three steps.</summary>
public sealed class MapTable : Script
{
    private static readonly Color Lit = Color.Bytes(100, 200, 255);
    private static readonly Color Dark = Color.Bytes(0, 0, 0, 150);

    private static readonly Zoom[] Zooms =
    [
        new(1, 0.005f, new(-0.16f, -0.06f), new(0.4f, 0.07f)),
        new(0.5f, 0.002f, new(-0.4f, -0.3f), new(0.9f, 0.7f)),
        new(0.3f, 0.001f, new(-0.2f, -0.1f), new(0.9f, 0.8f)),
    ];

    /// <summary>The map's material.</summary>
    private readonly Material Mapa;

    /// <summary>The sound effects.</summary>
    private readonly Speaker efectos;
    private readonly Node controls;
    private readonly VeinticuatroJoystick joystick;
    private readonly Image[] marks;

    /// <summary>The zoom level, and the scale that is easing towards that level's.</summary>
    private int vista;
    private float escMapTemp = 1;

    /// <summary>The stick's direction, smoothed.</summary>
    private Vector2 drift;

    /// <summary>The part of the picture at the screen's bottom left corner, with y up.</summary>
    private Vector2 offset;

    public MapTable(StageFrame stage, Material map)
    {
        (Mapa, efectos) = (map, stage.efectos);
        controls = stage.Canvas.AddGroup("MapControls", shown: false);
        joystick = controls.AddStick("Joystick", new VeinticuatroJoystick());
        controls.AddIconButton("Cambio", Anchor.BottomRight.At(-120, 130), Icon.Zoom, sizeMap);
        marks =
        [
            .. Zooms.Select(
                (_, level) =>
                    controls.AddPicture($"P{level + 1}", Anchor.BottomRight.At(-150 + 30 * level, 64, 22, 8), null)
            ),
        ];
        LightMarks();

        // The great map only shows the city: the one that Tom carries comes from the guide.
        controls.AddCaption(
            "MapaTx",
            Anchor.Top.At(-20, -40, 1060, 64),
            () =>
                stage.World.Textos.Pick(
                    "Toca la lupa para acercar el mapa y mueve la palanca para recorrerlo. Toca el suelo fuera de la plataforma para salir. Para llevar el mapa contigo: ME › HERRAMIENTAS › GUÍA ESTELAR › OPCIONES › USAR AYUDA › COGER MAPA",
                    "Tap the magnifier to zoom in, then drag the stick to look over the map. Tap the floor off the pad to leave. To carry the map with you: ME › TOOLS › STELLAR GUIDE › OPTIONS › USE HELP › GET MAP"
                ),
            15
        );
    }

    /// <summary>Whether the controls are on.</summary>
    public bool moveMap
    {
        get => controls.Shown;
        set => controls.Shown = value;
    }

    protected override void Step()
    {
        var zoom = Zooms[vista];
        if (MathF.Abs(escMapTemp - zoom.escMap) >= 0.01f)
            escMapTemp = Maths.Lerp(escMapTemp, zoom.escMap, 10 * Dt);
        if (moveMap)
        {
            offset = new(Hold(offset.X, zoom.Least.X, zoom.Most.X), Hold(offset.Y, zoom.Least.Y, zoom.Most.Y));
            drift = Maths.Lerp(drift, new(joystick.diresion.X, joystick.diresion.Z), 5 * Dt);
            offset += drift * zoom.velMap;
        }

        // Pictures count from their top. A key that has been taken is no longer drawn where it lay.
        (Mapa.Tiling, Mapa.Offset) = (new(escMapTemp), new(offset.X, 1 - escMapTemp - offset.Y));
        Mapa.Map = CityMap.Of(World.Store.GetInt(StageKeys.CityKeys));
    }

    private static float Hold(float value, float least, float most) =>
        value < least ? least + 0.001f
        : value > most ? most - 0.001f
        : value;

    /// <summary>The zoom button.</summary>
    private void sizeMap()
    {
        efectos.Play(Sfx.DesUp);
        escMapTemp = Zooms[vista].escMap;
        vista = (vista + 1) % Zooms.Length;
        if (vista == 0)
            offset = Vector2.Zero;
        LightMarks();
    }

    private void LightMarks()
    {
        for (var level = 0; level < marks.Length; level++)
            marks[level].Color = level == vista ? Lit : Dark;
    }

    /// <summary>A level's scale, its panning speed and the bounds of its offset.</summary>
    private sealed record Zoom(float escMap, float velMap, Vector2 Least, Vector2 Most);
}
