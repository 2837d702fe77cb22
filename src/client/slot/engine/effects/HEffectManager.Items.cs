/*
 * Makes effect items hidden, keeps them in named groups, and finds, shows and hides them there.
 * Creation takes a copy from HObjectPoolManager, places it and adds it to a group; the
 * CreateAndShow calls then pass the new item through Shown. Showing on a cell can also hide the
 * plain symbol beneath, but only later, through Cover, which first looks at whether the effect is
 * still shown. Cell positions come from SetReelBases and ResultSymbol reads the reels from
 * SetResultReels, so both are called before items are made on cells.
 */
using static Talvoro.Client.HSymbolInfoBase;

namespace Talvoro.Client;

// Making, finding, showing and hiding items. No template, no item.
public partial class HEffectManager
{
    /// <summary>As a symbol id: whatever the result has in that cell.</summary>
    public const int ResultSymbol = -1;

    /// <summary>Seconds for which a plain symbol stays under the effect that replaces it.</summary>
    const float CoverDelay = 0.05f;

    /// <summary>An item at a position in its group's parent.</summary>
    public virtual EffectItem? CreateEffectItem(Template? template, Vector2 localPos, string groupName = DefaultGroup) =>
        template is null ? null : GetEffectGroup(groupName).AddEffect(HObjectPoolManager.TakeHidden(template, GetEffectParent(groupName)).At(localPos));

    /// <summary>An item over a whole reel.</summary>
    public virtual EffectItem? CreateEffectItem(int reelIndex, Template? template, string groupName = DefaultGroup) =>
        template is null ? null : GetEffectGroup(groupName).AddEffect(reelIndex, Place(template, groupName, reelIndex, 0, GetEffectPosition(reelIndex)));

    /// <summary>An item on a cell.</summary>
    public virtual EffectItem? CreateEffectItem(int reelIndex, int rowIndex, Template? template, string groupName = DefaultGroup)
    {
        // Leaves before GetEffectGroup, so a missing template doesn't make the group either.
        if (template is null)
            return null;

        var effect = Place(template, groupName, reelIndex, rowIndex, GetEffectPosition(reelIndex, rowIndex));
        // GetEffectPosition takes an index past the end as the middle reel, so on five reels index
        // 5 is placed on reel 2. There is no reel 5 to orient it, and this step is left out.
        if (reelIndex < reelBases.Length)
            reelBases[reelIndex].OrientEffect(effect, rowIndex, ResultAt(reelIndex, rowIndex));
        return GetEffectGroup(groupName).AddEffect(reelIndex, rowIndex, effect);
    }

    /// <summary>
    /// Looks the template up by symbol and state, and makes no item if the lookup gives null.
    /// </summary>
    public virtual EffectItem? CreateSymbolEffectItem(int reelIndex, int rowIndex, SymbolState state, int symbolId, string groupName = DefaultGroup)
    {
        // Only ResultSymbol reads the reels here, and without a bounds check, so the result must
        // already hold this cell. With an explicit id the call also works before there is a
        // result.
        var symbol = symbolId == ResultSymbol ? reels[reelIndex].symbolIndexArray[rowIndex] : symbolId;
        return CreateEffectItem(reelIndex, rowIndex, HSymbolInfoBase.Instance.GetEffect(symbol, state), groupName);
    }

    public virtual EffectItem? CreateSymbolShowEffectItem(int reelIndex, int rowIndex, int symbolId, string groupName = DefaultGroup) =>
        CreateSymbolEffectItem(reelIndex, rowIndex, SymbolState.Show, symbolId, groupName);

    public virtual EffectItem? CreateSymbolOnEffectItem(int reelIndex, int rowIndex, int symbolId, string groupName = DefaultGroup) =>
        CreateSymbolEffectItem(reelIndex, rowIndex, SymbolState.On, symbolId, groupName);

    /// <summary>
    /// The item sits at the reel's middle: on row 1 of three, or halfway between rows 1 and 2 of
    /// four.
    /// </summary>
    public virtual EffectItem? CreateAndShowEffectItem(int reelIndex, Template? template, bool soundPlay, string groupName = DefaultGroup) =>
        Shown(CreateEffectItem(reelIndex, template, groupName), soundPlay);

    public virtual EffectItem? CreateAndShowEffectItem(Template? template, Vector2 localPos, bool soundPlay, string groupName = DefaultGroup) =>
        Shown(CreateEffectItem(template, localPos, groupName), soundPlay);

