using System.Collections;

namespace PlayServer;

/// <summary>
/// The actors of a match by unit index. The order of a walk is part of the rules, since it settles every tie: a
/// newcomer takes the place that was freed last, or else a new one at the end.
/// </summary>
public sealed class ActorTable : IReadOnlyCollection<CActor>
{
    readonly List<CActor?> m_Slots = [];
    readonly Stack<int> m_FreeSlots = [];
    readonly Dictionary<int, int> m_SlotByUnitIdx = [];

    public int Count => m_SlotByUnitIdx.Count;

    public CActor? Find(int unitIdx) => m_SlotByUnitIdx.TryGetValue(unitIdx, out var slot) ? m_Slots[slot] : null;

    public Enumerator GetEnumerator() => new(m_Slots);

    IEnumerator<CActor> IEnumerable<CActor>.GetEnumerator() => m_Slots.OfType<CActor>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_Slots.OfType<CActor>().GetEnumerator();

    internal void Add(CActor actor)
    {
        if (!m_FreeSlots.TryPop(out var slot))
        {
            slot = m_Slots.Count;
            m_Slots.Add(null);
        }

        m_Slots[slot] = actor;
        m_SlotByUnitIdx.Add(actor.UnitIdx, slot);
    }

    internal void Remove(int unitIdx)
    {
        if (!m_SlotByUnitIdx.Remove(unitIdx, out var slot))
            return;

        m_Slots[slot] = null;
        m_FreeSlots.Push(slot);
    }

    /// <summary>Walks the table without allocating, which every search of every tick does.</summary>
    public struct Enumerator(List<CActor?> slots)
    {
        int m_Slot = -1;

        public readonly CActor Current => slots[m_Slot]!;

        public bool MoveNext()
        {
            while (++m_Slot < slots.Count)
            {
                if (slots[m_Slot] is not null)
                    return true;
            }

            return false;
        }
    }
}
