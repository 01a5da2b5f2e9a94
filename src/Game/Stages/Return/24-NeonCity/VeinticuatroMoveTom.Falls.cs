namespace Fractura.Game.Stages.Return.NeonCity;

// Fences, ledges and falls.
public sealed partial class VeinticuatroMoveTom : IContactEnded
{
    /// <summary>The upward part of a contact's normal from which he counts as being on top.</summary>
    private const float Upright = 0.8f;
    private const float FatalHeight = 100;

    /// <summary>The height is measured from a little above his feet, which may be a hair inside the floor.</summary>
    private const float Ankle = 0.1f;

    /// <summary>His height over the floor, as last measured.</summary>
    private float alt;

    /// <summary>He is falling.</summary>
    private bool cae;

    /// <summary>The fall is fatal, and the camera is losing him.</summary>
    private bool caida;

    /// <summary>The last ledge that he dropped through.</summary>
    private Collider? colObjT;

    /// <summary>Tom's shadow.</summary>
    public required Node Sombra { get; init; }

    /// <summary>The sound of a fatal fall.</summary>
    public required Speaker pabajo { get; init; }

    public override void ContactBegan(Contact contact)
    {
        var (other, isOnTop) = (contact.Other.Node, contact.Normal.Y >= Upright);
        if (IsFence(other) && isOnTop)
            DropThrough(contact.Other);
        if (!isOnTop || other.Layer == Node.UncastLayer)
            base.ContactBegan(contact);
        if (IsLanding(contact))
            Land();
    }

    public override void ContactStayed(Contact contact)
    {
        base.ContactStayed(contact);

        // A slip that ends on the edge it began at.
        if (IsLanding(contact))
            SetFalling(false);
    }

    public void ContactEnded(Collider other) => caimiento(other.Node);

    /// <summary>Checks whether he has lost the ground, now that he has parted from something.</summary>
    private void caimiento(Node obj)
    {
        calcAlt();
        if (obj.Layer != Layers.Floor || alt <= 0.5f)
            return;
        SetFalling(true);
        tomsound.Stop();
        if (alt <= FatalHeight || !changeCam)
            return;
        (caida, changeCam) = (true, false);
        menOn(false);
        pabajo.Play();
    }

    /// <summary>Measures his height above the floor.</summary>
    private void calcAlt()
    {
        var down = new Ray(Node.Position + Vector3.Up * Ankle, Vector3.Down);
        if (World.Physics.Cast(down, out var hit, layers: Layers.Mask(Layers.Floor), ignoring: City.FondoEsquinas))
            alt = hit.Distance - Ankle;
    }

    private bool IsLanding(Contact contact) =>
        cae && contact.Other.Node.Layer == Layers.Floor && contact.Normal.Y > Upright;

    private void Land()
    {
        calcAlt();
        if (alt < 0.1f)
        {
            efectos.Play(Sfx.GolpePuerta);
            RestoreLedge();
        }
        if (!IsStanding)
            tomsound.Play();
        SetFalling(false);
        menOn(pulsable);
    }

    private void SetFalling(bool falling)
    {
        (cae, anim.Speed, Sombra.Shown) = (falling, falling ? 2 : 1, !falling);
        anim.Set("Cae", falling);
    }

    private void DropThrough(Collider ledge)
    {
        RestoreLedge();
        (colObjT, ledge.Enabled) = (ledge, false);
        After(1, () => ledge.Enabled = true, "waitCol");
    }

    private void RestoreLedge()
    {
        colObjT?.Enabled = true;
        Stop("waitCol");
    }

    private void CountDownToRestart()
    {
        Cameras.velSeg = Maths.Lerp(Cameras.velSeg, 0, 2 * Dt);
        if (Cameras.velSeg >= 0.01f)
            return;
        Cameras.sigue = caida = false;
        Stage.FadeOutSound(VeinticuatroArranca.FadeRate);
        Stage.Restart();
    }
}
