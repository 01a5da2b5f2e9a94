namespace Fractura.Game.Stages.Base.Laboratory;

// The boots and the jet that break the fan, and the way out through it.
public sealed partial class DieciochoArranca
{
    /// <summary>Any slower, and he could circle a point of the passage for ever.</summary>
    private const float velDir = 10;

    /// <summary>Where the walk past the fan ends.</summary>
    private static readonly Vector3 puntoFinal = new(0, 0, -28);
    private static readonly Vector3 LiftTop = new(0, -0.5f, -28);

    /// <summary>Long enough for the flame to reach the motor from any stand that faces it.</summary>
    private const float JetAstraySeconds = 3;

    /// <summary>Seconds that the jet has blown without reaching the motor since it was lit.</summary>
    private float jetAstray;

    /// <summary>The points that Tom has still to pass on his way to the lift.</summary>
    private readonly Queue<Vector3> passage = [];

    /// <summary>The way through the fan, once it has stopped.</summary>
    private Vector3[]? permitePasar;

    public required DieciochoCalienta Engine { get; init; }

    /// <summary>The boots on Tom's feet.</summary>
    public required Node Botas { get; init; }

    /// <summary>The jetpack on his back.</summary>
    public required Node Rocket { get; init; }
    public required Emitter Jet { get; init; }

    /// <summary>Holds "BotForaBotas" and "BotRocket", and shows while the boots are worn.</summary>
    public required Node Controls { get; init; }

    /// <summary>The magnetic boots are worn.</summary>
    public bool botas { get; private set; }

    /// <summary>The jet's button.</summary>
    private Node BotRocket => Controls.Child(nameof(BotRocket));

    /// <summary>The boots' hook.</summary>
    public void poneBotas()
    {
        // Through the open gates, feet on the plate's edge count as on it, as they look from the laboratory.
        var tom = TOM.Node.Position;
        var gatesOpen = Inventory[Item.MagneticKey] >= Spent;
        if (!Accepts(tom.Z < FanBay.GateZ || gatesOpen && FanBay.IsOnMagneticFloor(tom)))
            return;
        efectos.Play(Sfx.MetalBotas);
        desactiva(false);
        Inventory[Item.Boots] = 0;
        Botas.Shown = Controls.Shown = botas = true;
    }

    /// <summary>Takes the boots off, and the jetpack with them, which the player is told.</summary>
    public void quitaBotas()
    {
        rocketOn(false);
        AvisoZap.foraAviso();
        if (Rocket.Shown && permitePasar is null)
            AvisoZap.Show(texts =>
                texts.Pick(
                    "Sin las botas, Tom guarda también el jetpack: vuelve a estar en el inventario",
                    "With the boots off, Tom puts the jetpack away too: it is back in the inventory"
                )
            );
        Botas.Shown = Controls.Shown = Rocket.Shown = BotRocket.Shown = botas = false;
        efectos.Play(Sfx.Pulso4);
        (Inventory[Item.Boots], Inventory[Item.Jetpack]) = (1, ShortRange);
        if (permitePasar is null)
            desactiva(true);
        else
            StartPassage(permitePasar);
    }

    /// <summary>The jetpack's hook.</summary>
    public void poneRocket()
    {
        if (!botas)
        {
            Warn(texts => texts.BMOP6, danger: true);
            return;
        }
        efectos.Play(Sfx.DesUp);
        Rocket.Shown = BotRocket.Shown = true;
        Inventory[Item.Jetpack] = 0;
    }

    /// <summary>The jet button.</summary>
    public void rocketOn(bool on)
    {
        if (on == Jet.Emitting)
            return;
        efectos.Loop = Jet.Emitting = on;
        TOM.Animator.Set("RocketAgacha", on);
        if (on)
        {
            efectos.Play(Sfx.Flush);
            AvisoZap.foraAviso();
            Engine.activa();
            jetAstray = 0;
        }
        else
        {
            efectos.Stop();
            Engine.apaga();
        }
    }

