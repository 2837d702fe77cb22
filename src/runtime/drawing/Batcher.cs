using System.Runtime.InteropServices;

namespace Talvoro.Runtime;

/// <summary>
/// Gathers quads into few draw calls. A widget's quads join the earliest batch of their picture that nothing under them
/// is drawn after, so labels and sprites may alternate freely. A coarse grid remembers the last batch at each place.
/// </summary>
sealed class Batcher
{
    const int CellSize = 24;
    const int Columns = (int)Screen.MaxWidth / CellSize + 1;
    const int Rows = (int)Screen.Height / CellSize + 1;
    const uint OpaqueAlpha = 0xff000000;

    readonly List<Vertex> painted = new(4096);
    readonly List<Vertex> sorted = new(4096);
    readonly List<(int Batch, int Start, int Count)> runs = new(1024);
    readonly List<Batch> batches = new(64);
    readonly short[] lastBatchAt = new short[Columns * Rows];
    Picture? picture;
    Rect runBounds;
    int runStart;
    uint commonColorBits;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(sorted);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How many runs have been placed since the last clear; with <see cref="Run"/>, what each painted, in painting order.</summary>
    public int RunCount => runs.Count;

    public (Picture Picture, ReadOnlyMemory<Vertex> Quads) Run(int index)
    {
        var (batch, start, count) = runs[index];
        return (batches[batch].Picture, painted.GetRange(start, count).ToArray());
    }

    public void Clear()
    {
        painted.Clear();
        runs.Clear();
        batches.Clear();
        Array.Clear(lastBatchAt);
        runStart = 0;
    }

    public void Use(Picture next)
    {
        if (next != picture)
            EndRun();
        picture = next;
    }

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Rect bounds)
    {
        var isFirst = painted.Count == runStart;
        runBounds = isFirst ? bounds : runBounds.Union(bounds);
        commonColorBits = (isFirst ? uint.MaxValue : commonColorBits) & a.Color & b.Color & c.Color & d.Color;
        painted.AddRange((ReadOnlySpan<Vertex>)[a, b, c, d]);
    }

    /// <summary>Places the quads added since the last call, which stay together and in order.</summary>
    public void EndRun()
    {
        var count = painted.Count - runStart;
        if (count == 0 || picture is null)
            return;

        var batch = Claim(picture, picture.IsOpaque && commonColorBits >= OpaqueAlpha);
        CollectionsMarshal.AsSpan(batches)[batch].Count += count;
        runs.Add((batch, runStart, count));
        runStart = painted.Count;
    }

    /// <summary>Lays the vertices out batch by batch.</summary>
    public void Finish()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        var total = 0;
        foreach (ref var batch in all)
        {
            batch.Start = total;
            total += batch.Count;
            batch.Count = 0;
        }

        CollectionsMarshal.SetCount(sorted, total);
        foreach (var (index, start, count) in runs)
        {
            ref var batch = ref all[index];
            CollectionsMarshal.AsSpan(painted).Slice(start, count).CopyTo(CollectionsMarshal.AsSpan(sorted)[(batch.Start + batch.Count)..]);
            batch.Count += count;
        }
    }

    int Claim(Picture source, bool isOpaque)
    {
        var (left, right) = (Cell(runBounds.Left, Columns), Cell(runBounds.Right, Columns));
        var (bottom, top) = (Cell(runBounds.Bottom, Rows), Cell(runBounds.Top, Rows));
        var index = 0;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var last in lastBatchAt.AsSpan(row * Columns + left, right - left + 1))
                index = Math.Max(index, last);
        }

        while (index < batches.Count && (batches[index].Picture != source || batches[index].IsOpaque != isOpaque))
            index++;
        if (index == batches.Count)
            batches.Add(new Batch(source, isOpaque, 0, 0));

        for (var row = bottom; row <= top; row++)
            lastBatchAt.AsSpan(row * Columns + left, right - left + 1).Fill((short)index);
        return index;
    }

    static int Cell(float position, int cells) => Math.Clamp((int)(position / CellSize + cells / 2f), 0, cells - 1);
}
