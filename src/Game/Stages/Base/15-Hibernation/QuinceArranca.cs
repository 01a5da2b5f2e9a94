namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>Stage 15's controller. This part sets the hall up for either visit, cuts its power and ends the stage.</summary>
public sealed partial class QuinceArranca : StageScript
{
    /// <summary>The height of the captain's feet: he never quite touches the floor.</summary>
    private const float Hover = 0.09f;

    public required HibernationSet Set { get; init; }

    /// <summary>Tom as others see him; he shows only in the cut-scene.</summary>
    public required Tom TOM { get; init; }

    /// <summary>The captain.</summary>
    public required CrewMember TRIP { get; init; }

    /// <summary>The first-person rig.</summary>
    public required Player CAM { get; init; }

    /// <summary>The console's puzzle.</summary>
    public required QuinceGo BotGo { get; init; }

    /// <summary>The door to the corridor.</summary>
    public required EasedMove Porton { get; init; }

    /// <summary>The captain's moan.</summary>
    public required Speaker tripaud { get; init; }

    /// <summary>The skip hook: the coffin opens without its patterns.</summary>
    public void Truco() => BotGo.ejTruco();

    protected override void Start()
    {
        if (!World.Store.Has(StageKeys.HibernationVisit))
            World.Store.Set(StageKeys.HibernationVisit, 0);
        var isReturn = World.Store.GetInt(StageKeys.HibernationVisit) == 1;

        TOM.Node.Shown = false;
        Set.Lighting.SetFog(isReturn);
        TRIP.Node.Layer = isReturn ? 0 : Node.UncastLayer;
        Set.Columnas.OnLayer(TRIP.Node.Layer);
        if (isReturn)
            BeginReturn();
        Stage.volMusica = isReturn ? 0.4f : 0.2f;
        Stage.FadeInMusic(Tunes.SalaHiberna, 6);
    }

    protected override void Step()
    {
        StepAwakening();
        StepReturn();
    }

    /// <summary>The power fails, and the captain begins to shine.</summary>
    private void foraLux()
    {
        Set.Lighting.Fail();
        TOM.Lights.Emission = Color.Black;
        TRIP.Glows = true;
        TRIP.Node.Add(HallLighting.Aura());
    }

    /// <summary>Ends the stage.</summary>
    private void sale()
    {
        World.Store.Set(StageKeys.HibernationVisit, 1);
        World.Store.Set(StageKeys.JetRoomSide, 1);
        Stage.sale(16);
    }
}