    /// <summary>
    /// Leaves the plain symbol in place; CreateAndShowSymbolEffect is the call that can hide it.
    /// </summary>
    public virtual EffectItem? CreateAndShowEffect(int reelIndex, int rowIndex, Template? template, bool soundPlay, string groupName = DefaultGroup) =>
        Shown(CreateEffectItem(reelIndex, rowIndex, template, groupName), soundPlay);

    /// <summary>
    /// Without an item the plain symbol stays, unlike in ShowEffectItemInGroups, so a symbol that
    /// has no effect for this state doesn't leave its cell empty.
    /// </summary>
    public virtual EffectItem? CreateAndShowSymbolEffect(
        int reelIndex, int rowIndex, SymbolState state, int symbolId, bool bHideDefaultSymbol, bool soundPlay, string groupName = DefaultGroup)
    {
        var item = Shown(CreateSymbolEffectItem(reelIndex, rowIndex, state, symbolId, groupName), soundPlay);
        // The item goes along into the delayed call because it may be hidden again before
        // CoverDelay is over.
        if (item is not null && bHideDefaultSymbol)
            Host.DelayedCall(CoverDelay, () => Cover(reelIndex, rowIndex, item));
        return item;
    }

    public virtual EffectItem? CreateAndShowSymbolShowEffect(
        int reelIndex, int rowIndex, int symbolId, bool bHideDefaultSymbol, bool soundPlay, string groupName = DefaultGroup) =>
        CreateAndShowSymbolEffect(reelIndex, rowIndex, SymbolState.Show, symbolId, bHideDefaultSymbol, soundPlay, groupName);

    public virtual EffectItem? CreateAndShowSymbolOnEffect(
        int reelIndex, int rowIndex, int symbolId, bool bHideDefaultSymbol, bool soundPlay, string groupName = DefaultGroup) =>
        CreateAndShowSymbolEffect(reelIndex, rowIndex, SymbolState.On, symbolId, bHideDefaultSymbol, soundPlay, groupName);

    /// <summary>
    /// Asking by a new name makes that group, empty, and so fixes its place in later searches. The
    /// searches over several groups make none.
    /// </summary>
    public virtual bool IsExist(int reel, int row, string groupName) => GetEffectGroup(groupName).IsExist(reel, row);

    public virtual bool IsExistInAll(int reel, int row) => GetEffectItemInAll(reel, row) is not null;

    public virtual EffectItem? GetEffectItem(int reelIndex, string groupName = DefaultGroup) => GetEffectGroup(groupName).GetEffectItem(reelIndex);

    public virtual EffectItem? GetEffectItem(int reelIndex, int rowIndex, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).GetEffectItem(reelIndex, rowIndex);

    /// <summary>
    /// Passing every key lets all groups through the filter, so the group that was named first
    /// wins.
    /// </summary>
    public virtual EffectItem? GetEffectItemInAll(int reelIndex, int rowIndex) => GetEffectItemInGroups(reelIndex, rowIndex, effectGroups.Keys);

    /// <summary>
    /// Walks the groups in the order they were first named, not in the order of the argument: if
    /// DFG was made before PLG, asking for PLG and DFG gives the item in DFG when both have one.
    /// Names without a group are passed over.
    /// </summary>
    public virtual EffectItem? GetEffectItemInGroups(int reelIndex, int rowIndex, ICollection<string> groups) => effectGroups.Values
        .Where(group => groups.Contains(group.name))
        .Select(group => group.GetEffectItem(reelIndex, rowIndex))
        .FirstOrDefault(item => item is not null);

    public virtual void ShowEffectAll(bool soundPlay, string groupName = DefaultGroup) => GetEffectGroup(groupName).ShowAll(soundPlay);

    public virtual void ShowEffectItem(string name, bool soundPlay, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).ShowEffectItem(name, soundPlay);

    public virtual void ShowEffectItem(int reelIndex, string name, bool soundPlay, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).ShowEffectItem(reelIndex, name, soundPlay);

    public virtual void ShowEffectItem(int reelIndex, bool soundPlay, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).ShowEffectItem(reelIndex, soundPlay);

    public virtual void ShowEffectItem(int reelIndex, int rowIndex, bool soundPlay, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).ShowEffectItem(reelIndex, rowIndex, soundPlay);

