using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// Ostrelle's effects: the fifth reel teased by two bonus symbols, the mystery reel whose shards crack cells into wilds, the
/// sticky and stack wilds of free spins, and the gems that drop from the board. A winning cell shows its stack wild, else its
/// mystery wild, else its sticky wild, else its own win, by the order in which the scene first used the groups.
/// </summary>
public sealed class OstrelleEffectManager : EarlyEffectManager
{
    public const string FreeStackWildGroup = "FSWG", MysteryWildGroup = "MWG", StickyWildGroup = "SWG", VesmarGroup = "VSG";

    /// <summary>The groups in the order of their first use, which decides what a winning cell shows.</summary>
    public static readonly string[] GroupOrder =
        [ScatterGroup, VesmarGroup, FreeStackWildGroup, MysteryWildGroup, StickyWildGroup, PayLineGroup, ExpectationReelGroup, DefaultGroup];

    /// <summary>The groups whose cells count as winning cells.</summary>
    public static readonly List<string> PaylineCountGroups = [FreeStackWildGroup, MysteryWildGroup, StickyWildGroup, PayLineGroup];

    const int TeasedReel = 4;

    public FreeSpinTopBoard? freespinTopBoard;

    public Template? mysteryReelObject, mysteryRedObject, mysteryShowObject, mysteryShow2Object, mysteryBrokenObject;
    public int mysteryStackNum = WildStack;
    public string mysteryReelSound = "", fallRedSound = "", redBrokenSound = "";
    public float mysteryReelAfterDelay = 1, mysteryRedBetweenDelay = 0.5f, mysteryRedAfterDelay = 0.5f;
    public float mysteryBrokenWaitDelay = 1, mysteryBrokenShowDelay = 1, mysteryShowAfterDelay = 2;

    public Template? freeStackSetEffect, freeStackWildObject, freeStackDestroyEffect;
    public float freeStackSetDelay = 1, freeStackDestroyDelay = 1;
    public string freeStackSetSound = "", freeStackDestroySound = "";

    public Template? stickyWildHoldObject;
    public string stickyMoveSound = "";

    public Template? bonusVesmarStarEffect, bonusReelStarEffect, bonusVesmarObject;
    public float topBoardTopReelGap = 0.5f, topBoardReelAfterDelay = 0.5f, bonusVesmarShowDelay = 1, bonusVesmarStickyShowDelay = 2;
    public string wildDropBlinkSound = "", wildDropBlinkSwishSound = "";

    List<bool> freeSpinStackWildReelList = [], prevFreeSpinStackWildReelList = [];
    readonly List<EffectItem> stickyNewCreateList = [];
    List<VantreySymbolInfo> freeSpinVesmarApplyList = [];
    readonly Dictionary<Template, string> templateNames = [];

    public string FreeStackWildHoldObjectName => NameOf(freeStackWildObject);

    public string StickyWildHoldObjectName => NameOf(stickyWildHoldObject);

    public IReadOnlyList<bool> FreeSpinStackWildReelList => freeSpinStackWildReelList;

    /// <summary>Only the fifth reel, when exactly two of the reels before it show a bonus symbol.</summary>
    public override bool IsExpectationReel(int reelIndex) => reelIndex == TeasedReel && BonusReelsBefore(TeasedReel) == 2;

    /// <summary>Whether a bonus symbol landing on this reel still counts towards the three.</summary>
    public override bool IsValidExpectationState(int reelIndex) => reelIndex switch
    {
        0 => true,
        1 or 2 => BonusReelsBefore(reelIndex) >= 1,
        3 or 4 => BonusReelsBefore(reelIndex) >= 2,
        _ => false,
    };

    public bool IsMysteryReel(int reelIndex) =>
        reelIndex < reels.Count && reels[reelIndex].symbolIndexArray.Count > 0 && reels[reelIndex].symbolIndexArray.All(symbol => symbol == mysteryStackNum);

    /// <summary>A winning cell under a dropped gem wins as the crystal wild.</summary>
    public override void CreateAllPaylineSymbolEffectItem()
    {
        foreach (var (reel, row) in WinningCells)
        {
            var gem = freeSpinVesmarApplyList.Exists(applied => applied.reel == reel && applied.row == row);
            CreateSymbolOnEffectItem(reel, row, gem ? WildCombi : ResultSymbol, PayLineGroup);
        }
    }

