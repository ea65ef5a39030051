/*
 * Gathers the pairs that touch in one physics step and compares them with the step before to
 * choose the callbacks. Touch comes first, from the solver for solids and from Physics for
 * triggers; one Report then tells the components and swaps the buffers. Solid pairs get only an
 * enter, trigger pairs also stay and exit.
 */
namespace Tarvosk.Engine;

/// <summary>The pairs that touch in this step against those of the last, turned into enter, stay and exit callbacks.</summary>
sealed class Contacts
{
    readonly record struct Pair(Collider A, Collider B, long Key, Vector2 Point)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
        /// <summary>
        /// A Life that has changed since the touch gives another key, and TellBoth then drops the
        /// pair, exits included.
        /// </summary>
        public bool IsCurrent => KeyOf(A, B) == Key;
    }

    List<Pair> pairs = [], lastPairs = [];
    HashSet<long> keys = [], lastKeys = [];

    public void Touch(Collider a, Collider b, Vector2 point = default)
    {
        if (keys.Add(KeyOf(a, b)))
            pairs.Add(new(a, b, KeyOf(a, b), point));
    }

    public void Report()
    {
        foreach (var pair in pairs)
            if (pair.IsTrigger && lastKeys.Contains(pair.Key))
                TellBoth(pair, static (component, contact) => component.OnTriggerStay(contact.Other));
            else if (pair.IsTrigger)
                TellBoth(pair, static (component, contact) => component.OnTriggerEnter(contact.Other));
            else if (!lastKeys.Contains(pair.Key))
                TellBoth(pair, static (component, contact) => component.OnCollisionEnter(contact));
        foreach (var pair in lastPairs)
            if (pair.IsTrigger && !keys.Contains(pair.Key))
                TellBoth(pair, static (component, contact) => component.OnTriggerExit(contact.Other));

        (pairs, lastPairs, keys, lastKeys) = (lastPairs, pairs, lastKeys, keys);
        pairs.Clear();
        keys.Clear();
    }

    /// <summary>
    /// Sorting makes the key the same either way round: lives 7 and 3 put 3 in the upper half and 7
    /// in the lower.
    /// </summary>
    static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Life, b.Life) << 32 | (uint)Math.Max(a.Life, b.Life);

    static void TellBoth(Pair pair, Action<Component, Collision> callback)
    {
        // An earlier callback of this step may have switched either of them off.
        if (!pair.IsCurrent)
            return;
        Tell(pair.A, callback, new(pair.B, pair.Point));
        Tell(pair.B, callback, new(pair.A, pair.Point));
    }

    static void Tell(Collider own, Action<Component, Collision> callback, Collision contact)
    {
        // Read before the first callback, which may change the collider's body.
        var bodyNode = own.Body?.Node;
        Callbacks.Tell(own.Node, callback, contact);
        if (bodyNode != null && bodyNode != own.Node)
            Callbacks.Tell(bodyNode, callback, contact);
    }
}
