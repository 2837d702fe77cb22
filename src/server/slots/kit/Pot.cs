namespace Talvoro.Server;

/// <summary>A gauge that fills over many spins and visits, kept in a title's state.</summary>
public sealed class Pot
{
    public int Count { get; set; }

    /// <summary>Adds to the pot; when that fills it, empties it again and returns true.</summary>
    public bool Add(int count, int capacity)
    {
        Count += count;
        if (Count < capacity)
            return false;

        Count = 0;
        return true;
    }
}
