namespace Talvoro.Client;

/// <summary>
/// Places effects on a board's cells and keeps them in named groups. Every item is made hidden, ahead of the presentation that
/// shows it. A title derives its own manager and adds groups by naming them.
/// </summary>
public partial class HEffectManager : Component
{
    public const string DefaultGroup = "DFG";
    public const string PayLineGroup = "PLG";
    public const string PotionGroup = "PTG";
    public const string ExpectationReelGroup = "ERG";
    public const string ScatterGroup = "STG";
    public const string PayLineDrawGroup = "PDG";

    /// <summary>The parent of every group that has none of its own; without it, the manager's node.</summary>
    public Node? effect1Panel;

    /// <summary>The spin's result.</summary>
    public List<SpinResultReel> reels = [];

    protected HReelBase[] reelBases = [];
    protected bool useLongWildSymbol;
    protected HSlotBase.LongSymbol[] longSymbols = [];

    readonly OrderedDictionary<string, EffectGroup> effectGroups = [];
    readonly Dictionary<string, Node> effectParentDictionary = [];

    public int ReelCount => reelBases.Length;

    public int RowCount => reelBases.Length > 0 ? reelBases[0].rowCount : 0;

    /// <summary>The world position of every cell, by reel and row.</summary>
    public Vector2[][] EffectPosition { get; private set; } = [];

    protected static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    /// <summary>Runs at waking; a title calls this first.</summary>
    public virtual void Init()
    {
        if (paylineDrawPanel is not null)
            AddEffectParent(PayLineDrawGroup, paylineDrawPanel);
        if (paylineColors.Length == 0)
            paylineColors = [new Color(1, 1, 0)];
    }

    public void SetReelBases(HReelBase[] boardReels)
    {
        reelBases = boardReels;
        winHitmap = [.. boardReels.Select(reel => new bool[reel.rowCount])];
        EffectPosition = [.. boardReels.Select(reel => reel.viewingSymbolPosArr)];
    }

    public virtual void SetLongSymbols(bool useLong, HSlotBase.LongSymbol[] symbols)
    {
        useLongWildSymbol = useLong;
        if (useLong)
            longSymbols = symbols;
    }

    /// <summary>Takes a spin's symbols, and prepares their anticipation and potions.</summary>
    public void SetResultReels(List<SpinResultReel> result)
    {
        reels = result;
        if (useExpectationReel)
        {
            ClearExpectationEffect();
            SetAndCreateExpectationEffect();
        }

        if (usePotion)
        {
            ClearPotionItem();
            CreatePotionItems();
        }
    }

    public void AddEffectParent(string groupName, Node parent) => effectParentDictionary[groupName] = parent;

    public void EffectParentsClear() => effectParentDictionary.Clear();

    public Node GetEffectParent(string groupName) => effectParentDictionary.GetValueOrDefault(groupName) ?? effect1Panel ?? Node;

    /// <summary>A group is made when it is first named, and keeps its place in every search from then on.</summary>
    public EffectGroup GetEffectGroup(string name) => effectGroups.TryGetValue(name, out var group) ? group : effectGroups[name] = new(name);

    public int GetReversedRowIndex(int row) => RowCount - 1 - row;

    /// <summary>A cell's world position. An index beyond the board stands for the middle one.</summary>
    public Vector2 GetEffectPosition(int reel, int row) => RowsOf(reel) is [_, ..] rows ? rows[OrMiddle(row, rows.Length)] : Vector2.Zero;

    /// <summary>The world position of a reel's middle.</summary>
    public Vector2 GetEffectPosition(int reel) =>
        RowsOf(reel) is [_, ..] rows ? (rows[rows.Length / 2] + rows[(rows.Length - 1) / 2]) / 2 : Vector2.Zero;

    public void ClearEffectGroup(string name) => GetEffectGroup(name).ClearAll();

    public void ClearEffectGroupAll()
    {
        foreach (var group in effectGroups.Values)
            group.ClearAll();
    }

    /// <summary>Clears the default group, or all of them, and brings the plain symbols back.</summary>
    public virtual void RemoveEffectSymbolInReel(bool deleteAll)
    {
        if (deleteAll)
            ClearEffectGroupAll();
        else
            ClearEffectGroup(DefaultGroup);
        ShowReelDefaultSymbolItem();
    }

    public void ShowReelDefaultSymbolItem()
    {
        foreach (var reel in reelBases)
            reel.ShowDefaultSymbol();
    }

    public void ShowReelDefaultSymbolItem(int reel) => reelBases[reel].ShowDefaultSymbol();

    public void HideEffectsAndShowDefaultSymbol()
    {
        HideEffectItemAll();
        ShowReelDefaultSymbolItem();
    }

    /// <summary><see cref="HideEffectsAndShowDefaultSymbol"/> as a step that takes no time.</summary>
    public Steps HideEffectsAndShowDefaultSymbolCoroutine()
    {
        HideEffectsAndShowDefaultSymbol();
        yield break;
    }

    protected override void OnWake() => Init();

    static int OrMiddle(int index, int count) => index < count ? index : count / 2;

    Vector2[] RowsOf(int reel) => EffectPosition.Length > 0 ? EffectPosition[OrMiddle(reel, EffectPosition.Length)] : [];
}
