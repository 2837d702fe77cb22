using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tenkovar;

/// <summary>The jackpots, of which the grand and the major burn when they are won.</summary>
public sealed class TenkovarJackpotBoard : LockJackpotBoard
{
    public required Node grandJackpotEffect, majorJackpotEffect;

    public void ShowJackpotEffect(int jackpotType)
    {
        if (jackpotType == Constant.JACKPOT_TYPE_GRAND)
            grandJackpotEffect.SetActive(true);
        else if (jackpotType == Constant.JACKPOT_TYPE_MAJOR)
            majorJackpotEffect.SetActive(true);
    }

    public void ResetJackpotEffect()
    {
        grandJackpotEffect.SetActive(false);
        majorJackpotEffect.SetActive(false);
    }
}
