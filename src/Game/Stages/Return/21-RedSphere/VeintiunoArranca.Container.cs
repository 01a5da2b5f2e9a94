namespace Fractura.Game.Stages.Return.RedSphere;

// The empty container, which gathers the sphere's light into one strong beam.
public sealed partial class VeintiunoArranca
{
    /// <summary>The container's beam is on the receiver, but the steering view is not back yet.</summary>
    private bool tocaTres;

    /// <summary>The container has been chosen in the menu.</summary>
    public void poneContenedor()
    {
        if (!moveEsfera)
            return;
        Cameras.CAM5.CutIn();
        Hints.Dismiss();
        ShowReceiver(false);
        Sphere.Contenedor.Shown = Stage.Menu.IsLocked = true;
        Stage.Clicks.Acierto();
        Controls.OfferSteering(false);
        Inventory[Item.EmptyContainer] = 0;
        Run(LowerContainer());
    }

    public void LaserOn()
    {
        efectos.Play(Sfx.MetalVentilador);
        Sphere.LightContainer();
        biglaser.Play();
    }

    public void Laserback()
    {
        anim.Set("Enciende", false);
        After(1, ResumeSteering);
    }

    /// <summary>The container's beam has arrived on the receiver, or left it.</summary>
    public void bigLaser(bool arrived)
    {
        if (!moveEsfera)
            return;
        if (Cameras.CAM2.Enabled)
            Markers.bigLaser(arrived);
        else
            tocaTres = arrived;
    }

    private IEnumerable<Wait> LowerContainer()
    {
        var container = Sphere.Contenedor;
        for (var t = Clock.FrameTime; t / 15 < 0.12f; t += Clock.FrameTime)
        {
            container.LocalPosition = Maths.Lerp(container.LocalPosition, Vector3.Zero, t / 15);
            yield return Wait.Frame;
        }
        container.LocalPosition = Vector3.Zero;
        enciendeCont();
    }

    /// <summary>The container has swallowed the sphere's beams; Tom reaches for its switch.</summary>
    private void enciendeCont()
    {
        Sphere.Laseres.Shown = Sphere.Centro.Shown = false;
        Markers.Reset();
        SetSpeed(fast: true);
        anim.Speed = 1;
        efectos.Play(Sfx.MetalBotas);
        After(
            2,
            () =>
            {
                Cameras.CAM3.CutIn();
                anim.Set("Enciende", true);
            }
        );
    }

    private void ResumeSteering()
    {
        Cameras.CAM2.CutIn();
        ShowReceiver(true);
        Controls.OfferSteering(true);
        Stage.Menu.IsLocked = false;
        if (tocaTres)
            bigLaser(true);
    }
}
