using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Titles.Caddomir;

/// <summary>
/// Caddomir's effects: the strikes of the scatter win, the change of a second-kind scatter into a wild, and the scatter wilds,
/// which lie over the reels for the whole of free spins and glide to the cells that each free spin names.
/// </summary>
public sealed class CaddomirEffectManager : EarlyEffectManager
{
    const float WildChangeCoverDelay = 0.02f;

    /// <summary>The strikes fall on the first, fifth and third reels.</summary>
    static readonly int[] StrikeOrder = [0, 4, 2];

    public Template? scorvelEffect;
    public float scorvelWaitDelay = 2.5f, scorvelGapDelay = 0.1f, scorvelLastGapDelay = 0.15f, scorvelDimTime = 0.1f;
    public CaddomirSound.SoundType thunderSound = CaddomirSound.SoundType.EFFECT_THUNDER1;
    public Node? scorvelDimObject;
    public Template? wildTressikChangeEffect;

    /// <summary>A scatter wild: a symbol item that shows <see cref="WILD2"/>, with a position tween.</summary>
    public Template? stickySymbolInfo;

    /// <summary>Where the scatter wilds lie; the effect layer when unset.</summary>
    public Node? stickyPanel;

    /// <summary>The scatter wilds, in the order they were made.</summary>
    public readonly List<Node> stickyItemList = [];

    /// <summary>The cells that the last free spin named for the scatter wilds.</summary>
    public List<CommonSymbolInfo>? additionalSymbolInfos;

    public int StickyItemCount => stickyItemList.Count;

    /// <summary>The winning cells, by reel and row, as the spin's lines mark them.</summary>
    public bool[][] GetHitmapList() => winHitmap;

    Node StickyPanel => stickyPanel ?? GetEffectParent(DefaultGroup);

    /// <summary>The reels from the first up to the first that shows no scatter of either kind.</summary>
    public IEnumerable<int> ScatterRun => Enumerable.Range(0, ScatterRunLength);

    public int ScatterRunLength => ScatterRun([.. reels.Select(reel => (IReadOnlyList<int>)reel.symbolIndexArray)]);

    public void SetAdditionalSymbolInfos(List<CommonSymbolInfo> cells) => additionalSymbolInfos = cells;

    /// <summary>Forgets the cells and destroys every scatter wild.</summary>
    public void ClearAdditionalSymbolInfos()
    {
        additionalSymbolInfos = null;
        foreach (var wild in stickyItemList)
        {
            wild.SetActive(false);
            wild.Destroy();
        }

        stickyItemList.Clear();
    }

    /// <summary>The scatters' win effects over the run.</summary>
    public void PlayScatterWinEffect()
    {
        foreach (var reel in ScatterRun)
            PlayScatterOnEffect(reel);
    }

    /// <summary>The landing effects of a reel's wilds.</summary>
    public void PlayWildShowEffect(int reel)
    {
        if (reel >= reels.Count)
            return;
        foreach (var (row, symbol) in reels[reel].symbolIndexArray.Index())
        {
            if (symbol is WILD or WILD2)
                CreateAndShowSymbolShowEffect(reel, row, symbol, bHideDefaultSymbol: true, soundPlay: true);
        }
    }

    /// <summary>Thunder, a flash of dark, and three strikes.</summary>
    public Steps PlayScorvelCoroutine()
    {
        yield return Wait.Seconds(scorvelWaitDelay);
        CaddomirSound.Instance.PlaySound(thunderSound);
        if (scorvelDimObject is { } dim)
        {
            dim.SetActive(true);
            Host.DelayedCall(scorvelDimTime, () => dim.IfAlive()?.SetActive(false));
        }

        foreach (var (index, reel) in StrikeOrder.Index())
        {
            PlayScorvel(reel);
            yield return Wait.Seconds(index == StrikeOrder.Length - 1 ? scorvelLastGapDelay : scorvelGapDelay);
        }
    }

    public void PlayScorvel(int reel)
    {
        if (reel < ReelCount)
            CreateAndShowEffectItem(reel, scorvelEffect, soundPlay: true);
    }

    public void ShowWildTressikChangeEffect(int reel, int row, bool bHideDefaultSymbol)
    {
        if (CreateAndShowEffect(reel, row, wildTressikChangeEffect, soundPlay: true) is not { } item || !bHideDefaultSymbol)
            return;

        // A cleaning in between has brought the plain symbol back for good.
        Host.DelayedCall(WildChangeCoverDelay, () =>
        {
            if (item.IsShown)
                reelBases[reel].HideDefaultSymbol(row);
        });
    }

    public void ShowScatterWildChangeEffect()
    {
        foreach (var (reel, row) in GetScatterWildWinList())
            ShowWildTressikChangeEffect(reel, row, bHideDefaultSymbol: true);
    }

