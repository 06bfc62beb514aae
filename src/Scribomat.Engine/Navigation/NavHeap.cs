/*
 * Push sifts an entry up and Pop sifts the last one down, keeping the smallest key at index 0. A
 * node may be in the heap several times: NavHierarchy pushes it again on finding a shorter way and
 * skips outdated entries by their key.
 */
namespace Scribomat.Engine.Navigation;

/// <summary>A binary min-heap of node ids keyed by cost, in flat arrays that grow and are kept between searches.</summary>
internal sealed class NavHeap
{
    private int[] nodes = new int[256];
    private float[] keys = new float[256];

    public int Count { get; private set; }

    /// <summary>
    /// Read it before Pop, which returns only the node, and only while Count is above zero.
    /// </summary>
    public float TopKey => keys[0];

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        if (Count == nodes.Length)
        {
            Array.Resize(ref nodes, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        int i = Count++;
        while (i > 0)
        {
            // Slot 5 has parent 2; larger parents sink into the gap until the key fits.
            int p = (i - 1) >> 1;
            if (keys[p] <= key) break;
            nodes[i] = nodes[p];
            keys[i] = keys[p];
            i = p;
        }
        nodes[i] = node;
        keys[i] = key;
    }

    public int Pop()
    {
        int top = nodes[0];
        int count = --Count;
        int lastNode = nodes[count];
        float lastKey = keys[count];
        int i = 0;
        while (true)
        {
            int l = 2 * i + 1;
            if (l >= count) break;
            int r = l + 1;
            // With no right child inside the heap, the left one is taken.
            int c = r < count && keys[r] < keys[l] ? r : l;
            if (keys[c] >= lastKey) break;
            nodes[i] = nodes[c];
            keys[i] = keys[c];
            i = c;
        }
        nodes[i] = lastNode;
        keys[i] = lastKey;
        return top;
    }
}
