namespace Fractura.Game.Stages.Base.JetpackStore;

// The zone at the far end: Tom is led up to the showcase, the master key turns it, and he is led away again.
public sealed partial class DieciseisArranca
{
    private const float ZoneEdge = 6.5f;
    private const int ShortRange = 2;

    private static readonly Vector3 BeforeShowcase = new(0, 0, 8.6f);
    private static readonly Vector3 ClearOfZone = new(0, 0, 4);

    private Zone zone;

    /// <summary>The showcase is turning.</summary>
    private bool giraVitrina;

    private enum Zone
    {
        Outside,
        Entering,
        Turning,
        Inside,
        Leaving,
    }

    /// <summary>The view of the whole store.</summary>
    public required Camera CamPrin { get; init; }

    /// <summary>The close view of the showcase.</summary>
    public required Camera CamDet { get; init; }

    /// <summary>The showcase's glass, which turns to open.</summary>
    public required Node Vitrina { get; init; }

    /// <summary>The jetpack on show.</summary>
    public required Node Rocket { get; init; }

    /// <summary>The button that leaves the zone.</summary>
    public required Node Volver { get; init; }

    /// <summary>The panel that gives the jetpack.</summary>
    public required Node panelRocket { get; init; }

    /// <summary>The arrow over the hibernation hall's door, for a player who lingers after the lock refused him.</summary>
    public required HintTimer Hints { get; init; }

    private bool HasJetpack => Inventory[Item.Jetpack] == ShortRange;

    /// <summary>The master key's hook.</summary>
    public void usaMaestra()
    {
        if (zone != Zone.Inside || HasJetpack)
        {
            MenuError.menError(World);
            return;
        }
        (giraVitrina, Volver.Shown) = (true, false);
        Hints.Dismiss();
        accMenu(false);
        Stage.Clicks.Acierto();
        efectos.Play(Sfx.CierraPuerta02, 0.7f);
        World.Scenes.Unload(SceneNames.Menu);
    }

    /// <summary>Takes the jetpack.</summary>
    public void cogeRocket()
    {
        efectos.Play(Sfx.Coge);
        Inventory[Item.Jetpack] = ShortRange;
        panelRocket.Shown = Rocket.Shown = false;
        After(2, saleZona);
    }

    /// <summary>Leads Tom back into the room.</summary>
    public void saleZona()
    {
        efectos.Play(Sfx.DesUp);
        (zone, Volver.Shown) = (Zone.Leaving, false);
        CamPrin.CutIn();
        SetWalking(true);
    }

    private void StepShowcase()
    {
        if (zone == Zone.Outside && TOM.Node.Position.Z > ZoneEdge)
        {
            Walker.ParaChato();
            (zone, Walker.Enabled) = (Zone.Entering, false);
            CamDet.CutIn();
            SetWalking(true);
        }
        if (zone == Zone.Entering && LeadTo(BeforeShowcase))
        {
            zone = Zone.Turning;
            Run(TOM.Node.Swivel(Turn.None, 1, () => (zone, Volver.Shown) = (Zone.Inside, true)));
        }
        if (CamDet.Enabled)
            CamDet.Node.TurnTowards(TOM.Node.Position, 3);
        if (zone == Zone.Leaving && LeadTo(ClearOfZone))
        {
            (zone, Walker.Enabled) = (Zone.Outside, true);
            accMenu(true);
            Walker.TakeEarlyTap();
        }
        if (giraVitrina)
            TurnShowcase();
        if (zone == Zone.Inside && !giraVitrina && Input.Primary.WasPressed && !Overlays.AreOpen(World))
            RefuseTap(Input.Primary.Position);
    }

    /// <summary>Before the shut showcase a tap is answered, so that the player knows the lock was seen and stays shut.</summary>
    private void RefuseTap(Vector2 point)
    {
        if (HasJetpack || !RefusedTap.Answer(World, CamDet, point, efectos))
            return;

        // The press that called it would close it again in the same step.
        var holdsKey = Inventory[Item.MasterKey] > 0;
        After(0.1f, () => Avisos.Show(texts => Locked(texts, holdsKey)));
        if (!holdsKey)
            Hints.Begin();
    }

    /// <summary>The answer of the shut showcase: where its key may be, or that Tom has one.</summary>
    private static string Locked(Textos texts, bool holdsKey) =>
        holdsKey
            ? texts.Pick(
                "La vitrina está cerrada con llave. Prueba la que llevas.",
                "The showcase is locked with a key. Try the one you carry."
            )
            : texts.Pick(
                "Cerrada, y su llave no está aquí. Quizá la tenga alguien en la sala de hibernación.",
                "Locked, and its key is not here. Someone in the hibernation hall may hold it."
            );

    /// <summary>One step of steering Tom to a point. True once he stands on it.</summary>
    private bool LeadTo(Vector3 point)
    {
        TOM.Node.TurnTowards(point, 10);
        if (TOM.Node.Position.DistanceTo(point) > 0.1f)
            return false;
        TOM.Node.Position = point;
        SetWalking(false);
        return true;
    }

    private void TurnShowcase()
    {
        Vitrina.Rotate(0, 0.5f, 0);
        if (Vitrina.Angles.Y <= Showcase.OpenYaw)
            return;
        (giraVitrina, panelRocket.Shown) = (false, true);
        efectos.Play(Sfx.GolpePuerta, 1);
    }
}