    /// <summary>
    /// Searches all groups, not just those that count for paylines. If asked, the plain symbol is
    /// hidden even when the search finds nothing.
    /// </summary>
    public virtual void ShowEffectItemInAll(int reelIndex, int rowIndex, bool soundPlay, bool bHideDefaultSymbol) =>
        ShowOnCell(GetEffectItemInAll(reelIndex, rowIndex), reelIndex, rowIndex, soundPlay, bHideDefaultSymbol);

    /// <summary>Shows the first item at a cell. The plain symbol is hidden, if asked, even where there is no item.</summary>
    public virtual void ShowEffectItemInGroups(int reelIndex, int rowIndex, ICollection<string> countGroups, bool soundPlay, bool bHideDefaultSymbol) =>
        ShowOnCell(GetEffectItemInGroups(reelIndex, rowIndex, countGroups), reelIndex, rowIndex, soundPlay, bHideDefaultSymbol);

    public virtual void HideEffectItem(int reelIndex, string name, string groupName) => GetEffectGroup(groupName).HideEffectItem(reelIndex, name);

    public virtual void HideEffectItem(string name, string groupName = DefaultGroup) => GetEffectGroup(groupName).HideEffectItem(name);

    public virtual void HideEffectItem(int reelIndex, string groupName = DefaultGroup) => GetEffectGroup(groupName).HideEffectItem(reelIndex);

    public virtual void HideEffectItem(int reelIndex, int rowIndex, string groupName = DefaultGroup) =>
        GetEffectGroup(groupName).HideEffectItem(reelIndex, rowIndex);

    /// <summary>
    /// Hides just the first item found; one on the same cell in a later group is not touched. The
    /// plain symbol is not brought back here.
    /// </summary>
    public virtual void HideEffectItemInAll(int reelIndex, int rowIndex) => GetEffectItemInAll(reelIndex, rowIndex)?.HideSymbol();

    /// <summary>Hides every group. A title with effects that must stay overrides this.</summary>
    public virtual void HideEffectItemAll()
    {
        // The items stay in their groups, which lets the payline loop show them again on its next
        // round. ClearEffectGroupAll is the call that empties the groups.
        foreach (var group in effectGroups.Values)
            group.HideAll();
    }

    /// <summary>Runs as a reel's or a cell's item is made: by default, the effect orders itself by the cell.</summary>
    protected virtual void SetRenderOrder(Node effect, int reel, int row) => effect.Get<HSlotSymbolEffect>()?.IncreaseRenderQueue(reel, row);

    /// <summary>What the result puts in a cell, or <see cref="ResultSymbol"/> before there is one.</summary>
    int ResultAt(int reel, int row) =>
        reel < reels.Count && row >= 0 && row < reels[reel].symbolIndexArray.Count ? reels[reel].symbolIndexArray[row] : ResultSymbol;

    /// <summary>
    /// Passes null through, so the CreateAndShow calls return null where no item was made.
    /// </summary>
    static EffectItem? Shown(EffectItem? item, bool soundPlay)
    {
        item?.ShowSymbol(soundPlay);
        return item;
    }

    /// <summary>
    /// Expects a template, which callers check first. The copy is still hidden while its order and
    /// position are set, so it isn't seen at its old place.
    /// </summary>
    Node Place(Template template, string groupName, int reel, int row, Vector2 position)
    {
        var effect = HObjectPoolManager.TakeHidden(template, GetEffectParent(groupName));
        SetRenderOrder(effect, reel, row);
        // Set after the copy has its parent, and in world space, because a group's parent may have
        // a different origin from the board.
        effect.WorldPosition = position;
        return effect;
    }

    /// <summary>
    /// Shared by the searches over several groups. The item may be null, and is then only passed on
    /// to Cover.
    /// </summary>
    void ShowOnCell(EffectItem? item, int reel, int row, bool soundPlay, bool hideSymbol)
    {
        item?.ShowSymbol(soundPlay);
        // Waits a frame so that the effect is there before the symbol under it goes.
        if (hideSymbol)
            Host.DelayedNextFrameCall(() => Cover(reel, row, item));
    }

    /// <summary>An effect that has gone again meanwhile would leave an empty cell behind.</summary>
    void Cover(int reel, int row, EffectItem? item)
    {
        // True for no item and for one that is shown; only an item that is hidden by now keeps the
        // plain symbol. The reel must be on the board, since there is no fallback to the middle
        // one here.
        if (item is not { IsShown: false })
            reelBases[reel].HideDefaultSymbol(row);
    }
}
