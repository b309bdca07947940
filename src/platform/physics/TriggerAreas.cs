/*
 * Works out once per call to Notice which colliders overlap, and tells both sides when an overlap
 * begins, lasts or ends. Entries are refreshed, sorted by left edge and swept into pairs, which
 * are then compared with the pairs of the previous call. Two lists and two sets trade places each
 * time, so the old pairs survive while the new ones are gathered.
 */
namespace Pellumar.Platform;

/// <summary>Finds the overlaps of trigger areas with other colliders, moving or not, by sweeping from left to right.</summary>
sealed class TriggerAreas
{
    readonly List<Entry> entries = [];
    List<(Entry A, Entry B)> overlaps = [], overlapsBefore = [];
    HashSet<(Entry, Entry)> known = [], knownBefore = [];
    int serial;

    public void Add(Collider collider) => entries.Add(new Entry(collider, serial++));

    public void Notice()
    {
        (overlaps, overlapsBefore, known, knownBefore) = (overlapsBefore, overlaps, knownBefore, known);
        overlaps.Clear();
        known.Clear();
        // Pairs with a destroyed collider are still in overlapsBefore, so their end is noticed
        // below.
        entries.RemoveAll(static entry => entry.Collider.IsDestroyed);
        foreach (var entry in entries) entry.Refresh();
        SortByLeftEdge();
        Sweep();

        foreach (var (a, b) in overlaps)
        {
            // A handler called earlier in this loop may have stopped either collider.
            if (!a.Collider.IsRunning || !b.Collider.IsRunning) continue;
            if (!knownBefore.Contains((a, b))) PhysicsWorld.TellBoth(a.Collider, b.Collider, Handler.OnTriggerEntered);
            PhysicsWorld.TellBoth(a.Collider, b.Collider, Handler.OnTriggerStaying);
        }
        foreach (var (a, b) in overlapsBefore)
            if (!known.Contains((a, b))) PhysicsWorld.TellBoth(a.Collider, b.Collider, Handler.OnTriggerLeft);
    }

    /// <summary>An insertion sort: the order hardly changes from one step to the next.</summary>
    void SortByLeftEdge()
    {
        for (var i = 1; i < entries.Count; i++)
            for (var j = i; j > 0 && entries[j].Extent.Left < entries[j - 1].Extent.Left; j--)
                (entries[j], entries[j - 1]) = (entries[j - 1], entries[j]);
    }

    void Sweep()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var a = entries[i];
            // The sort lets the walk stop early: if a spans 0 to 3, an entry starting at 3.5 rules
            // out itself and all after it.
            for (var j = i + 1; a.Present && j < entries.Count && entries[j].Extent.Left <= a.Extent.Right; j++)
            {
                var b = entries[j];
                if (!b.Present || !a.Extent.Overlaps(b.Extent) || !Notices(a.Collider, b.Collider)) continue;
                // The lower serial goes first, so a pair has the same key in both sets even if the
                // sort has swapped its members.
                overlaps.Add(a.Serial < b.Serial ? (a, b) : (b, a));
                known.Add(overlaps[^1]);
            }
        }
    }

    static bool Notices(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Owner != b.Owner && (a.Body is null || a.Body != b.Body) && a.Meets(b) && a.Overlaps(b);

    sealed class Entry(Collider collider, int serial)
    {
        public Collider Collider => collider;
        public int Serial => serial;
        public Box Extent { get; private set; }
        public bool Present { get; private set; }

        public void Refresh()
        {
            // An absent entry keeps its last extent for sorting, and the sweep passes over it.
            Present = collider.IsRunning && !collider.Owner.ToWorld.IsFlat;
            if (Present) Extent = collider.Bounds;
        }
    }
}
