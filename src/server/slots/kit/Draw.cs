namespace Talvoro.Server;

/// <summary>The rules' only source of chance. Everything goes through <see cref="Choose"/>, which is what a test steers.</summary>
public class Draw(Random random)
{
    /// <summary>A whole number from 0 to <paramref name="count"/> - 1, each as likely.</summary>
    public int Below(int count) => Choose(count, []);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => min + Below(max - min + 1);

    /// <summary>An index into <paramref name="weights"/>, as likely as its share of their sum.</summary>
    public int Weighted(ReadOnlySpan<double> weights) => Choose(weights.Length, weights);

    /// <summary>True with the given probability.</summary>
    public bool Chance(double probability) => Weighted([Math.Max(0, 1 - probability), probability]) == 1;

    /// <summary>True once in <paramref name="times"/> draws, on average.</summary>
    public bool OneIn(double times) => Chance(1 / times);

    /// <summary>One of the items, each as likely.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>Up to <paramref name="count"/> different items, in random order.</summary>
    public List<T> Sample<T>(IEnumerable<T> items, int count)
    {
        var all = items.ToList();
        count = Math.Min(count, all.Count);
        for (var i = 0; i < count; i++)
        {
            var other = Between(i, all.Count - 1);
            (all[i], all[other]) = (all[other], all[i]);
        }

        return all[..count];
    }

    /// <summary>All the items, in random order.</summary>
    public List<T> Shuffle<T>(IEnumerable<T> items) => Sample(items, int.MaxValue);

    /// <summary>One of <paramref name="count"/> options; with no weights they are equally likely.</summary>
    protected virtual int Choose(int count, ReadOnlySpan<double> weights)
    {
        if (weights.IsEmpty)
            return random.Next(count);

        var total = 0.0;
        foreach (var weight in weights)
            total += weight;

        var point = random.NextDouble() * total;
        for (var option = 0; option < count; option++)
        {
            point -= weights[option];
            if (point < 0)
                return option;
        }

        // Rounding can leave the point just past the end.
        return weights.LastIndexOfAnyExcept(0.0);
    }
}
