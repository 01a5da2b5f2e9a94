namespace Fractura.Game.Stages.Base.Departure;

/// <summary>Stage 20's controller: Tom flies straight on until he is high enough for the stage to end.</summary>
public sealed class VeinteArranca : StageScript
{
    /// <summary>The height, within Tom's parent, at which the flight ends.</summary>
    public const float Ceiling = 50;

    private const float Speed = 40;

    /// <summary>The flight runs.</summary>
    private bool vuela = true;

    public required Node TOM { get; init; }

    /// <summary>Tom's animator.</summary>
    public required Animator anim { get; init; }
    public required Node CAM { get; init; }
    public required Speaker jetSound { get; init; }

    protected override void Start()
    {
        anim.Set("Vuela", true);
        jetSound.Play(Sfx.JetPack);
        Stage.FadeInMusic(Tunes.Regreso, 4);
    }

    protected override void Step()
    {
        if (!vuela)
            return;
        CAM.LookAt(TOM.Position);
        TOM.Move(0, Speed * Dt, 0);
        if (TOM.LocalPosition.Y <= Ceiling)
            return;
        vuela = false;
        Stage.sale(21);
    }
}
