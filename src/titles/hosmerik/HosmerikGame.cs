using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

/// <summary>A night express's three-reel machine: one line, and three fives counted in a popup of its own.</summary>
public sealed class HosmerikGame : ThreeReelGame
{
    public HosmerikPopup? hosmerikPopup;

    readonly HosmerikSpinResult result = Reuse.Create<HosmerikSpinResult>();

    /// <summary>While the three-fives popup is up.</summary>
    public bool InFeature { get; private set; }

    protected override ThreeReelSpinResult spinResult => result;

    protected override ThreeReelUtil Util => HosmerikUtil.Instance;

    HosmerikTextBoard? Board => textDisplay as HosmerikTextBoard;

    protected override void OnStart()
    {
        base.OnStart();
        hosmerikPopup?.SetActive(false);
    }

    protected override bool NameTopPay(int wildCount)
    {
        if (wildCount != reelCount)
            return false;

        Board?.ThreeFives();
        goWildEffect.SetActive(true);
        return true;
    }

    /// <summary>Three fives are counted in the title's popup, however large, and never in the framework's.</summary>
    protected override Steps PayPopup(bool isTopPay, BigwinType bigwinType, double winChip)
    {
        if (!isTopPay)
        {
            yield return Wait.For(base.PayPopup(isTopPay, bigwinType, winChip));
            yield break;
        }

        if (hosmerikPopup is not { } popup)
            yield break;

        InFeature = true;
        popup.ShowRolling(winChip);
        yield return popup.WaitForCloseComplete;
        InFeature = false;
    }
}
