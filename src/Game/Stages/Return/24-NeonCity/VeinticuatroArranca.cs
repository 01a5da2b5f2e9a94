namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Stage 24's controller: the start door, the menu lock, the sneakers, the maps, the pulse and the end.</summary>
public sealed class VeinticuatroArranca : StageScript
{
    /// <summary>How fast the sound fades when the stage ends or restarts, in decibels a second.</summary>
    public const float FadeRate = 20;

    /// <summary>How long the stage's goal stays on the screen after the start door has closed.</summary>
    private const float GoalNoticeSeconds = 12;

    private static readonly Vector3 DoorClosed = new(0, 2.3f, 0.11f);

    private static readonly (float Pitch, float Volume)[] Pulses =
    [
        (1, 0.5f),
        (1.2f, 0.3f),
        (0.5f, 1),
        (2, 0.1f),
        (0.8f, 0.8f),
        (1.3f, 0.2f),
        (0.7f, 0.9f),
    ];

    /// <summary>The overlay map is switched on.</summary>
    private bool mapActivo;

    /// <summary>The start door is sliding, and how fast.</summary>
    private bool portaInic;
    private float velPort;

    public required VeinticuatroMoveTom TOM { get; init; }
    public required CitySet City { get; init; }
    public required MapTable Table { get; init; }

    /// <summary>The sneakers on Tom's feet, and the button that takes them off.</summary>
    public required Node TomZap { get; init; }
    public required Button Zapatas { get; init; }

    /// <summary>The overlay map, and its button.</summary>
    public required Node Dinamico { get; init; }
    public required Button botMap { get; init; }

    /// <summary>The beeping.</summary>
    public required Speaker pulso { get; init; }

    /// <summary>The buttons' clicks.</summary>
    public required Speaker sonboton { get; init; }

    /// <summary>The door's sounds.</summary>
    public required Speaker porta { get; init; }

    /// <summary>The overlay map has been bought.</summary>
    private bool map => World.Store.GetInt(StageKeys.CityMap) != 0;

    /// <summary>The pause hook.</summary>
    public void desactiva(bool act)
    {
        if (!act)
            TOM.ParaChato();
        TOM.Enabled = TOM.tomsound.Enabled = act;
    }

    /// <summary>Puts the sneakers on, or takes them off.</summary>
    public void poneZapas(bool accion)
    {
        TomZap.Shown = Zapatas.Node.Shown = accion;
        TOM.Corre(accion);
        if (!accion)
            sonboton.Play(Sfx.DesDown);
        Inventory[Item.Sneakers] = accion ? 0 : 1;
    }

    /// <summary>The skip hook.</summary>
    public void Truco() => sale();

    /// <summary>The map hook.</summary>
    public void activarMapa()
    {
        World.Store.Set(StageKeys.CityMap, 1);
        RefreshOverlay();
    }

    /// <summary>The graphics hook.</summary>
    /// <param name="come">The player has just chosen, so the water has to be told too.</param>
    public void partGraf(bool come)
    {
        var part1 = City.part1;
        (part1.Rate, part1.TrailRatio) = World.Progress.Graphics switch
        {
            Quality.High => (10, 1),
            Quality.Medium => (7, 0.6f),
            Quality.Low => (4, 0.2f),
            _ => (part1.Rate, part1.TrailRatio),
        };
        if (come)
            City.Agua.StartUp();
    }

    /// <summary>The menu lock, which covers the sneakers and the overlay map too: true frees them.</summary>
    public void gesMen(bool acc)
    {
        (Stage.Menu.IsLocked, Zapatas.Interactable) = (!acc, acc);
        RefreshOverlay();
    }

    /// <summary>Switches the map room's controls on or off.</summary>
    public void controlMap(bool con)
    {
        Table.moveMap = con;
        RefreshOverlay();
    }

    /// <summary>The overlay map's button.</summary>
    public void actDinamico()
    {
        mapActivo = !mapActivo;
        RefreshOverlay();
        sonboton.Play(Dinamico.Shown ? Sfx.DesUp : Sfx.DesDown);
    }

    /// <summary>Tunes the pulse to an area's, 1 to 7.</summary>
    public void pPulso(int pul) => (pulso.Pitch, pulso.Volume) = Pulses.ElementAtOrDefault(pul - 1);

    /// <summary>Ends the stage.</summary>
    public void sale()
    {
        pulso.Stop();
        Stage.Codigo.Get<MusicRepeat>().MusApaga = false;

        // Taken off during the fade, the sneakers would be back in the inventory.
        gesMen(false);
        Inventory[Item.Sneakers] = 0;
        Stage.sale(25, FadeRate);
    }

    protected override void Start()
    {
        partGraf(false);
        (Inventory[Item.Sneakers], Inventory[Item.Jetpack]) = (1, 2);
        var resumes = World.Store.GetInt(StageKeys.CityCheckpoint) != 0;
        gesMen(resumes);
        if (resumes)
            City.PuertaInicio.Position = DoorClosed;
        else
            After(1, () => portaInic = true);
        Stage.FadeInMusic(Tunes.Tronland, 10);
        porta.Play();
        pulso.Play();
    }

    protected override void Step()
    {
        if (!portaInic)
            return;
        porta.Volume = velPort = Maths.Lerp(velPort, 2, 0.5f * Dt);
        City.PuertaInicio.Move(0, -velPort * Dt, 0);
        if (City.PuertaInicio.Position.Y > DoorClosed.Y)
            return;
        portaInic = false;
        gesMen(true);
        porta.Play(Sfx.GolpePuerta);

        // Shut in the city, Tom is told what it asks of him.
        TOM.Avisos.Duration = GoalNoticeSeconds;
        TOM.Avisos.Show(
            texts =>
                texts.Pick(
                    "Cruza la ciudad hasta su puerta del fondo. Dos barreras cortan el paso: cada una se abre con la llave de su color. Con las zapatillas Tom corre: póntelas en ME › INVENTARIO",
                    "Cross the city to its gate at the far end. Two barriers bar the way: each opens with the key of its own colour. Tom's sneakers make him run: put them on from ME › INVENTORY"
                ),
            stays: true
        );
    }

    private void RefreshOverlay()
    {
        botMap.Node.Shown = map;
        botMap.Interactable = !Stage.Menu.IsLocked && !Table.moveMap;
        Dinamico.Shown = map && mapActivo && botMap.Interactable;
    }
}
