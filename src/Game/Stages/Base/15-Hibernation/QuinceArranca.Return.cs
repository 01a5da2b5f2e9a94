namespace Fractura.Game.Stages.Base.Hibernation;

// The return visit: the captain wanders in the dark, notices Tom, and has two things to give him.
public sealed partial class QuinceArranca
{
    private const float WalkingView = 60;
    private const float TalkingView = 29;

    /// <summary>Seconds in the dark, on top of the hint timer's own, before the arrow points to him.</summary>
    private const float LingerBeforeHint = 10;

    private static readonly Vector3[] Round =
    [
        new(0, Hover, -8.5f),
        new(-6.5f, Hover, -6.5f),
        new(0, Hover, -8.5f),
        new(6.5f, Hover, -6.5f),
    ];

    private Mood mood;

    /// <summary>The gift that he is holding out.</summary>
    private Node? gift;

    /// <summary>The point of his round that he is making for.</summary>
    private int vaga;

    /// <summary>The distance between the two is measured.</summary>
    private bool distancia;

    /// <summary>He heeds Tom's approach.</summary>
    private bool acercamiento;

    /// <summary>His sigh is armed.</summary>
    private bool exha = true;

    /// <summary>The end of the corridor ends the stage.</summary>
    private bool vuelve;

    /// <summary>The step of the conversation.</summary>
    private int ronda = 1;

    /// <summary>He has given Tom all that he had, in this visit or an earlier one.</summary>
    private bool given;

    private enum Mood
    {
        Asleep,
        Wandering,
        Watching,
        Talking,
    }

    /// <summary>The captain's speech bubble.</summary>
    public required SpeechBubble Bocadillo { get; init; }

    /// <summary>His sigh.</summary>
    public required Speaker exhala { get; init; }

    /// <summary>The answers to taps in the dark, and the news of his gifts.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>The arrow to the captain, for a player who lingers.</summary>
    public required HintTimer Hints { get; init; }

    /// <summary>The arrow to the way out, once he has given all he had.</summary>
    public required HintTimer ExitHints { get; init; }

    /// <summary>The ring of light that goes with him while he has something to give.</summary>
    public required Node Beckon { get; init; }

    /// <summary>The bubble's NEXT button.</summary>
    public void PulsaNext()
    {
        ronda++;
        gift?.Destroy();
        gift = null;
        TRIP.Animator.Set("Habla", ronda is 2 or 3 or 5);
        efectos.Play(ronda is 5 or 7 ? Sfx.Coge : Sfx.PulsaMenu2);
        switch (ronda)
        {
            case 2:
                Bocadillo.Say(texts => texts.SalaHibP4);
                break;
            case 3:
                Bocadillo.Say(texts => texts.SalaHibP5);
                break;
            case 4:
                Offer(Item.MasterKey, texts => texts.SalaHibP7);
                break;
            case 5:
                Inventory[Item.MasterKey] = 1;
                Bocadillo.Say(texts => texts.SalaHibP6);
                break;
            case 6:
                Offer(Item.EmptyContainer, texts => texts.SalaHibP8);
                break;
            default:
                Inventory[Item.EmptyContainer] = 1;
                Bocadillo.Node.Shown = distancia = false;
                CAM.desplaza = CAM.Controls.Node.Shown = true;
                Become(Mood.Wandering);
                (Avisos.Duration, given) = (6, true);
                Avisos.Show(Given, stays: true);
                ExitHints.Begin();
                break;
        }
    }

    private void Offer(Item item, Func<Textos, string> words)
    {
        Bocadillo.Offer(item, words);
        gift = TRIP.Node.Add(HallLighting.Hovering(item));
    }

    private void BeginReturn()
    {
        Set.Coffin.LifeSigns.Shown =
            Set.Coffin.Codex.Shown =
            Set.Coffin.Beckon.Shown =
            Porton.Node.Shown =
            BotGo.Enabled =
                false;
        Set.Lighting.Thaw();
        (CAM.Node.Position, CAM.Node.Rotation) = (new(200, 0, 0), Turn.None);
        TRIP.Node.Position = new(6, Hover, -6);
        Become(Mood.Wandering);
        tripaud.Volume = 0.5f;
        tripaud.Play();
        (distancia, acercamiento) = (true, !Inventory.Holds(Item.EmptyContainer));

        // A game closed between the two gifts would let Tom go on with the key alone, and the laboratory can't be
        // finished without the container.
        if (acercamiento)
            Inventory[Item.MasterKey] = 0;
        (given, Beckon.Shown) = (!acercamiento, acercamiento);
        After(
            1,
            () =>
            {
                foraLux();
                (CAM.Node.Position, CAM.Node.Rotation, vuelve) = (new(-13, 1.5f, 13), Turn.Yaw(135), true);
                if (given)
                    ExitHints.Begin();
                else
                    After(LingerBeforeHint, Hints.Begin);
            }
        );
    }

