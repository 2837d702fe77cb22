namespace Talvoro.Client;

/// <summary>Coins that fly to the balance: one animation, stretched between where they start and where they land.</summary>
public class CoinCollectEffect : Component
{
    const float ShownTime = 4;

    /// <summary>A hidden child with the animator. Its coins fly from the bottom right corner of <see cref="size"/> to the top left.</summary>
    public required Node effectObj;
    public required string animName;

    /// <summary>The area that the animation is drawn for, round this node's origin.</summary>
    public required Vector2 size;

    /// <summary>The balance display.</summary>
    public required Node coinPos;

    /// <summary>Nodes of the effect whose scale undoes the stretch, so that the coins under them stay round.</summary>
    public Node[] unstretched = [];

    Sequence? coinEffectCoroutine;

    public void Collect(Node? from)
    {
        if (from.IsAlive())
            Collect(from.WorldPosition);
    }

    /// <summary>Starts the flight anew from a point on the screen.</summary>
    public void Collect(Vector2 from)
    {
        Vector2 Local(Vector2 world) => Node.Parent?.ToLocal(world) ?? world;
        var target = Local(coinPos.WorldPosition);
        var way = Local(from) - target;
        Node.Position = target + way / 2;
        Node.Scale = new(NotFlat(way.X) / size.X, NotFlat(way.Y) / -size.Y);
        foreach (var coin in unstretched)
            coin.Scale = Vector2.One / Node.Scale;

        coinEffectCoroutine?.Stop();
        effectObj.SetActive(false);
        effectObj.SetActive(true);
        effectObj.Require<Animator>().Play(animName);
        coinEffectCoroutine = After(ShownTime, () => effectObj.SetActive(false));
    }

    /// <summary>A flight straight up or across would otherwise be squashed to nothing.</summary>
    static float NotFlat(float distance) => Math.Abs(distance) < 1 ? 1 : distance;
}
