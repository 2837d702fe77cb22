namespace Talvoro.Titles.Harvolin;

/// <summary>Over the reels: a lamp lit for each nugget of the spin, and the greeting of a win multiplied by 5, 10 or 20.</summary>
public sealed class HarvolinTopBoard : Component
{
    /// <summary>In lighting order.</summary>
    public required Node[] bonusOnEffects;
    public required Template multiplyEffect_5;
    public required Template multiplyEffect_10;
    public required Template multiplyEffect_20;

    /// <summary>The parent under which a multiplier's greeting is shown.</summary>
    public required Node effectPanel2Tf;

    public void Init()
    {
        foreach (var lamp in bonusOnEffects)
            lamp.SetActive(false);
    }

    /// <summary>Lights the first <paramref name="count"/> lamps; those already lit stay so.</summary>
    public void ShowOnEffect(int count)
    {
        foreach (var lamp in bonusOnEffects.Take(Math.Max(0, count)))
            lamp.SetActive(true);
    }

    /// <summary>Shows the greeting for as many seconds as its animator plays clips, the moment it is made; other multipliers have none.</summary>
    public Steps ShowMultiplyEffect(int multiplier)
    {
        var template = multiplier switch
        {
            20 => multiplyEffect_20,
            10 => multiplyEffect_10,
            5 => multiplyEffect_5,
            _ => null,
        };
        if (ObjectPoolController.InstantiateObj(template, effectPanel2Tf) is not { } effect)
            yield break;

        yield return Wait.Seconds(effect.Find<Animator>()?.PlayingClips() ?? 0);
        ObjectPoolController.DestroyObj(effect);
    }
}
