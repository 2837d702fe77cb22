namespace Talvoro.Server;

/// <summary>
/// Lays out a reel strip from a recipe, so that odds are tuned by counts. The same recipe always gives the same strip.
/// </summary>
public sealed class Strip
{
    readonly List<int[]> ordinary = [];
    readonly List<int[]> spread = [];

    /// <summary>Starts a strip with single symbols: each symbol with the number of times that it stands on the strip.</summary>
    public Strip(params (int Symbol, int Count)[] symbols)
    {
        foreach (var (symbol, count) in symbols)
            Add(symbol, count);
    }

    /// <summary>Adds <paramref name="count"/> stacks of a symbol, shuffled in among the others.</summary>
    public Strip Add(int symbol, int count, int height = 1) => AddTo(ordinary, symbol, count, height);

    /// <summary>Adds stacks at even distances from all others added this way, so that a reel shows one at a time.</summary>
    public Strip Spread(int symbol, int count, int height = 1) => AddTo(spread, symbol, count, height);

    /// <summary>The strip's symbols from top to bottom; <paramref name="seed"/> tells reels of one recipe apart.</summary>
    public int[] Build(int seed, int? blank = null)
    {
        var draw = new Draw(new Random(seed));
        var stacks = draw.Shuffle(ordinary);
        var apart = draw.Shuffle(spread);
        for (var i = apart.Count - 1; i >= 0; i--)
            stacks.Insert(i * ordinary.Count / apart.Count, apart[i]);

        return [.. stacks.SelectMany(stack => blank is { } gap ? [.. stack, gap] : stack)];
    }

    Strip AddTo(List<int[]> stacks, int symbol, int count, int height)
    {
        stacks.AddRange(Enumerable.Repeat(Enumerable.Repeat(symbol, height).ToArray(), count));
        return this;
    }
}
