namespace Talvoro.Server;

/// <summary>Figures that look random but follow from their inputs: for made-up company that needs no storing and draws no chance.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static double Unit(long seed, long index)
    {
        var bits = (ulong)seed * 0x9E3779B97F4A7C15 + (ulong)index;
        for (var pass = 0; pass < 2; pass++)
            bits = (bits ^ (bits >> 31)) * 0xBF58476D1CE4E5B9;
        return (bits >> 11) / (double)(1L << 53);
    }

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count, long seed, long index) => (int)(Unit(seed, index) * count);
}
