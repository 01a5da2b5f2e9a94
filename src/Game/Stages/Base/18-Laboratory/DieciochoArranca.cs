namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Stage 18's controller: Tom's way in, the cameras, the notices, and what lets him walk or holds him.</summary>
public sealed partial class DieciochoArranca : StageScript
{
    /// <summary>The jetpack's entry in the inventory while he carries the short-range one.</summary>
    private const int ShortRange = 2;
    private const float FanViewZ = -22.5f;

    private static readonly Vector3 Within = new(0, 0, -7);

    /// <summary>The camera is chosen by where Tom is.</summary>
    private bool inside;

    public required LaboratorySet Set { get; init; }
    public required Tom TOM { get; init; }
    public required DieciochoMoveTom Walker { get; init; }

    /// <summary>The views of the entrance, the laboratory and the magnetic floor.</summary>
    public required Camera CAM1 { get; init; }
    public required Camera CAM2 { get; init; }
    public required Camera CAM3 { get; init; }

    /// <summary>The notice that holds Tom until it closes, and the one about the sneakers, which doesn't.</summary>
    public required Notice Aviso { get; init; }
    public required Notice AvisoZap { get; init; }

    /// <summary>What Tom has come for, said once he is in.</summary>
    public required Notice Mision { get; init; }

    /// <summary>The footsteps of the scripted walks.</summary>
    public required Speaker pasos { get; init; }

    /// <summary>The pause hook. In the boots, Tom stands still whatever it says.</summary>
    public void desactiva(bool act)
    {
        if (botas)
            return;
        if (act)
            Walker.SetUp();
        else
            Walker.ParaChato();
        Walker.Enabled = act;
    }

    protected override void Start()
    {
        (Inventory[Item.Boots], Inventory[Item.Jetpack]) = (1, ShortRange);
        Stage.Menu.IsLocked = true;
        Stage.FadeInMusic(Tunes.BMOLab, 10);
        Aviso.Closed = () => SetControl(true);
        RestoreLocks();
        After(1, WalkIn);
    }

    protected override void Step()
    {
        if (inside)
            (TOM.Node.Position.Z > FanViewZ ? CAM2 : CAM3).CutIn();
        if (cajonUp)
            RaiseDrawer();
        if (passage.Count > 0)
            WalkPassage();
        WatchJet();
        WatchPinnedTaps();
    }

    private void WalkIn()
    {
        TOM.Animator.RootMotion = false;
        SetStriding(true);
        TOM.Node.Add(new EasedMove())
            .To(
                Within,
                new Easing(1.3f, rate: 4, window: 0.1f),
                () =>
                {
                    SetStriding(false);
                    TOM.Animator.RootMotion = true;
                    TOM.Node.Get<Body>().Kinematic = Stage.Menu.IsLocked = false;
                    After(
                        0.5f,
                        () =>
                        {
                            (CAM1.Enabled, CAM2.Enabled, Walker.Enabled, inside) = (false, true, true, true);
                            Mision.Show(texts =>
                                texts.Pick(
                                    "Tom busca la materia oscura en este laboratorio, y la salida al ascensor tras el ventilador del fondo",
                                    "Tom is looking for the dark matter in this laboratory, and for the way out to the lift past the fan at the far end"
                                )
                            );
                        }
                    );
                }
            );
    }

    /// <summary>A kinematic Tom passes through everything, so a scripted walk can't get stuck.</summary>
    private void SetStriding(bool striding)
    {
        TOM.Node.Get<Body>().Kinematic = true;
        TOM.Animator.Set("IsWalking", striding);
        if (striding)
            pasos.Play();
        else
            pasos.Stop();
    }

    private void SetControl(bool free)
    {
        Stage.Menu.IsLocked = !free;
        desactiva(free);
    }

    private void Warn(Func<Textos, string> text, bool danger)
    {
        efectos.Play(Sfx.Pulso3);
        AvisoZap.foraAviso();
        Aviso.Show(text, danger);
        SetControl(false);
    }

    /// <summary>Has the menu answer an item: it goes with the success click, or gives its error and lets Tom walk.</summary>
    private bool Accepts(bool isInPlace)
    {
        if (isInPlace)
        {
            Stage.Clicks.Acierto();
            World.Scenes.Unload(SceneNames.Menu);
        }
        else
            MenuError.menError(World);
        return isInPlace;
    }
}
