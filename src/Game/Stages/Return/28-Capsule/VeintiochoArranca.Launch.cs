namespace Fractura.Game.Stages.Return.Capsule;

// The launch: the covers part, the screens wake and the capsule runs down the rail.
public sealed partial class VeintiochoArranca
{
    /// <summary>The pair of covers in motion, counting down from the innermost, and its speed.</summary>
    private int contPara = 2;
    private float velPara;

    /// <summary>The screens' brightness.</summary>
    private float onSof;

    /// <summary>Seconds since the strip of lights last moved.</summary>
    private float tempTira;

    /// <summary>The capsule's present speed.</summary>
    private float capVel;

    /// <summary>The ring of light that runs down the rail ahead of the launch.</summary>
    public required Node Tira { get; init; }

    /// <summary>The clack.</summary>
    public required Speaker chasquido { get; init; }

    private void StepLaunch()
    {
        if (avance == Phase.CoversOpen && contPara >= 0)
            OpenCovers();
        if (avance == Phase.ScreensLight && onSof < 1)
            LightScreens();
        if (Tira.Shown && (tempTira += Dt) > 0.08f)
        {
            tempTira = 0;
            Tira.Position = Tira.Position with { Z = (Tira.Position.Z + 10) % LaunchBay.RailLength };
        }
        if (avance == Phase.Flight)
            Fly();
    }

    private void OpenCovers()
    {
        var (right, left) = (Capsula.ParaD.Children[contPara], Capsula.ParaI.Children[contPara]);
        efectos.Pitch = 0.48f + 0.01f * contPara;
        velPara = Maths.Lerp(velPara, 0.3f, Dt);
        left.LocalPosition = right.LocalPosition += Vector3.Right * velPara * Dt;
        if (right.LocalPosition.X <= ResearchCapsule.CoverStops[contPara])
            return;

        right.Shown = left.Shown = false;
        velPara = 0;
        efectos.Play(Sfx.AbrePuerta01);
        chasquido.Play();
        if (--contPara >= 0)
            return;
        efectos.Stop();
        efectos.Pitch = 1;
        waitAvanza(0.5f);
    }

    private void LightScreens()
    {
        onSof = Maths.Lerp(onSof, 1, Dt);
        if (onSof > 0.95f)
        {
            onSof = 1;
            waitAvanza(0.5f);
        }
        Capsula.LightScreens(onSof);
    }

    private void Fly()
    {
        var capsule = Capsula.Node;
        if (capsule.Position.Z < 400)
        {
            capVel = Maths.Lerp(capVel, 300, 0.05f * Dt);
            efectos.Pitch = Maths.Lerp(efectos.Pitch, 3, 0.2f * Dt);
        }
        else
        {
            capVel = Maths.Lerp(capVel, 50, Dt);
            efectos.Pitch = Maths.Lerp(efectos.Pitch, 0.8f, 15 * Dt);
            musica.Volume = Maths.Lerp(musica.Volume, 1, 2.5f * Dt);
        }
        capsule.Position += capsule.Forward * capVel * Dt;
        if (capsule.Position.Z > 800)
            Stage.sale(29);
    }
}
