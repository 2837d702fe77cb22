namespace Talvoro.Client;

/// <summary>Positions between spaces, and chance for show.</summary>
public static class HSlotUtil
{
    /// <summary>A node's place in the scene, whose root is the world's origin.</summary>
    public static Vector2 GetRootRelatedPosition(Node node) => node.WorldPosition;

    /// <summary>A world point in a panel's space.</summary>
    public static Vector2 GetRootRelatedPosition(Node effectPanel, Vector2 position) => effectPanel.ToLocal(position);

    /// <summary>The world position of a point in a panel's space.</summary>
    public static Vector2 GetRootRelatedRealPosition(Node effectPanel, Vector2 position) => effectPanel.ToWorld(position);

    /// <summary>A point in a square of that side round the origin.</summary>
    public static Vector2 GetRandomPosition(float randomDistance) => new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f) * randomDistance;

    /// <summary>Spreads units over buckets of these capacities, and returns how many each got.</summary>
    public static List<int> GetRandomList(List<int> slotMax, int randomValue)
    {
        if (randomValue >= slotMax.Sum())
            return slotMax;

        var counts = slotMax.ConvertAll(_ => 0);
        for (var left = randomValue; left > 0;)
        {
            var bucket = Rand.Range(0, counts.Count);
            if (counts[bucket] >= slotMax[bucket])
                continue;

            counts[bucket]++;
            left--;
        }

        return counts;
    }

    /// <summary>The numbers below a count, in a random order.</summary>
    public static List<int> GetRandomList(int randomValue)
    {
        List<int> order = [.. Enumerable.Range(0, randomValue)];
        Rand.Shuffle(order);
        return order;
    }

    /// <summary>The first of each set of wins that agree in length, multiplier and symbol.</summary>
    public static List<WinPayline> GetUniqueWinPayline(List<WinPayline> winPaylines) =>
        [.. winPaylines.DistinctBy(win => (win.count, win.wildMultiply, win.lineSymbolIndex))];
}
