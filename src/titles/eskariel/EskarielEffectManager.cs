using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Titles.Eskariel;

/// <summary>
/// Adds wild columns that light up, columns that stick through free spins, a whole-reel glow for a winning wild column,
/// the vials' flight into the pot, and the rules of the scatters' tease.
/// </summary>
public sealed class EskarielEffectManager : HEffectManager
{
    public const string StickyStackWildGroup = "SSWG";
    public const int ExpectationReel = 4;

    /// <summary>Seconds for which a column of wilds is shown before the lines.</summary>
    const float StackWildShowTime = 2;

    public required Template stackWildShowObject, stackWildOnObject, stickyWildObject;
    public string stackWildShowSound = nameof(EskarielSound.STACK_WILD_SHOW);
    public string potionShowSound = nameof(EskarielSound.POTION_SHOW), potionMoveSound = nameof(EskarielSound.POTION_MOVE);

    /// <summary>Between the vials' take-off and their travel sound.</summary>
    public float potionMoveDelay = 0.5f;

    /// <summary>How long the pot waits for the vials before it fills.</summary>
    public float potionMoveTime = 1.1f;

    /// <summary>Where vials fly, above the reels and the reliquary alike.</summary>
    public Node? potionPanel;

    public float PotionMoveTime => potionMoveTime;

    static HSoundController Sound => HSoundController.Instance;

    public override void Init()
    {
        base.Init();
        if (potionPanel is not null)
            AddEffectParent(PotionGroup, potionPanel);
    }

    /// <summary>The fifth reel teases when exactly two of the reels before it show a scatter.</summary>
    public override bool IsExpectationReel(int reelIndex) =>
        reelIndex == ExpectationReel && reels.Count > ExpectationReel && reels.Take(ExpectationReel).Count(Shows) == ScatterReels.Length - 1;

    /// <summary>A scatter lights as it lands only while every scatter reel before it has one.</summary>
    public override bool IsValidExpectationState(int reelIndex)
    {
        var place = Array.IndexOf(ScatterReels, reelIndex);
        return place >= 0 && reels.Count > reelIndex && ScatterReels.Take(place + 1).All(reel => Shows(reels[reel]));
    }

    /// <summary>Vials of earlier spins are not taken away by new reels; each goes when its flight ends.</summary>
    public override void ClearPotionItem() { }

    public override void CreatePotionItems()
    {
        foreach (var (reel, row) in ReelCell.Find(reels, potionList.Contains))
            CreateEffectItem(reel, row, potionObject, PotionGroup);
    }

    /// <summary>Sends every vial to a point about the pot; the pot itself waits <see cref="PotionMoveTime"/>.</summary>
    public override Steps PlayPotionItems()
    {
        if (!usePotion)
            yield break;

        var space = GetEffectParent(PotionGroup);
        var flown = 0;
        // The cell keeps its vial: what flies is its glowing draught, so no cell is left empty behind it.
        foreach (var item in GetEffectGroup(PotionGroup).effectList.ToList())
        {
            if (item.effectObject.Get<HPotionObject>() is not { } potion || potController is null)
                continue;

            potion.SetPotionMove(space.ToLocal(item.effectObject.WorldPosition), space.ToLocal(potController.GetRandomPosition()));
            potion.SetOnFinished(() => GetEffectGroup(PotionGroup).RemoveEffect(item));
            potion.PlayPotionMove();
            flown++;
        }

        if (flown == 0)
            yield break;

        Sound.PlaySound(potionShowSound);
        yield return Wait.Seconds(potionMoveDelay);
        Sound.PlaySound(potionMoveSound);
    }

    /// <summary>A winning column of wilds glows as one; other winning cells light one by one.</summary>
    public override void CreateAllPaylineSymbolEffectItem()
    {
        foreach (var (reel, rows) in winHitmap.Index())
        {
            if (!rows.Contains(true))
                continue;

            if (IsWildColumn(reel))
            {
                CreateEffectItem(reel, stackWildOnObject, PayLineGroup);
                continue;
            }

            foreach (var (row, marked) in rows.Index())
            {
                if (marked)
                    CreateSymbolOnEffectItem(reel, row, ResultSymbol, PayLineGroup);
            }
        }
    }

    /// <summary>Lights the listed wild columns; in paid spins only those that take part in a win.</summary>
    public Steps ShowStackWild(List<int> reelIndices, bool bWithHitmap)
    {
        var shown = 0;
        foreach (var reel in reelIndices.Where(reel => reel < ReelCount))
        {
            if (bWithHitmap && !winHitmap[reel].Contains(true))
                continue;

            CreateAndShowEffectItem(reel, stackWildShowObject, soundPlay: true);
            shown++;
        }

        if (shown == 0)
            yield break;

        Sound.PlaySound(stackWildShowSound);
        yield return Wait.Seconds(StackWildShowTime);
    }

    /// <summary>Adds a sticky column for each listed reel that has none yet, and shows them all.</summary>
    public void ShowStickyStackWild(List<int> reelIndices)
    {
        var group = GetEffectGroup(StickyStackWildGroup);
        foreach (var reel in reelIndices.Where(reel => reel < ReelCount && !group.IsExist(reel)))
            CreateEffectItem(reel, stickyWildObject, StickyStackWildGroup);
        ShowEffectAll(soundPlay: true, StickyStackWildGroup);
    }

    bool IsWildColumn(int reel) => reel < reels.Count && reels[reel].symbolIndexArray.All(symbol => symbol == WILD);

    static bool Shows(SpinResultReel reel) => reel.symbolIndexArray.Contains(SCATTER);
}
