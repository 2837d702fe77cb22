using static com.talvoro.protocal.slot.JastrelloTables;
using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

/// <summary>
/// Five face-down cards, one for each player of the band. What the pick reveals is settled before it: the card that the
/// player taps shows it, and the other four players fill the other places in random order.
/// </summary>
public abstract class JastrelloPickPopup : Component
{
    public const string CloseState = "popup_symbol_select_close";

    const float OpenTime = 0.4f;
    const int CardSounds = 5;
    const float CardSoundGap = 0.2f;

    public required JastrelloSound sound;
    public required PickBoard board;

    /// <summary>In place order; card i stands for symbol 3 + i.</summary>
    public required JastrelloSymbolSelectionItem[] items;
    public required Animator animator;

    protected int resultSymbolId;
    bool bSelectComplete;

    readonly List<int> defaultSymbolIdList = [.. Enumerable.Range(SYMBOL_HIGH_1, SYMBOL_HIGH_5 - SYMBOL_HIGH_1 + 1)];

    /// <summary>Seconds between the last card's sound and the cards opening to taps.</summary>
    protected abstract float PauseBeforeButtons { get; }

    /// <summary>Seconds that the revealed cards stay.</summary>
    protected abstract float HoldTime { get; }

    protected abstract float CloseTime { get; }

    public void Init()
    {
        bSelectComplete = false;
        board.Reset();
    }

    /// <summary>Shuffles a list in place, by as many swaps of two random entries as it has entries.</summary>
    public static List<int> ShuffleList(List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var (a, b) = (Rand.Range(0, list.Count), Rand.Range(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }

        return list;
    }

    /// <summary>The five symbols by place, with the outcome at the picked place.</summary>
    public List<int> OrderFor(int itemIndex)
    {
        var order = ShuffleList([.. defaultSymbolIdList.Where(symbol => symbol != resultSymbolId)]);
        order.Insert(itemIndex, resultSymbolId);
        return order;
    }

    protected Steps ShowPick(int result)
    {
        SetActive(true);
        Init();
        resultSymbolId = result;
        yield return Wait.Seconds(OpenTime);

        for (var i = 0; i < CardSounds; i++)
        {
            sound.PlaySound(FREE_SPIN_SELECT_CARD);
            yield return Wait.Seconds(CardSoundGap);
        }

        yield return Wait.Seconds(PauseBeforeButtons);
        board.Open();
        yield return Wait.Until(() => bSelectComplete);

        board.CloseToTaps();
        yield return Wait.Seconds(HoldTime);
        animator.Play(CloseState);
        yield return Wait.Seconds(CloseTime);
        SetActive(false);
    }

    protected override void OnWake()
    {
        foreach (var (index, item) in items.Index())
            item.symbolId = SYMBOL_HIGH_1 + index;
        board.Picked += OnSelectionItemClick;
    }

    void OnSelectionItemClick(int itemIndex)
    {
        var order = OrderFor(itemIndex);
        foreach (var (index, item) in items.Index())
        {
            board.MoveTo(index, order.IndexOf(item.symbolId));
            if (item.symbolId == resultSymbolId)
                item.SetSelected();
            else
                item.SetNotSelected();
        }

        sound.PlayCharacter(resultSymbolId);
        bSelectComplete = true;
    }
}
