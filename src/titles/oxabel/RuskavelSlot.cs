/*
 * Sets up the slot's reels and effects, switches its modes, and takes a server result to the point
 * where the last reel rests. ApplyAndShowSpinResult prepares symbols, wilds, potions and stop
 * delays before it starts the stop; the per-reel callback then plays scatter and wild effects, and
 * AllReelSpinStopComplete hands over to the queue of shows. The pot, the madman and the
 * backgrounds follow the mode through SetMode. The free-spin total is shared with the shows, which
 * raise and clear it.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;
using static com.talvoro.protocal.slot.OxabelTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Oxabel;

/// <summary>The reel board: its strips and modes, and the stop on a result.</summary>
public sealed partial class RuskavelSlot : HSlotBase<OxabelSpinResult>
{
    static readonly Times reelStopDelay = new(0.24f, 0.08f);
    static readonly Times reelEffectStopDelay = new(2.2f, 1.2f);

    public required RuskavelPopup popup;
    public required RuskavelPotController pot;
    public required RuskavelMadmanController madman;
    public required HSlotBackground[] slotBackgrounds;

    /// <summary>The parent of flying potions, in the same space as the pot.</summary>
    public required Node effect2Panel;
    public required Template potionObject;
    public required HSlotAnimator smoke1or2PotSmoke;

    /// <summary>
    /// Winnings of the running free-spin round. QueueWays adds to it, SetFreeSpinWinChip can
    /// replace it from outside, and LeaveFreeSpins sets it back to 0.
    /// </summary>
    double totalFreeSpinWinChip;

    public RuskavelEffectManager Effects => (RuskavelEffectManager)effectManager;

    RuskavelGame Controller => (RuskavelGame)GameBase;

    IEnumerable<RuskavelReel> PotionReels => reelArray.Cast<RuskavelReel>();

    static HSoundController Sound => HSoundController.Instance;

    public override void SlotStart()
    {
        base.SlotStart();
        RuskavelStrips.Fill(reelDatabase);
        BindReels();
        BindEffects();
        effectManager.SetWildSymbolListForPayline([SYMBOL_WILD, SYMBOL_GOLDWILD]);
        effectManager.SetScatterList([SYMBOL_SCATTER]);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    public override void ResetBeforeStartReelSpin() => RemoveEffectSymbolInReelAndDimOff();

    protected override void ApplyAndShowSpinResult(OxabelSpinResult result)
    {
        SetSpinResult(spinResult.reels, spinResult.paylines);
        Effects.SetWildBarList(spinResult.stackWildReelList);
        SpreadPotions();
        // Plain spins show the count without the new potions first, so that FlyPotions can raise
        // it: 40 of 100 now, then 43 when 3 potions land. In free spins the pot waits for
        // LeaveFreeSpins, and at a pot game for MoveNextPot.
        if (spinResult is { isNowFreeSpin: false, isStartPotGame: false, nextSpinMode: SpinMode.NormalSpin })
            RedrawPot();

        ApplyReelStopDelay(Paced(reelStopDelay), Paced(reelEffectStopDelay));
        if (spinResult.isNowFreeSpin)
            Controller.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    public override void SetSpinResult(List<SpinResultReel> reels, List<WinPayline> paylines)
    {
        base.SetSpinResult(reels, paylines);
        // The sticky wilds are prepared after the base has taken the new reels, and a caller who
        // only sets a result gets them too.
        Effects.SetStickyWildData();
    }

    /// <summary>
    /// Gives each reel its own delay, the long one where an expectation is due. With 0.24 and 2.2
    /// passed in, three reels of which only the last is expecting get 0.24, 0.24 and 2.2.
    /// </summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay) =>
        ApplyReelStopDelay(reelArray.Select(reel => effectManager.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay));

    public void SetFreeSpinWinChip(double winChip) => totalFreeSpinWinChip = winChip;

    public void SetNormalSpinMode(bool remainResult) => SetMode(ReelType.NORMAL, DrevikSoundType.BGM_NORMAL_SPIN, remainResult);

    public void SetFreeSpinMode(bool remainResult) => SetMode(ReelType.FREESPIN, DrevikSoundType.BGM_FREE_SPIN, remainResult);

    /// <summary>
    /// Backgrounds and reels go on and off together. The popups that cover the board switch them
    /// off, and PlayPotGame switches them on again at its end.
    /// </summary>
    public void SetReelActive(bool active)
    {
        foreach (var background in slotBackgrounds)
            background.SetReelObjectActive(active);

        if (active)
            SetActiveReels();
        else
            SetInactiveReels();
    }

    /// <summary>
    /// The one path for both modes, so that music, reels, background and characters cannot drift
    /// apart. Only the normal mode lets the madman walk and the madman and the pot talk by
    /// themselves.
    /// </summary>
    void SetMode(ReelType mode, DrevikSoundType music, bool remainResult)
    {
        var isNormal = mode == ReelType.NORMAL;
        Sound.PlayBGMSound(music);
        ChangeSpinMode(mode, remainResult);
        SetGameBackground(mode);
        madman.ChangeTalkEnable(isNormal);
        madman.SetMoveOnOff(isNormal);
        pot.ChangeTalkEnable(isNormal);
    }

    /// <summary>The backgrounds that go are changed first, in case they share a part with one that comes.</summary>
    void SetGameBackground(ReelType mode) => HSlotBackground.Switch(slotBackgrounds, mode);

    /// <summary>
    /// Brings the reels back to their plain look. It runs before a spin, before the shows, after
    /// the ways and on entering free spins, so it must tolerate having nothing to remove.
    /// </summary>
    void RemoveEffectSymbolInReelAndDimOff()
    {
        effectManager.RemoveEffectSymbolInReel(deleteAll: false);
        SetReelDim(false);
    }

    void RedrawPot() => pot.ChangePotState(spinResult.potType, spinResult.potCount, spinResult.maxPotCount);

    /// <summary>The server only says how many potions there are.</summary>
    void SpreadPotions()
    {
        // The room on each reel goes in with the total, and the shares come back by position. Zip
        // pairs them in that same order, so neither side may be sorted or filtered on its own.
        var shares = HSlotUtil.GetRandomList([.. PotionReels.Select(reel => reel.GetPotionEnableCount())], spinResult.potions);
        foreach (var (reel, share) in PotionReels.Zip(shares))
            reel.ApplyPotionCount(share);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        effectManager.PlayScatterShowEffect(reelIndex);
        Effects.PlayWildShowEffect(reelIndex);
        effectManager.HideCurrentAndShowNextExpectation(reelIndex);
    }

    /// <summary>After a hurried stop the last reel can be at rest before one that had already begun to slow down.</summary>
    protected override void AllReelSpinStopComplete()
    {
        effectManager.HideExpectationEffect(RuskavelEffectManager.ExpectationReel);
        ShowSpinStopComplete();
    }
}
