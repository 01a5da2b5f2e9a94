namespace Fractura.Game.Stages.Return.Capsule;

/// <summary>Stage 28's story: Tom boards, the console asks for its code, and the capsule is launched.</summary>
public sealed partial class VeintiochoArranca : CapsuleScript
{
    /// <summary>Pale blue.</summary>
    private static readonly Color azulon = new(0.84f, 0.94f, 1);

    /// <summary>The encrypted code has yet to be inserted.</summary>
    private bool insertCode = true;

    public enum Phase
    {
        Waiting,
        Approaching,
        HatchOpens,
        Boarding,
        HatchCloses,
        AsksForItem,
        ReadsItem,
        AsksForCode,
        CodeAccepted,
        Welcome,
        WelcomeRead,
        AsksToLaunch,
        Countdown,
        CoversOpen,
        ScreensLight,
        Flight,
    }

    /// <summary>The console.</summary>
    public required CapsuleConsole Pantalla { get; init; }

    /// <summary>The windscreen's two messages: the call for the item, and the step of the launch.</summary>
    public required WorldLabel Texto { get; init; }
    public required WorldLabel T2Paso { get; init; }

    /// <summary>The step that was run last.</summary>
    public Phase avance { get; private set; }

    /// <summary>Takes the encrypted code from the inventory, once.</summary>
    public void meteCodigo()
    {
        if (!insertCode)
            return;
        insertCode = false;
        Inventory[Item.EncryptedCode] = 0;
        waitAvanza(0.2f);
    }

    /// <summary>How long the wrong fields stay red before the first of them takes the keyboard.</summary>
    public const float WrongMarkSeconds = 1.5f;

    /// <summary>ENTER: checks the six digits. After the right ones it does nothing.</summary>
    public void comprueba()
    {
        if (Pantalla.IsSolved)
            return;
        Pantalla.Check(Lore.CapsuleCode);
        efectos.Play(Pantalla.IsSolved ? Sfx.Bien : Sfx.Mal);
        if (Pantalla.IsSolved)
            waitAvanza(2.5f);
        else
            After(WrongMarkSeconds, Pantalla.FocusFirstEmpty);
    }

    /// <summary>CONTINUE and LAUNCH.</summary>
    public void secuencia()
    {
        efectos.Play(Sfx.PulsaMenu3);
        waitAvanza(0.1f);
    }

    protected override void Start()
    {
        Inventory[Item.EncryptedCode] = 1;
        Stage.FadeInMusic(Tunes.Capsula, 20);
        cambMenu(false);
        cambCam(0);
        waitAvanza(1);
    }

    // The sixth digit takes the focus off the fields, so the enter key can't be left to them.
    protected override void Frame()
    {
        if (Input[Key.Enter].WasPressed && Pantalla.Enter is { IsLive: true, Interactable: true })
            comprueba();
    }

    protected override void Step()
    {
        base.Step();
        if (textParpa)
        {
            Texto.Color = Blinking(azulon);
            Pantalla.Paso.Color = T2Paso.Color = Blinking(fucsia);
            zumbido.Pitch = Maths.PingPong(0.3f * Now, 0.1f);
        }
        StepLaunch();
    }

    protected override void Advance()
    {
        switch (++avance)
        {
            case Phase.Approaching or Phase.Boarding:
                walking(avance == Phase.Approaching ? -3.8f : Helm.Z, brakingRate: 1.5f, Halt);
                break;
            case Phase.HatchOpens or Phase.HatchCloses:
                SlideHatch(open: avance == Phase.HatchOpens, speed: 0.7f);
                break;
            case Phase.AsksForItem:
                cambCam(1);
                cambMenu(true);
                Texto.Node.Parent!.Shown = textParpa = true;
                Capsula.LightScreens(0);
                zumbido.Play();
                break;
            case Phase.ReadsItem:
                Texto.Node.Parent!.Shown = textParpa = false;
                zumbido.Stop();
                waitAvanza(0);
                break;
            case Phase.AsksForCode:
                cambCam(2);
                Pantalla.Show(Pantalla.CodePage);
                Pantalla.chanFoc(0);
                break;
            case Phase.CodeAccepted or Phase.WelcomeRead:
                Pantalla.Show(null);
                waitAvanza(0.1f);
                break;
            case Phase.Welcome:
                Pantalla.Show(Pantalla.WelcomePage);
                break;
            case Phase.AsksToLaunch:
                Pantalla.Show(Pantalla.LaunchPage);
                textParpa = true;
                break;
            case Phase.Countdown:
                cambCam(1);
                cambMenu(false);
                (Pantalla.Node.Shown, T2Paso.Node.Parent!.Shown) = (false, true);
                waitAvanza(2);
                break;
            case Phase.CoversOpen:
                Tira.Shown = true;
                efectos.Play(Sfx.AbrePuerta01);
                break;
            case Phase.Flight:
                Tira.Shown = false;
                efectos.Loop = true;
                efectos.Play(Sfx.LaserZum, 0);
                break;
        }
    }

    private void Halt()
    {
        TOM.Animator.Speed = 0.6f;
        tomsound.Load(Sfx.PaNormal);
    }
}
