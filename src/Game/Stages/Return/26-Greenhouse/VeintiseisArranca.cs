namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>Stage 26's controller: Tom explores in the first person, until he uses the vial on the seedling.</summary>
public sealed class VeintiseisArranca : StageScript
{
    private const float IntroSeconds = 6;
    private const float Reach = 4;

    public required Player TOM { get; init; }

    /// <summary>The figure of the closing scene, which starts when it is shown.</summary>
    public required Node Tommy { get; init; }
    public required GreenhouseSet Set { get; init; }

    /// <summary>The wind.</summary>
    public required Speaker viento { get; init; }

    /// <summary>The arrow to the menu, for a player who stands by the seedling and does not think of the vial.</summary>
    public required HintTimer Hints { get; init; }

    /// <summary>Says why the vial was refused, once the menu has gone.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>Says that the seedling is near enough and in view, which is when the vial takes.</summary>
    public required Caption Alcance { get; init; }

    private bool hintsBegun;

    private bool SeesSeedling => TOM.CAM.Sees(Set.Plant.Node.Position + Vector3.Up * 0.7f, 0.7f);

    /// <summary>The item hook of the vial.</summary>
    public void poneVial()
    {
        var near = TOM.Node.DistanceTo(Set.Pincho) < Reach;
        if (!near || !SeesSeedling)
        {
            MenuError.menError(World);
            After(MenuPrincipal.ErrorSeconds + 0.1f, () => Avisos.Show(texts => Refusal(texts, near)));
            return;
        }
        lanza();
        World.Scenes.Unload(SceneNames.Menu);
    }

    /// <summary>What the player must change for the vial to take: where Tom stands, or where he looks.</summary>
    private static string Refusal(Textos texts, bool near) =>
        near
            ? texts.Pick("Mira de frente al brote para darle el vial.", "Face the seedling to give it the vial.")
            : texts.Pick(
                "Acércate al brote: ponte en el anillo luminoso junto a él y míralo.",
                "Go up to the seedling: stand on the glowing ring beside it and face it."
            );

    protected override void Start()
    {
        partGraf();
        Inventory[Item.Vial] = 1;
        SetControl(false);
        Stage.FadeInMusic(Tunes.Invernadero, 4);
        Run(FadeMusica.In(viento, 4, 1));
        After(IntroSeconds, activaInic);
    }

    protected override void Step()
    {
        Set.Laser.Color = new(World.Decor.Between(0.6f, 1), 0.3f, 0.5f);
        var ready = TOM.Enabled && TOM.Node.DistanceTo(Set.Pincho) < Reach && SeesSeedling;
        Alcance.Node.Shown = ready;
        if (!hintsBegun && ready)
        {
            hintsBegun = true;
            Hints.Begin();
        }
    }

    /// <summary>The graphics have changed: at low quality the cameras leave out the spare plants. The closing
    /// scene's camera is among them, though it is still switched off.</summary>
    public void partGraf()
    {
        var spare = Layers.Mask(GreenhouseSet.Spare);
        var shown = World.Display.Quality == Quality.Low ? 0 : spare;
        foreach (var camera in Node.Scene!.Root.Below<Camera>())
            camera.Layers = camera.Layers & ~spare | shown;
    }

    /// <summary>Hands Tom to the player.</summary>
    private void activaInic()
    {
        SetControl(true);
        Set.Plataforma.Shown = true;
    }

    /// <summary>Starts the planting.</summary>
    private void lanza()
    {
        SetControl(false);
        Hints.Dismiss();
        Tommy.Shown = true;
        Inventory[Item.Vial] = 0;
        efectos.Play(Sfx.Bien, 1);
    }

    private void SetControl(bool free)
    {
        TOM.Enabled = TOM.Controls.Node.Shown = TOM.Controls.JoyOn.Node.Shown = free;
        Stage.Menu.IsLocked = !free;
    }
}
