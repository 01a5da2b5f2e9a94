namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>Stage 23's controller. It only frames the stage: all the play is in <see cref="VeintitresMoveTom"/>.</summary>
public sealed class VeintitresArranca : StageScript
{
    /// <summary>The hum is dying away.</summary>
    private bool paraZum;

    /// <summary>The hum of the torus.</summary>
    public required Speaker zumbido { get; init; }

    /// <summary>Points a player who has not found the sneakers to the menu.</summary>
    public HintTimer? Hints { get; set; }

    /// <summary>Tom has fired the jet without weight: there is nothing more to choose.</summary>
    public void foraMenu() => Stage.Menu.IsLocked = true;

    /// <summary>Tom has reached the axis.</summary>
    public void foraMusic()
    {
        Stage.StopMusic(3);
        paraZum = true;
    }

    /// <summary>Ends the stage, with the sneakers back in the inventory.</summary>
    public void sale()
    {
        Inventory[Item.Sneakers] = 1;
        Stage.sale(24);
    }

    protected override void Start()
    {
        Inventory[Item.Sneakers] = 1;
        Stage.PlayMusic(Tunes.Donut);
        zumbido.Play();
        Hints?.Begin();
    }

    protected override void Step()
    {
        if (paraZum)
            zumbido.Volume -= 0.5f * Dt;
    }
}
