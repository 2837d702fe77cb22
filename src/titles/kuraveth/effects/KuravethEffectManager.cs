using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>Wins that take in gold symbols, sticky symbols, the features' highlights, and what flies: badges and jackpot marks.</summary>
public sealed class KuravethEffectManager : HEffectManager
{
    public const string StickyWildGroup = "SWG";
    public const string BadgeGroup = "BDG";

    /// <summary>For each picture symbol, Geisha first.</summary>
    public required Template[] stickyTemplates;

    public required Template badgePotionObject;
    public required Node badgeTargetPosition;
    public required Template bonusPotionObject;

    const float bonusShowTime = 2;

    public void ShowLandedSymbols(int reel)
    {
        foreach (var (row, symbol) in reels[reel].symbolIndexArray.Take(RowCount).Index())
        {
            if (symbol is Scatter or Wild or JackpotSymbol)
                CreateAndShowSymbolShowEffect(reel, row, symbol, bHideDefaultSymbol: true, soundPlay: true);
        }
    }

    /// <summary>Makes hidden items for the cells that have none yet.</summary>
    public void SetStickyWild(List<CommonSymbolInfo> stickyList)
    {
        foreach (var cell in stickyList.Where(cell => !IsExist(cell.reel, cell.row, StickyWildGroup)))
            CreateEffectItem(cell.reel, cell.row, stickyTemplates.ElementAtOrDefault(cell.symbolIndex - Geisha), StickyWildGroup);
    }

    public void ShowStickyWildList() => ShowEffectAll(soundPlay: true, StickyWildGroup);

    /// <summary>From the left, up to the first reel that has neither.</summary>
    public Steps PlayScatterWildOnEffectCoroutine()
    {
        var length = reels.TakeWhile(reel => reel.symbolIndexArray.Exists(Triggers)).Count();
        foreach (var (reel, row) in ReelCell.Find(reels, Triggers).Where(cell => cell.Reel < length))
            ShowEffectItemInAll(reel, row, soundPlay: true, bHideDefaultSymbol: true);
        yield return Wait.Seconds(scatterShowTime);

        static bool Triggers(int symbol) => symbol is Scatter or Wild;
    }

    public Steps PlayBonusOnEffectCoroutine()
    {
        foreach (var (reel, row) in ReelCell.Find(reels, symbol => symbol == JackpotSymbol))
            CreateAndShowSymbolOnEffect(reel, row, JackpotSymbol, bHideDefaultSymbol: true, soundPlay: true);
        yield return Wait.Seconds(bonusShowTime);
    }

    /// <summary>Makes hidden badges on the middle cell, ready to fly to the counter.</summary>
    public void CreateBadgeShowObject(List<BadgeInfo> badgeList)
    {
        foreach (var badge in badgeList)
        {
            var middle = GetEffectPosition(ReelCount / 2, RowCount / 2);
            CreatePotion(badgePotionObject, BadgeGroup, middle, badgeTargetPosition.WorldPosition).SetBadgeType(badge.type);
        }
    }

    public Steps ShowBadgeObjectCoroutine()
    {
        foreach (var item in GetEffectGroup(BadgeGroup).effectList.ToList())
        {
            var potion = item.effectObject.Require<KuravethPotion>();
            potion.PlayPotionMove();
            yield return Wait.Seconds(potion.playTime + potion.destroyWaitTime);
        }
    }

    public void CreateAndShowBonusPotionShowObject(JackpotTier tier, Node from, Node to, Action onLanded)
    {
        var potion = CreatePotion(bonusPotionObject, PotionGroup, from.WorldPosition, to.WorldPosition, onLanded);
        potion.SetBonusType(tier);
        potion.PlayPotionMove();
    }

    protected override bool CountsFor(WinPayline win, int symbol) => symbol == win.lineSymbolIndex + GoldOffset || base.CountsFor(win, symbol);

    /// <summary>It leaves its group on landing.</summary>
    KuravethPotion CreatePotion(Template template, string groupName, Vector2 from, Vector2 to, Action? onLanded = null)
    {
        var (item, space) = (CreateEffectItem(template, Vector2.Zero, groupName)!, GetEffectParent(groupName));
        var potion = item.effectObject.Require<KuravethPotion>();
        potion.SetPotionMove(space.ToLocal(from), space.ToLocal(to));
        potion.SetOnFinished(() =>
        {
            onLanded?.Invoke();
            GetEffectGroup(groupName).RemoveEffect(item);
        });
        return potion;
    }
}