    public bool IsScatterWildExist() => GetScatterWildWinList().Count > 0;

    /// <summary>Every second-kind scatter of the run, reel by reel, rows in order.</summary>
    public List<ReelCell> GetScatterWildWinList() =>
        [.. ScatterRun.SelectMany(reel => reels[reel].symbolIndexArray.Index().Where(cell => cell.Item == SCATTER2).Select(cell => new ReelCell(reel, cell.Index)))];

    /// <summary>A new scatter wild on a cell, shown.</summary>
    public Node GetScatterWildSymbolItem(int reel, int row)
    {
        var wild = stickySymbolInfo!.Instantiate(StickyPanel);
        if (wild.Get<HSymbolItemExtend>() is { } item)
        {
            var table = HSymbolInfoBase.Instance;
            item.SetData(table.GetSymbolData(WILD2), table.GetSymbolSettingValue(WILD2), isResultData: false, order: 0);
            item.SetSymbolPosition(reel, row);
        }

        SetScatterWildSymbolItemPosition(wild, reel, row);
        wild.SetActive(true);
        return wild;
    }

    public void SetScatterWildSymbolItemPosition(Node wild, int reel, int row) => wild.WorldPosition = GetEffectPosition(reel, row);

    /// <summary>Every second-kind scatter of the run gets a wild of its own, appended to the list.</summary>
    public void MakeScatterWildSymbolAndAttach()
    {
        foreach (var (reel, row) in GetScatterWildWinList())
            stickyItemList.Add(GetScatterWildSymbolItem(reel, row));
    }

    /// <summary>Wild i glides to cell i; cells beyond the wilds get new ones placed at once, and wilds beyond the cells stay.</summary>
    public void MoveScatterWild(List<CommonSymbolInfo> cells, float duration)
    {
        foreach (var (index, cell) in cells.Index())
        {
            if (index >= stickyItemList.Count)
            {
                stickyItemList.Add(GetScatterWildSymbolItem(cell.reel, cell.row));
                continue;
            }

            var wild = stickyItemList[index];
            wild.Get<HSymbolItemExtend>()?.SetSymbolPosition(cell.reel, cell.row);
            var target = StickyPanel.ToLocal(GetEffectPosition(cell.reel, cell.row));
            if (wild.Get<TweenPosition>() is { } glide)
            {
                (glide.From, glide.To, glide.Duration) = (wild.Position, target, duration);
                glide.Enabled = true;
                glide.Restart();
                glide.ResetToBeginning();
                glide.PlayForward();
            }
            else
            {
                wild.Position = target;
            }
        }
    }

    /// <summary>Puts the wilds back on the named cells; a restore, which has none yet, makes them as the wild's landing.</summary>
    public void AddSccatterWildEffect()
    {
        if (additionalSymbolInfos is not { } cells)
            return;

        foreach (var (index, cell) in cells.Index())
        {
            if (index < stickyItemList.Count)
            {
                stickyItemList[index].Get<HSymbolItemExtend>()?.SetSymbolPosition(cell.reel, cell.row);
                SetScatterWildSymbolItemPosition(stickyItemList[index], cell.reel, cell.row);
                continue;
            }

            var wild = GetScatterWildSymbolItem(cell.reel, cell.row);
            wild.Get<HSlotSymbolEffect>()?.ShowSymbol(soundPlay: true);
            stickyItemList.Add(wild);
            var (reel, row) = (cell.reel, cell.row);
            Host.DelayedCall(CoverDelay, () =>
            {
                if (wild.IsAlive() && wild.Active)
                    reelBases.ElementAtOrDefault(reel)?.HideDefaultSymbol(row);
            });
        }
    }

    /// <summary>Shows or hides the wilds that stand on a reel.</summary>
    public void OnOffScatterWildList(bool on, int reel)
    {
        foreach (var wild in stickyItemList)
        {
            if (wild.Get<HSymbolItemExtend>() is { } item && item.ReelIndex == reel)
                wild.SetActive(on);
        }
    }

    public void OnOffScatterWildList(bool on) => stickyItemList.ForEach(wild => wild.SetActive(on));

    /// <summary>Eighty lines drawn at once are a tangle: the win lights its cells, and the lines are drawn one at a time as they take turns.</summary>
    public override void ShowAllPaylineSymbolEffectItem()
    {
        base.ShowAllPaylineSymbolEffectItem();
        ClearPaylineDraw();
    }

    public override void Init()
    {
        base.Init();
        SetScatterList([SCATTER, SCATTER2]);
        SetWildSymbolListForPayline([WILD, WILD2]);
    }
}
