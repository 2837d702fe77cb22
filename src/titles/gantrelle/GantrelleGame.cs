using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Gantrelle;

/// <summary>Hosmerik's machine in imperial Rome: its three wilds win the jackpot of the bet level's group.</summary>
public sealed class GantrelleGame : ThreeReelGame
{
    public GantrelleJackpotBoard? jackpotBoard;

    readonly GantrelleSpinResult result = Reuse.Create<GantrelleSpinResult>();

    /// <summary>While a jackpot is presented, under the feature backdrop.</summary>
    public bool InFeature { get; private set; }

    protected override ThreeReelSpinResult spinResult => result;

    protected override ThreeReelUtil Util => GantrelleUtil.Instance;

    protected override bool MayNearMiss => !result.isJackpot;

    protected override void Init()
    {
        base.Init();
        UpdateJackpotInfo(infoPanel.curBetLevel);
    }

    /// <summary>The title's own board follows the bet; the common board is not refreshed.</summary>
    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard?.UpdateJackpotInfo(betLevel, betLevelInfos);

    /// <summary>A jackpot is presented alone, even if the reply also lists a line.</summary>
    protected override Steps Present() => result.isJackpot ? JackpotWin() : base.Present();

    Steps JackpotWin()
    {
        InFeature = true;
        (textDisplay as GantrelleTextBoard)?.ThreeTens();
        goWildEffect.SetActive(true);
        sound.Win(BigwinType.MEGA_WIN);
        var jackpotType = GantrelleUtil.GetJackpotType(infoPanel.curBetLevel);
        jackpotBoard?.JackpotPay(jackpotType, true);
        foreach (var reel in Reels)
            reel.SymbolPay(PaylineRow);
        yield return Util.Timer.WFS_PAYLINE_EFFECT;

        // A reply without its jackpot record presents nothing won rather than failing.
        var winChip = result.slotSpinResult.jackpotResult?.chip ?? 0;
        yield return Wait.For(UpdateWinChip(winChip, final: true));
        jackpotBoard?.JackpotPay(jackpotType, false);
        // The three tens have had their moment: their glow goes out, so that the award stands over the dimmed board.
        RemoveAllSymbolEffects();
        yield return Wait.For(ShowJackpotPopup(jackpotType, winChip));
        InFeature = false;
    }
}
