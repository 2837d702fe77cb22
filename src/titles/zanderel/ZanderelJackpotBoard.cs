using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

/// <summary>The jackpots, of which the grand and the major hang in chains until they are won.</summary>
public sealed class ZanderelJackpotBoard : LockJackpotBoard
{
    public const string ChainIdle = "chain_idle", ChainEffect = "chain_effect";

    public required Animator grandJackpotChain;
    public required Animator majorJackpotChain;

    public void ShowChainEffect(int jackpotType)
    {
        if (jackpotType == Constant.JACKPOT_TYPE_GRAND)
            grandJackpotChain.Play(ChainEffect);
        else if (jackpotType == Constant.JACKPOT_TYPE_MAJOR)
            majorJackpotChain.Play(ChainEffect);
    }

    public void ResetChainEffect()
    {
        grandJackpotChain.Play(ChainIdle);
        majorJackpotChain.Play(ChainIdle);
    }
}
