/*
 * Pairs up the live convex colliders and tells the listeners on both nodes. Step gathers all
 * contacts before any listener runs, then looks each pair's key up in the previous step's set to
 * choose between enter and stay; the end of a contact is not reported. Raycast and OverlapSphere
 * go through the same live list, but follow the caller's layer mask and not the table of touching
 * layers.
 */
namespace Morvane.Engine;

/// <summary>Finds which triggers overlap, when the game asks, and answers rays.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>
    /// One mask per layer, with a bit for each layer it touches.
    /// </summary>
    private static readonly int[] Touches = new int[32];
    private static readonly List<Contact> Contacts = [];
    private static HashSet<long> touching = [];
    private static HashSet<long> wereTouching = [];

    /// <summary>No two layers touch until this says so.</summary>
    public static void SetLayersTouch(int a, int b, bool touch)
    {
        // Both directions are written, since FindContacts reads only the first collider's mask and
        // either may come first. Joining 1 and 3 sets bit 3 in Touches[1] and bit 1 in Touches[3].
        Touches[a] = touch ? Touches[a] | 1 << b : Touches[a] & ~(1 << b);
        Touches[b] = touch ? Touches[b] | 1 << a : Touches[b] & ~(1 << a);
    }

    /// <summary>Reports every overlap to both sides. A step of no length does nothing.</summary>
    public static void Step(float dt)
    {
        if (dt <= 0f)
            return;

        FindContacts();
        (wereTouching, touching) = (touching, wereTouching);
        // After the swap this is the set from two steps ago, emptied for reuse.
        touching.Clear();
        // A listener must not call Step with a positive time, as that would refill this list
        // during the loop.
        foreach (Contact contact in Contacts)
        {
            touching.Add(contact.Key);
            // A collider switched off and on again has a new activation, hence a new key, and
            // enters afresh.
            bool entering = !wereTouching.Contains(contact.Key);
            Report(contact, contact.First, contact.Second, entering);
            Report(contact, contact.Second, contact.First, entering);
        }
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers)
    {
        RaycastHit? nearest = null;
        foreach (Collider collider in Collider.Live)
        {
            // The nearest hit so far limits the next search, so a later collider replaces it only
            // with a hit that is no farther.
            if (IsIn(layerMask, collider))
                nearest = collider.Raycast(origin, direction.Normalized, nearest?.Distance ?? maxDistance) ?? nearest;
        }

        // On a miss this is the default hit, whose Collider is null.
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>Fills the list with the colliders that reach into the sphere, and returns how many there are.</summary>
    public static int OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in Collider.Live)
        {
            if (IsIn(layerMask, collider) && collider.Reaches(center, radius))
                found.Add(collider);
        }

        return found.Count;
    }

    internal static void Reset()
    {
        Array.Clear(Touches);
        Contacts.Clear();
        touching.Clear();
        wereTouching.Clear();
        Collider.ResetActivations();
    }

    private static bool IsIn(int layerMask, Collider collider) => (layerMask >> collider.Node.Layer & 1) != 0;

    private static void FindContacts()
    {
        Contacts.Clear();
        List<Collider> live = Collider.Live;
        for (int i = 0; i < live.Count; i++)
        {
            int partners = Touches[live[i].Node.Layer];
            if (partners == 0 || live[i] is not ConvexCollider first)
                continue;

            // Starting after i meets each pair once and never a collider with itself. The live
            // list keeps its order, so a lasting pair gets the same key at every step.
            for (int j = i + 1; j < live.Count; j++)
            {
                if (IsIn(partners, live[j]) && live[j] is ConvexCollider second && first.Overlaps(second))
                    Contacts.Add(new Contact(first, second, Contact.KeyOf(first, second)));
            }
        }
    }

    private static void Report(in Contact contact, Collider receiver, Collider other, bool entering)
    {
        IReadOnlyList<Component> components = receiver.Node.Components;
        // The count and the contact are checked again before each listener, because the one before
        // may have changed either.
        for (int i = 0; i < components.Count && contact.StillHolds; i++)
        {
            if (components[i] is not ITriggerListener listener)
                continue;

            if (entering)
                listener.OnTriggerEnter(other);
            else
                listener.OnTriggerStay(other);
        }
    }

    private readonly record struct Contact(Collider First, Collider Second, long Key)
    {
        /// <summary>A receiver may switch either side off, or hand it back to its pool, in the middle of a step.</summary>
        public bool StillHolds => First.IsLive && Second.IsLive && Key == KeyOf(First, Second);

        /// <summary>
        /// The first activation fills the upper 32 bits and the second the lower, so swapping the
        /// two gives another key. The uint cast keeps a negative number from spilling into the
        /// upper half.
        /// </summary>
        public static long KeyOf(Collider first, Collider second) => (long)first.Activation << 32 | (uint)second.Activation;
    }
}
