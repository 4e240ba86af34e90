using System.Runtime.InteropServices;

namespace Zevo.Desktop.Rendering;

/// <summary>Sorts numbered things by group, then by a rising key, then by their number, without allocating.</summary>
sealed class DrawOrder
{
    const int NumberBits = 24;

    readonly List<ulong> entries = [];

    public int Count => entries.Count;

    public int this[int place] => (int)(entries[place] & ((1 << NumberBits) - 1));

    public void Clear() => entries.Clear();

    public void Add(int number, float key, int group = 0)
    {
        // Flipped so that the bits of floats, negative ones too, compare as the floats do.
        var bits = BitConverter.SingleToUInt32Bits(key);
        bits = float.IsNegative(key) ? ~bits : bits | 1u << 31;
        entries.Add(((ulong)(uint)group << 32 | bits) << NumberBits | (uint)number);
    }

    public void Sort() => CollectionsMarshal.AsSpan(entries).Sort();
}
