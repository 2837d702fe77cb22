namespace Talvoro.Client;

/// <summary>Coins that fly to the balance: one animation, whose coins follow a route planned afresh for each flight.</summary>
public class CoinCollectEffect : Component
{
    const float ShownTime = 4;

    /// <summary>A hidden child with the animator. Its coins follow <see cref="Along"/>, from 0 where they set off to 1 at the balance.</summary>
    public required Node effectObj;
    public required string animName;

    /// <summary>The balance display.</summary>
    public required Node coinPos;

    Sequence? coinEffectCoroutine;
    CoinRoute route = CoinRoute.Straight(default, default);

    public void Collect(Node? from)
    {
        if (from.IsAlive())
            Collect(from.WorldPosition);
    }

    /// <summary>Starts the flight anew from a point on the screen, or from the nearest place to it that hides nothing being read.</summary>
    public void Collect(Vector2 from)
    {
        route = CoinRoute.Plan(from, coinPos.WorldPosition, CoinRoute.ReadNow(), WhatIsRead.CellsNotWon());
        coinEffectCoroutine?.Stop();
        effectObj.SetActive(false);
        effectObj.SetActive(true);
        Dress();
        effectObj.Require<Animator>().Play(animName);
        coinEffectCoroutine = After(ShownTime, () => effectObj.SetActive(false));
    }

    /// <summary>In a title that draws a coin of its world, its coins fly to the balance, not the casino's spinning star coin.</summary>
    void Dress()
    {
        var coin = Kit.ShowerCoin();
        foreach (var spin in effectObj.Descendants().Select(node => node.Get<SpriteAnimation>()).OfType<SpriteAnimation>())
        {
            spin.Enabled = coin != Kit.SlotCoin;
            if (!spin.Enabled)
                spin.Node.Require<Sprite>().SpriteName = coin;
        }
    }

    /// <summary>Where a coin is on its way, in the space of <see cref="effectObj"/>'s children, leaning to one side of it by <paramref name="lean"/>.</summary>
    public Vector2 Along(float share, float lean = 0) => effectObj.ToLocal(route.At(share, lean));
}
