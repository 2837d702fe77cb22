namespace Talvoro.Content;

/// <summary>Random numbers that are the same on every machine, so that a clip always bakes alike.</summary>
sealed class Dice
{
    uint state = 2166136261;

    public Dice(string seed)
    {
        foreach (var letter in seed)
            state = (state ^ letter) * 16777619;
        state |= 1;
    }

    /// <summary>From -1 to 1.</summary>
    public float Signed() => (int)Next() / 2147483648f;

    public int Below(int count) => (int)((Next() >> 8) % count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }
}