    public void SetMysteryWild(List<VantreySymbolInfo> cells)
    {
        ClearEffectGroup(MysteryWildGroup);
        if (cells.Count == 0)
            return;

        for (var reel = 0; reel < ReelCount; reel++)
        {
            if (IsMysteryReel(reel))
                CreateEffectItem(reel, mysteryReelObject, MysteryWildGroup);
        }

        for (var reel = 0; reel < ReelCount; reel++)
            CreateEffectItem(reel, mysteryRedObject, MysteryWildGroup);
        foreach (var cell in cells)
        {
            var picture = cell.symbolIndex switch
            {
                WildMystery1 => mysteryShowObject,
                WildMystery2 => mysteryShow2Object,
                _ => null,
            };
            CreateEffectItem(cell.reel, cell.row, picture, MysteryWildGroup);
        }

        foreach (var cell in cells)
            CreateEffectItem(cell.reel, cell.row, mysteryBrokenObject, MysteryWildGroup);
    }

    /// <summary>The overlay over the mystery reels, the shards that fall on every reel, the cracks, and then the wilds one by one.</summary>
    public Steps ShowMysteryWild(bool soundPlay)
    {
        var group = GetEffectGroup(MysteryWildGroup);
        group.ShowEffectItem(NameOf(mysteryReelObject), soundPlay);
        Sounds.PlaySound(mysteryReelSound);
        yield return Wait.Seconds(mysteryReelAfterDelay);

        var shards = Named(group, mysteryRedObject).OrderBy(item => item.reel).ToList();
        if (shards.Count > 0 && soundPlay)
            Sounds.PlaySound(fallRedSound);
        foreach (var (index, shard) in shards.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(mysteryRedBetweenDelay);
            shard.ShowSymbol(soundPlay);
        }

        yield return Wait.Seconds(mysteryRedAfterDelay);
        Sounds.PlaySound(redBrokenSound);
        yield return Wait.Seconds(mysteryBrokenWaitDelay);

        group.ShowEffectItem(NameOf(mysteryBrokenObject), soundPlay);
        yield return Wait.Seconds(mysteryBrokenShowDelay);

        foreach (var wild in Named(group, mysteryShowObject))
        {
            reelBases[wild.reel].HideDefaultSymbol(wild.row);
            wild.ShowSymbol(soundPlay);
        }

        yield return Wait.Seconds(mysteryShowAfterDelay);
        foreach (var template in new[] { mysteryBrokenObject, mysteryReelObject, mysteryRedObject })
            group.RemoveEffect(NameOf(template));
    }

    /// <summary>A sticky wild is made once for its cell and stays; a new one waits for its flight from the board.</summary>
    public void SetStickyWild(List<VantreySymbolInfo> cells, bool newFlag)
    {
        foreach (var cell in cells)
        {
            if (IsExist(cell.reel, cell.row, StickyWildGroup))
                continue;

            CreateSymbolOnEffectItem(cell.reel, cell.row, cell.symbolIndex, StickyWildGroup);
            if (CreateEffectItem(cell.reel, cell.row, stickyWildHoldObject, StickyWildGroup) is { } hold && newFlag)
                stickyNewCreateList.Add(hold);
        }
    }

    public void SetFreeStackWild(List<bool> reelFlags, List<VantreySymbolInfo> cells)
    {
        ShiftStackFlags(reelFlags);
        CreateStackCells(cells);
        for (var reel = 0; reel < freeSpinStackWildReelList.Count; reel++)
        {
            var wasHeld = reel < prevFreeSpinStackWildReelList.Count && prevFreeSpinStackWildReelList[reel];
            if (freeSpinStackWildReelList[reel])
                CreateEffectItem(reel, freeStackSetEffect, FreeStackWildGroup);
            else if (wasHeld)
                CreateEffectItem(reel, freeStackDestroyEffect, FreeStackWildGroup);
        }
    }

    public void SetRestartFreeStackWild(List<bool> reelFlags, List<VantreySymbolInfo> cells)
    {
        ShiftStackFlags(reelFlags);
        CreateStackCells(cells);
    }

    public Steps ShowFreeStackWild()
    {
        var group = GetEffectGroup(FreeStackWildGroup);
        group.ShowEffectItem(NameOf(freeStackSetEffect), soundPlay: true);
        Sounds.PlaySound(freeStackSetSound);
        yield return Wait.Seconds(freeStackSetDelay);
        group.ShowEffectItem(FreeStackWildHoldObjectName, soundPlay: true);
    }

    /// <summary>A released reel loses its stack wild and shows its own symbols again.</summary>
    public Steps RemoveFreeStackWild()
    {
        var group = GetEffectGroup(FreeStackWildGroup);
        var destroyName = NameOf(freeStackDestroyEffect);
        if (group.IsExist(destroyName))
        {
            group.ShowEffectItem(destroyName, soundPlay: true);
            Sounds.PlaySound(freeStackDestroySound);
            yield return Wait.Seconds(freeStackDestroyDelay);
        }

        for (var reel = 0; reel < freeSpinStackWildReelList.Count; reel++)
        {
            if (freeSpinStackWildReelList[reel])
                continue;

            group.RemoveEffect(reel);
            ShowReelDefaultSymbolItem(reel);
        }

        group.RemoveEffect(NameOf(freeStackSetEffect));
        group.RemoveEffect(destroyName);
    }