    private void StepReturn()
    {
        if (mood == Mood.Wandering)
            deambula();
        if (distancia)
            Heed(CAM.Node.DistanceTo(TRIP.Node), IsInSight());
        if (mood is Mood.Watching or Mood.Talking)
            TRIP.Node.TurnTowards(CAM.Node.Position, 0.6f);
        if (mood == Mood.Talking)
        {
            CAM.Node.TurnTowards(TRIP.Node.Position, 0.8f);
            CAM.CAM.Node.LocalRotation = Maths.Slerp(CAM.CAM.Node.LocalRotation, Turn.None, 0.8f * Dt);
        }
        CAM.CAM.FieldOfView = Maths.Lerp(
            CAM.CAM.FieldOfView,
            mood == Mood.Talking ? TalkingView : WalkingView,
            1.2f * Dt
        );
        if (vuelve && mood != Mood.Talking && Input.Primary.WasPressed && !Overlays.AreOpen(World))
            AnswerTap(Input.Primary.Position);
        // In the corridor the way is plain, and the arrow would point back at the doorway.
        if (ExitHints.Flechas.Shown && CAM.Node.Position.Flat.Length() > HallLighting.Doorway.Flat.Length() + 0.5f)
            ExitHints.Dismiss();
        if (vuelve && CAM.Node.Position is { X: < -14, Z: > 14 })
        {
            vuelve = false;
            ExitHints.Dismiss();
            sale();
        }
    }

    /// <summary>
    /// Nothing in the hall is worked by a tap, but a tap is answered: where it landed, and with a line that turns the
    /// player towards what the hall still holds.
    /// </summary>
    private void AnswerTap(Vector2 point)
    {
        if (!RefusedTap.Answer(World, CAM.CAM, point, efectos))
            return;
        var onCaptain = World.Physics.Cast(CAM.CAM.RayThrough(point), out var hit) && hit.Node == TRIP.Node;
        Func<Textos, string> line = (onCaptain, given) switch
        {
            (true, true) => texts => texts.Pick("Ya te ha dado todo lo que tenía.", "He has given you all he had."),
            (true, false) when mood == Mood.Watching => texts =>
                texts.Pick("Te está mirando. Acércate más.", "He is watching you. Come closer."),
            (true, false) => texts =>
                texts.Pick(
                    "Sigue vagando. Desde tan lejos no parece verte.",
                    "He drifts on. From so far away he does not seem to see you."
                ),
            (false, true) => texts =>
                texts.Pick(
                    "Solo hay escarcha. El pasillo lleva de vuelta a la sala de jetpacks.",
                    "Only frost here. The corridor leads back to the jetpack room."
                ),
            (false, false) => texts =>
                texts.Pick(
                    "Solo hay escarcha. Unas huellas brillan en el suelo y se pierden en la oscuridad.",
                    "Only frost here. Glowing footprints cross the floor and lead off into the dark."
                ),
        };

        // The press that called it would close it again in the same step.
        After(0.1f, () => Avisos.Show(line));
    }

    /// <summary>The news of his gifts, and where to take them.</summary>
    private static string Given(Textos texts) =>
        texts.Pick(
            "Llevas una llave maestra y un contenedor de materia oscura vacío. Vuelve a la sala de jetpacks.",
            "You now carry a master key and an empty dark-matter container. Go back to the jetpack room."
        );

    /// <summary>One step of his round.</summary>
    private void deambula()
    {
        TRIP.Node.TurnTowards(Round[vaga], 0.6f);
        TRIP.Node.Move(0, 0, 0.3f * Dt);
        if (TRIP.Node.Position.DistanceTo(Round[vaga]) < 0.5f)
            vaga = (vaga + 1) % Round.Length;
    }

    private bool IsInSight()
    {
        var (eye, feet) = (CAM.CAM.Node.Position, TRIP.Node.Position);
        return CAM.CAM.Sees(feet + Vector3.Up, 0.9f)
            && World.Physics.Cast(new Ray(eye, feet - eye), out var hit)
            && hit.Node == TRIP.Node;
    }

    private void Heed(float distAmbos, bool visible)
    {
        if (distAmbos > 8)
            exha = true;
        else if (visible && exha)
        {
            exha = false;
            exhala.Play();
        }

        if (!acercamiento || mood == Mood.Talking)
            return;
        if (distAmbos < 2.5f)
            BeginTalk();
        else
            Become(distAmbos < 4 && visible ? Mood.Watching : Mood.Wandering);
    }

    private void Become(Mood next)
    {
        mood = next;
        TRIP.Animator.Set("Camina", next == Mood.Wandering);
    }

    private void BeginTalk()
    {
        Become(Mood.Talking);
        Beckon.Shown = false;
        Hints.Dismiss();
        Avisos.foraAviso();
        TRIP.Animator.Set("Piensa", true);
        CAM.paraPlayer();
        CAM.Controls.Joy.aCero();
        CAM.Controls.Node.Shown = false;
        After(
            2,
            () =>
            {
                TRIP.Animator.Set("Habla", true);
                Bocadillo.Say(texts => texts.SalaHibP3);
                Stage.quitaMenu();
            }
        );
    }
}
