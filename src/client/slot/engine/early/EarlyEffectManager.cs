namespace Talvoro.Client;

/// <summary>
/// The effect manager of an early title. A winning cell's plain symbol goes 0.05 s after its effect shows, unless the effect has
/// gone again meanwhile. In one form the winning effects are made beforehand and a cell without an "on" effect is left blank; in
/// the other they are made when shown, into the default group, each line of the cycle fetching its own, and a cell without an
/// effect keeps its symbol.
/// </summary>
public class EarlyEffectManager : HEffectManager, IEarlyPart
{
    /// <summary>Seconds for which a plain symbol stays under the effect that replaces it.</summary>
    public const float CoverDelay = 0.05f;

    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    /// <summary>The group that holds the effects shown in the fetching form.</summary>
    public const string ShownGroup = DefaultGroup;

    public override void ShowEffectItemInGroups(int reelIndex, int rowIndex, ICollection<string> countGroups, bool soundPlay, bool bHideDefaultSymbol)
    {
        var item = GetEffectItemInGroups(reelIndex, rowIndex, countGroups);
        item?.ShowSymbol(soundPlay);
        if (bHideDefaultSymbol && (item is not null || Form.BlanksCellWithoutEffect))
            Host.DelayedCall(CoverDelay, () => Cover(reelIndex, rowIndex, item));
    }

    public override void CreateAllPaylineSymbolEffectItem()
    {
        if (!Form.FetchesEffectsWhenShown)
            base.CreateAllPaylineSymbolEffectItem();
    }

    public override void ShowAllPaylineSymbolEffectItem()
    {
        if (!Form.FetchesEffectsWhenShown)
        {
            base.ShowAllPaylineSymbolEffectItem();
            return;
        }

        foreach (var (reel, row) in WinningCells)
            CreateAndShowSymbolOnEffect(reel, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true, ShownGroup);
        ShowTheOneLine();
    }

    protected override Steps PlayWinSymbolEffectEachPayline(float playTimeForEachPayline)
    {
        if (!Form.FetchesEffectsWhenShown)
        {
            yield return Wait.For(base.PlayWinSymbolEffectEachPayline(playTimeForEachPayline));
            yield break;
        }

        for (var i = 0; winPaylineArray.Count > 0; i++)
        {
            i %= winPaylineArray.Count;
            foreach (var (reel, row) in winPaylineArray[i])
                CreateAndShowSymbolOnEffect(reel, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: false, ShownGroup);
            if (i < winPaylines.Count)
                CreatePaylineDrawLine(winPaylines[i], i);
            ShowPaylineDrawLines();
            yield return Wait.Seconds(playTimeForEachPayline);

            RemoveEffectSymbolInReel(deleteAll: false);
            ClearPaylineDraw();
        }
    }

    /// <summary>Effects made from templates take the manager's form.</summary>
    protected override void SetRenderOrder(Node effect, int reel, int row)
    {
        if (effect.Get<EarlySymbolEffect>() is { } early)
            early.Form = Form;
        base.SetRenderOrder(effect, reel, row);
    }

    void Cover(int reel, int row, EffectItem? item)
    {
        if (item is not { IsShown: false } && reel < reelBases.Length)
            reelBases[reel].HideDefaultSymbol(row);
    }
}
