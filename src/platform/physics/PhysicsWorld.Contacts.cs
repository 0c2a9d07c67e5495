namespace Hurlbat.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A collider that was moved further than this in one frame has jumped, and meets nothing on the way.</summary>
    private const float LongestStride = 2;

    /// <summary>How far two colliders must part before they can meet afresh, so that resting contact doesn't chatter.</summary>
    private const float Parted = 0.02f;

    private readonly List<Body> bodies = [];
    private readonly List<Contact> contacts = [];
    private readonly Queue<Collider> toCheck = [];

    internal void Add(Body body)
    {
        if (!body.IsListed)
            bodies.Add(body);
        body.IsListed = true;
    }

    internal void Step(float seconds)
    {
        ForgetAnswers();
        Refile();
        // What the callbacks move or switch on waits for the next step.
        for (var left = toCheck.Count; left > 0; left--)
            Check(toCheck.Dequeue());
        bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
        for (int i = 0, count = bodies.Count; i < count && seconds > 0; i++)
            bodies[i].Step(seconds);
    }

    /// <summary>
    /// Moves a body's entity, stopping at each thing its collider meets to report it. A callback may end the flight.
    /// </summary>
    internal void Fly(Body body, Collider collider, Vector3 travel)
    {
        Refile();
        var (entity, start, life) = (body.Entity, body.Entity.Position, collider.Life);
        FindContacts(collider, collider.Volume, travel);
        var interrupted = false;
        for (var i = 0; i < contacts.Count && !interrupted; i++)
        {
            entity.Position = start + travel * contacts[i].Fraction;
            var impact = entity.Position;
            Report(collider, contacts[i]);
            interrupted = !body.IsFree || collider.Life != life || entity.Position != impact;
        }
        if (!interrupted)
            entity.Position = start + travel;
        Refile();
        if (collider.Life == life)
            Settle(collider);
    }

    private void QueueCheck(Collider collider)
    {
        if (!collider.AwaitsCheck)
            toCheck.Enqueue(collider);
        collider.AwaitsCheck = true;
    }

    private void Check(Collider collider)
    {
        Refile();
        collider.AwaitsCheck = false;
        if (!collider.IsRunning || collider.Checked == collider.Volume)
            return;
        var (now, life) = (collider.Volume, collider.Life);
        var travel = now.Center - (collider.Checked ?? now).Center;
        if (travel.LengthSquared() > LongestStride * LongestStride)
            travel = Vector3.Zero;
        FindContacts(collider, now with { Center = now.Center - travel }, travel);
        for (var i = 0; i < contacts.Count && collider.Life == life; i++)
            Report(collider, contacts[i]);
        if (collider.Life == life && collider.Volume == now)
            Settle(collider);
    }

    /// <summary>Lists what a collider newly meets along a sweep, earliest first.</summary>
    private void FindContacts(Collider collider, in Volume from, Vector3 travel)
    {
        contacts.Clear();
        foreach (var other in NearOrGround(from, travel, Rules.InterestOf(collider)))
        {
            if (!Rules.Touch(collider, other) || other.Entry(from, travel) is not { } fraction
                || collider.Touching.Contains(other))
                continue;
            var place = contacts.Count;
            while (place > 0 && contacts[place - 1].Fraction > fraction)
                place--;
            contacts.Insert(place, new Contact(other, other.Life, fraction));
        }
    }

    private static void Report(Collider collider, Contact contact)
    {
        var other = contact.Other;
        if (other.Life != contact.Life)
            return;
        collider.Touching.Add(other);
        other.Touching.Add(collider);
        Tell(collider, other);
        Tell(other, collider);
    }

    private static void Tell(Collider own, Collider other)
    {
        var components = own.Entity.Components;
        for (var i = 0; i < components.Count && own.IsRunning && other.IsRunning; i++)
        {
            if (components[i].IsRunning)
                components[i].NotifyContact(other);
        }
    }

    /// <summary>Notes where a collider has come to, and lets go of those it has left.</summary>
    private static void Settle(Collider collider)
    {
        collider.Checked = collider.Volume;
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            if (other.Gap(collider.Volume) <= Parted)
                continue;
            collider.Touching.RemoveAt(i);
            other.Touching.Remove(collider);
        }
    }

    private readonly record struct Contact(Collider Other, int Life, float Fraction);
}
