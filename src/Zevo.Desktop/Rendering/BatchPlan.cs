namespace Zevo.Desktop.Rendering;

/// <summary>
/// Gathers things that must look as if drawn in the order given into as few batches as their overlaps allow. A thing
/// joins an earlier batch of its kind when nothing in the batches after that one overlaps it, since then no pixel can
/// tell the two orders apart.
/// </summary>
public sealed class BatchPlan<TKey> where TKey : IEquatable<TKey>
{
    // How many batches back a thing may move; beyond that, the search would cost more than a draw call saves.
    const int Reach = 16;

    readonly List<(TKey Key, Rect Bounds, int Size)> batches = [];

    public int Count => batches.Count;

    public TKey KeyOf(int batch) => batches[batch].Key;

    public int SizeOf(int batch) => batches[batch].Size;

    /// <summary>Says which batch the thing falls into.</summary>
    /// <param name="bounds">Where it may draw, in any space that all the batch's things share.</param>
    public int Add(TKey key, Rect bounds)
    {
        for (var batch = batches.Count - 1; batch >= Math.Max(0, batches.Count - Reach); batch--)
        {
            var (otherKey, otherBounds, size) = batches[batch];
            if (otherKey.Equals(key))
            {
                batches[batch] = (key, Union(otherBounds, bounds), size + 1);
                return batch;
            }

            if (Overlaps(otherBounds, bounds)) break;
        }

        batches.Add((key, bounds, 1));
        return batches.Count - 1;
    }

    public void Clear() => batches.Clear();

    static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
