/*
 * Keeps a list of touching pairs across steps and turns changes in it into script calls. During a
 * step, Note is fed each touch that the feeler finds, often several for one pair as the step is
 * sliced, and marks the pair as seen. Report then runs once, after the last Note: pairs not seen
 * have ended and are dropped, the others are told their phase and marked unseen for the next step.
 */
namespace Fractura.Engine.Physics;

/// <summary>Remembers which pairs of colliders touch, and tells their scripts when that begins, goes on and ends.</summary>
internal sealed class Encounters
{
    private readonly List<Pair> pairs = [];

    private enum Phase
    {
        Began,
        Stayed,
        Ended,
    }

    /// <summary>Notes a touch of this step. However many pieces of a pair touch, the pair is reported once.</summary>
    public void Note(in Touch touch)
    {
        // The feeler may search further than this, so distant touches arrive too.
        if (touch.Gap > Touch.Parting)
            return;

        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (!pair.Joins(touch.Mine, touch.Other))
                continue;
            // The first note in a step fixes the velocity; nearer touches later in the step
            // replace only the point, normal and gap.
            if (!pair.Seen)
                pairs[i] = new Pair(touch, touch.RelativeVelocity, Phase.Stayed, Seen: true);
            else if (touch.Mine == pair.Touch.Mine && touch.Gap < pair.Touch.Gap)
                pairs[i] = pair with { Touch = touch };
            return;
        }
        // Starting takes a smaller gap than going on: at 0.01 a known pair stays, but a new one
        // isn't added.
        if (touch.Gap <= Touch.Meeting)
            pairs.Add(new Pair(touch, touch.RelativeVelocity, Phase.Began, Seen: true));
    }

    /// <summary>Reports the step: endings first, so that a script hears of the area it left before the next one.</summary>
    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            // Kept pairs slide down over ended ones, in order.
            if (pairs[i].Seen)
                pairs[kept++] = pairs[i];
            else
                Report(pairs[i] with { Phase = Phase.Ended });
        }
        pairs.RemoveRange(kept, pairs.Count - kept);

        for (var i = 0; i < pairs.Count; i++)
        {
            Report(pairs[i]);
            pairs[i] = pairs[i] with { Seen = false };
        }
    }

    private static void Report(in Pair pair)
    {
        var (mine, other, point, normal, _) = pair.Touch;
        var isTrigger = mine.IsTrigger || other.IsTrigger;
        // With a collider no longer live, a solid pair still reports its end, but a trigger pair
        // reports nothing.
        if (!(mine.IsLive && other.IsLive) && (isTrigger || pair.Phase != Phase.Ended))
            return;

        Tell(mine, new Contact(other, point, normal, pair.Velocity), pair.Phase, isTrigger);
        Tell(other, new Contact(mine, point, -normal, -pair.Velocity), pair.Phase, isTrigger);
    }

    private static void Tell(Collider collider, in Contact contact, Phase phase, bool isTrigger)
    {
        Tell(collider.Node, contact, phase, isTrigger);
        if (collider.Body is { } body && body.Node != collider.Node)
            Tell(body.Node, contact, phase, isTrigger);
    }

    private static void Tell(Node node, in Contact contact, Phase phase, bool isTrigger)
    {
        // A listener may hide the node or change its components, so both are checked again before
        // each call.
        for (var i = 0; i < node.Components.Count && node.IsShowing; i++)
        {
            switch (isTrigger, phase, node.Components[i])
            {
                case (false, Phase.Began, IContactBegan listener):
                    listener.ContactBegan(contact);
                    break;
                case (false, Phase.Stayed, IContactStayed listener):
                    listener.ContactStayed(contact);
                    break;
                case (false, Phase.Ended, IContactEnded listener):
                    listener.ContactEnded(contact.Other);
                    break;
                case (true, Phase.Began, ITriggerEntered listener):
                    listener.TriggerEntered(contact.Other);
                    break;
                case (true, Phase.Stayed, ITriggerStayed listener):
                    listener.TriggerStayed(contact.Other);
                    break;
                case (true, Phase.Ended, ITriggerLeft listener):
                    listener.TriggerLeft(contact.Other);
                    break;
            }
        }
    }

    private readonly record struct Pair(Touch Touch, Vector3 Velocity, Phase Phase, bool Seen)
    {
        public bool Joins(Collider one, Collider another) =>
            (Touch.Mine == one && Touch.Other == another) || (Touch.Mine == another && Touch.Other == one);
    }
}
