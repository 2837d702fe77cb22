using static Talvoro.Client.HReelBase;

namespace Talvoro.Client;

// Scatters, anticipation and potions.
public partial class HEffectManager
{
    /// <summary>Seconds for which the scatters' win effects are waited for.</summary>
    public float scatterShowTime = 2;

    public bool useExpectationReel;

    /// <summary>The effect over a whole reel.</summary>
    public Template? expectationReelObject;

    public string expectationSound = "";
    public bool usePotion;

    /// <summary>With an <see cref="HPotionObject"/> on its root.</summary>
    public Template? potionObject;

    /// <summary>Where potions fly to, if not to the pot's own node.</summary>
    public Node? potionTarget;

    public HPotController? potController;

    protected List<int> scatterList = [];

    /// <summary>The symbols that carry a potion.</summary>
    protected List<int> potionList = [];

    public void SetScatterList(List<int> symbols) => scatterList = symbols;

    public void SetPotionList(List<int> symbols) => potionList = symbols;

    public void PlayScatterShowEffect(int reel)
    {
        foreach (var row in ScatterRows(reel))
            CreateAndShowSymbolShowEffect(reel, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
    }

    public void PlayScatterOnEffect(int reel)
    {
        foreach (var row in ScatterRows(reel))
            CreateAndShowSymbolOnEffect(reel, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
    }

    public Steps PlayScatterOnEffectCoroutine()
    {
        for (var reel = 0; reel < reels.Count; reel++)
            PlayScatterOnEffect(reel);
        yield return Wait.Seconds(scatterShowTime);
    }

    /// <summary>Whether the result makes that reel tease; a title decides.</summary>
    public virtual bool IsExpectationReel(int reelIndex) => false;

    /// <summary>For a title's board, to ask whether a tease is still worth showing.</summary>
    public virtual bool IsValidExpectationState(int reelIndex) => false;

    public virtual void SetAndCreateExpectationEffect()
    {
        if (!useExpectationReel)
            return;

        foreach (var (index, reel) in reelBases.Take(reels.Count).Index())
        {
            if (reel.expectationViewType == ExpectationType.Symbol)
                reel.SetExpectationState(IsExpectationReel(index));
            else if (IsExpectationReel(index))
                CreateExpectationEffect(index);
        }
    }

    public virtual void CreateExpectationEffect(int reelIndex)
    {
        if (useExpectationReel && reelBases[reelIndex].expectationViewType != ExpectationType.Symbol)
            CreateEffectItem(reelIndex, expectationReelObject, ExpectationReelGroup);
    }

    public virtual void ShowExpectationEffect(int reelIndex)
    {
        if (!useExpectationReel)
            return;

        ShowEffectItem(reelIndex, soundPlay: true, ExpectationReelGroup);
        HSoundController.Instance.PlaySound(expectationSound);
    }

    public virtual void HideExpectationEffect(int reelIndex)
    {
        if (!useExpectationReel)
            return;

        HideEffectItem(reelIndex, ExpectationReelGroup);
        HSoundController.Instance.StopSound(expectationSound);
    }

    /// <summary>Moves the tease on from a reel that has stopped.</summary>
    public virtual void HideCurrentAndShowNextExpectation(int reelIndex)
    {
        if (IsExpectationReel(reelIndex))
            HideExpectationEffect(reelIndex);

        var next = reelIndex + 1;
        if (next >= ReelCount || !IsExpectationReel(next))
            return;

        ShowExpectationEffect(next);
        reelBases[next].SetExpectationRunState(true);
    }

    public virtual void ClearExpectationEffect() => ClearEffectGroup(ExpectationReelGroup);

    public virtual void ClearPotionItem() => ClearEffectGroup(PotionGroup);

    public virtual void CreatePotionItems()
    {
        foreach (var (reel, row) in ReelCell.Find(reels, potionList.Contains))
            CreatePotionItem(reel, row);
    }

    /// <summary>A hidden potion that is ready to fly from a cell.</summary>
    public virtual HPotionObject? CreatePotionItem(int reel, int row)
    {
        var potion = CreateEffectItem(potionObject, Vector2.Zero, PotionGroup)?.effectObject.Get<HPotionObject>();
        var (space, target) = (GetEffectParent(PotionGroup), potionTarget ?? potController?.Node ?? Node);
        potion?.SetPotionMove(space.ToLocal(GetEffectPosition(reel, row)), space.ToLocal(target.WorldPosition));
        return potion;
    }

    /// <summary>Sends every potion off, and does not wait for them.</summary>
    public virtual Steps PlayPotionItems()
    {
        if (usePotion)
            GetEffectGroup(PotionGroup).effectList.ForEach(item => item.effectObject.Get<HPotionObject>()?.PlayPotionMove());
        yield break;
    }

    public virtual bool IsExistPotionItems() => usePotion && GetEffectGroup(PotionGroup).effectList.Count > 0;

    IEnumerable<int> ScatterRows(int reel) =>
        reels[reel].symbolIndexArray.Index().Where(cell => scatterList.Contains(cell.Item)).Select(cell => cell.Index);
}