    // The boots hold him where he stands, and a floor tap that did nothing would look like a lost one. Every tap on the
    // scene is answered where it landed, floor or not, even while the notice already says why: a second tap on an
    // unchanged notice looked just as lost. The blip has the walker's
    // speaker, since the stage's own carries the jet.
    private void WatchPinnedTaps()
    {
        if (!botas || passage.Count > 0 || !Input.Primary.WasPressed || Walker.TapCamera is not { } camera)
            return;
        var point = Input.Primary.Position;
        if (Walker.FindsFloor(point, out var hit))
            RefusedTap.Mark(camera, hit.Point, hit.Normal, Walker.efectos);
        else if (!RefusedTap.Answer(World, camera, point, Walker.efectos))
            return;
        AvisoZap.Show(
            texts =>
                texts.Pick(
                    "Las botas magnéticas sujetan a Tom al suelo: quítatelas con su botón para volver a andar",
                    "The magnetic boots hold Tom to the floor: take them off with their button to walk again"
                ),
            stays: true
        );
    }

    // A jet that blows away from the motor looks, from the camera, much like one that blows on it; the player is
    // told once a press, and how to turn Tom round, since the boots hold him as he stands.
    private void WatchJet()
    {
        if (!Jet.Emitting || Engine.IsHeated || !Engine.Enabled || Engine.temperatura == DieciochoCalienta.Hot)
            return;
        var before = jetAstray;
        jetAstray += Dt;
        if (before <= JetAstraySeconds && jetAstray > JetAstraySeconds)
            AvisoZap.Show(texts =>
                texts.Pick(
                    "El chorro no llega al motor: quita las botas, toca el disco verde que hay delante del motor para que Tom le dé la espalda, y vuelve a ponértelas",
                    "The jet is not reaching the motor: take the boots off, tap the green disc before the motor so that Tom stands with his back to it, and put them on again"
                )
            );
    }

    /// <summary>The fan has stopped, with its gap on one side. Tom goes through as soon as his boots are off.</summary>
    public void pasaVentilador(float gapX)
    {
        var depth = TOM.Node.Position.Z;
        Vector3 puntoInicial = new(gapX, 0, depth > -20 ? -20 : -24),
            puntoMedio = new(gapX, 0, FanBay.FanZ);
        permitePasar = depth < -24 ? [puntoMedio, puntoFinal] : [puntoInicial, puntoMedio, puntoFinal];
        if (!botas)
            StartPassage(permitePasar);
    }

    // Control goes at once: boots put on in the second before he sets off would leave the inventory for good.
    private void StartPassage(Vector3[] points)
    {
        Aviso.foraAviso();
        AvisoZap.foraAviso();
        SetControl(false);
        Stage.quitaMenu();
        After(
            1,
            () =>
            {
                SetStriding(true);
                Array.ForEach(points, passage.Enqueue);
            }
        );
    }

    private void WalkPassage()
    {
        TOM.Node.TurnTowards(passage.Peek(), velDir);
        if (TOM.Node.Position.DistanceTo(passage.Peek()) > 0.1f)
            return;
        passage.Dequeue();
        if (passage.Count == 0)
            subeAscensor();
    }

    /// <summary>Takes Tom up in the lift.</summary>
    private void subeAscensor()
    {
        SetStriding(false);
        TOM.Node.MoveUnder(Set.Fan.Ascensor);
        After(
            1,
            () =>
            {
                efectos.Play(Sfx.CierraPuerta02);
                Set.Fan.Ascensor.Add(new EasedMove()).To(LiftTop, new Easing(1, rate: 4, window: 0.1f), sale);
            }
        );
    }

    /// <summary>Ends the stage.</summary>
    private void sale()
    {
        Run(FadeMusica.Out(efectos, 1, efectos.Volume));
        Stage.sale(19);
    }
}