    /// <summary>Keeps the spin's gems and makes the overlays of its line-bet gems, hidden.</summary>
    public void SetVesmarEffect(List<VantreySymbolInfo> gems)
    {
        freeSpinVesmarApplyList = gems;
        ClearEffectGroup(VesmarGroup);
        foreach (var gem in gems.Where(gem => gem.SymbolType == VantreySymbolType.LINEBET))
        {
            if (CreateEffectItem(gem.reel, gem.row, bonusVesmarObject, VesmarGroup)?.effectObject.Get<VesmarSymbolEffect>() is { } overlay)
                overlay.SetLinebetValue((int)gem.extraValue);
        }
    }

    /// <summary>Bursts at the gems' slots, then over their reels, then the line-bet gems' multiples on their cells.</summary>
    public Steps ShowVesmarGetEffect()
    {
        if (freeSpinVesmarApplyList.Count == 0 || freespinTopBoard is not { } board)
            yield break;

        foreach (var gem in freeSpinVesmarApplyList)
        {
            CreateAndShowEffectItem(bonusVesmarStarEffect, LocalToEffects(board.GetReelPositiion(gem.reel)), soundPlay: true, DefaultGroup);
            if (gem.SymbolType == VantreySymbolType.LINEBET)
                board.SetInactiveSlot(gem.reel);
        }

        Sounds.PlaySound(wildDropBlinkSound);
        var sticky = freeSpinVesmarApplyList.Exists(gem => gem.SymbolType == VantreySymbolType.STICKY_WILD);
        if (sticky)
        {
            Sounds.PlaySound(stickyMoveSound);
            foreach (var gem in freeSpinVesmarApplyList.Where(gem => gem.SymbolType == VantreySymbolType.STICKY_WILD))
                board.SetInactiveSlot(gem.reel);
            StartSequence(ShowStickyWildGroup());
        }

        yield return Wait.Seconds(topBoardTopReelGap);
        foreach (var gem in freeSpinVesmarApplyList)
            CreateAndShowEffectItem(gem.reel, bonusReelStarEffect, soundPlay: true, DefaultGroup);
        Sounds.PlaySound(wildDropBlinkSwishSound);
        yield return Wait.Seconds(topBoardReelAfterDelay);

        ShowEffectAll(soundPlay: true, VesmarGroup);
        yield return Wait.Seconds(sticky ? bonusVesmarStickyShowDelay : bonusVesmarShowDelay);
    }

    /// <summary>The new sticky wilds fly down from their slots to their cells.</summary>
    public Steps ShowStickyWildGroup()
    {
        if (stickyNewCreateList.Count == 0)
            yield break;

        var duration = 1f;
        foreach (var hold in stickyNewCreateList)
        {
            var target = hold.effectObject.Position;
            if (freespinTopBoard is { } board && hold.effectObject.Get<TweenPosition>() is { } flight)
            {
                (flight.From, flight.To) = (hold.effectObject.Parent is { } parent ? parent.ToLocal(board.GetReelPositiion(hold.reel)) : target, target);
                flight.Restart();
                flight.ResetToBeginning();
                duration = flight.Duration;
            }

            hold.ShowSymbol(soundPlay: true);
        }

        stickyNewCreateList.Clear();
        yield return Wait.Seconds(duration);
    }

    void ShiftStackFlags(List<bool> reelFlags) => (prevFreeSpinStackWildReelList, freeSpinStackWildReelList) = (freeSpinStackWildReelList, reelFlags);

    void CreateStackCells(List<VantreySymbolInfo> cells)
    {
        foreach (var cell in cells)
        {
            CreateSymbolOnEffectItem(cell.reel, cell.row, ResultSymbol, FreeStackWildGroup);
            CreateEffectItem(cell.reel, cell.row, freeStackWildObject, FreeStackWildGroup);
        }
    }

    int BonusReelsBefore(int reelIndex) =>
        Enumerable.Range(0, Math.Min(reelIndex, reels.Count)).Count(reel => reels[reel].symbolIndexArray.Contains(Bonus));

    Vector2 LocalToEffects(Vector2 world) => GetEffectParent(DefaultGroup).ToLocal(world);

    IEnumerable<EffectItem> Named(EffectGroup group, Template? template) => group.GetEffectItemList(NameOf(template));

    /// <summary>The name by which the items of a template are found again: its effect's name, or its root's.</summary>
    string NameOf(Template? template)
    {
        if (template is null)
            return "";
        if (templateNames.TryGetValue(template, out var name))
            return name;

        var sample = template();
        return templateNames[template] = sample.Get<HSlotSymbolEffect>()?.EffectName ?? sample.Name;
    }

    static HSoundController Sounds => HSoundController.Instance;
}
