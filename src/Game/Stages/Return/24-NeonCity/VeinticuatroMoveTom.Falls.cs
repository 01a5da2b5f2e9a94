namespace Fractura.Game.Stages.Return.NeonCity;

// Fences, ledges and falls.
public sealed partial class VeinticuatroMoveTom : IContactEnded
{
    /// <summary>The upward part of a contact's normal from which he counts as being on top.</summary>
    private const float Upright = 0.8f;
    private const float FatalHeight = 100;
    private const float FallNoticeSeconds = 7;

    /// <summary>How far short of his target a stop must leave him to count as blocked, not arrived.</summary>
    private const float BlockedShortOf = 1;

    /// <summary>The player has been told once why a rail stopped him.</summary>
    private bool toldOfRails;

    /// <summary>How finely, and from how high over his way, a walk is searched for an edge over the water.</summary>
    private const float DropProbeStep = 0.4f,
        DropProbeRise = 2;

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
        var wasWalking = !IsStanding;
        if (IsFence(other) && isOnTop)
            DropThrough(contact.Other);
        if (!isOnTop || other.Layer == Node.UncastLayer)
            base.ContactBegan(contact);
        if (IsLanding(contact))
            Land();
        if (wasWalking && IsStanding)
            SayBlocked();
    }

    public override void ContactStayed(Contact contact)
    {
        var wasWalking = !IsStanding;
        base.ContactStayed(contact);
        if (wasWalking && IsStanding)
            SayBlocked();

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

        // The stage starts again in a moment, and says why once it has.
        World.Shared<FallRecord>().Pending = true;
        Avisos.Duration = FallNoticeSeconds;
        Avisos.Show(
            texts =>
                texts.Pick(
                    "Tom ha caído al agua. Vuelve al último punto de control",
                    "Tom has fallen into the water. He goes back to the last checkpoint"
                ),
            danger: true,
            stays: true
        );
    }

    /// <summary>
    /// A rail or hedge has stopped him short of where he was sent: the spot is marked as refused, and the first time the
    /// player is told how to get on; after that, in a short line.
    /// </summary>
    private void SayBlocked()
    {
        if ((HitPosition - Node.Position).Flat.Length() < BlockedShortOf || TapCamera is not { } camera)
            return;
        RefusedTap.Mark(camera, HitPosition, Vector3.Up, efectos);
        if (BarrierBeside() is { } barrier)
        {
            TellOfBarrier(barrier);
            return;
        }
        Avisos.Duration = FallNoticeSeconds;
        Tell(
            ref toldOfRails,
            texts =>
                texts.Pick(
                    "Una barandilla o un seto corta el paso: Tom camina en línea recta, así que toca un punto al que llegue en línea recta desde donde está",
                    "A railing or hedge is in the way: Tom walks in a straight line, so tap a point that he can reach straight from where he stands"
                ),
            texts =>
                texts.Pick(
                    "Tom no puede ir recto hasta allí: toca un punto más cercano del camino",
                    "Tom can't go straight there: tap a nearer point on the way"
                )
        );
    }

    /// <summary>Tells a player whose Tom has just fallen why he stands at a checkpoint again.</summary>
    private void RecallFall()
    {
        var record = World.Shared<FallRecord>();
        if (!record.Pending)
            return;
        record.Pending = false;
        Avisos.Duration = FallNoticeSeconds;
        Avisos.Show(
            texts =>
                texts.Pick(
                    "Tom cayó al agua y empieza de nuevo en el último punto de control. Los bordes con marcas rojas no tienen barandilla",
                    "Tom fell into the water and starts again at the last checkpoint. Edges with red marks have no railing"
                ),
            danger: true,
            stays: true
        );
    }

    /// <summary>
    /// Whether a straight walk between two points would take him over an edge with only the water below, before any
    /// rail or hedge could stop him.
    /// </summary>
    private bool WalksIntoTheWater(Vector3 from, Vector3 target)
    {
        var way = (target - from).Flat;
        var length = way.Length();
        for (var run = DropProbeStep; run < length; run += DropProbeStep)
        {
            var at = from + way * (run / length);
            var height = Maths.Lerp(from.Y, target.Y, run / length) + DropProbeRise;

            // A tunnel's mouth or a portal's approach takes the walk over before it gets any further.
            if (
                Threshold.All.Any(threshold =>
                    threshold.TakesOver && threshold.Zone.Contains(at with { Y = height - DropProbeRise + Ankle })
                )
            )
                return false;
            // Looked for from over the higher end too, down to the line: on a walk down off a board the line sinks
            // under the board that still bears him.
            var over = MathF.Max(from.Y, target.Y) + DropProbeRise;
            if (
                HasFloorBelow(at with { Y = height }, FatalHeight) || HasFloorBelow(at with { Y = over }, over - height)
            )
                continue;
            // Looked along at the height of the floor under the way: on a ramp a line level with his start would pass
            // over the rails at its foot.
            return !IsFencedEitherWay(from + Vector3.Up * 0.8f, at with { Y = height - DropProbeRise + 0.8f });
        }
        return false;
    }

    /// <summary>Whether any floor, but the water's, lies straight below a point, within a depth.</summary>
    private bool HasFloorBelow(Vector3 point, float depth) =>
        World.Physics.Cast(
            new Ray(point, Vector3.Down),
            out _,
            depth,
            Layers.Mask(Layers.Floor),
            ignoring: City.FondoEsquinas
        );

    /// <summary>Whether a rail or hedge stands on the line between two points. Rails are one-sided, so both ways are looked along.</summary>
    private bool IsFencedEitherWay(Vector3 near, Vector3 far) => IsFencedOff(near, far) || IsFencedOff(far, near);

    /// <summary>Whether a rail or hedge stands on the line between two points. The areas' triggers are looked through.</summary>
    private bool IsFencedOff(Vector3 from, Vector3 to)
    {
        var (stops, along) = (Layers.Mask(LedgeLayer) | Layers.Mask(Node.UncastLayer), (to - from).Unit);
        var start = from;
        for (var passed = 0; passed < 64 && Vector3.Dot(to - start, along) > 0; passed++)
        {
            if (!World.Physics.CastLine(start, to, out var hit, stops, ignoring: Node))
                return false;
            if (!hit.Collider.IsTrigger)
                return true;
            start += along * (hit.Distance + 0.05f);
        }
        return false;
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

/// <summary>Whether the last walk in the city ended in the water, kept across the restart.</summary>
public sealed class FallRecord
{
    public bool Pending { get; set; }
}
