using com.talvoro.protocal.slot;
using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// The pick game on the counter: the player turns over as many tip cards as the server allows, and each shows the next
/// value of its list, whichever card it is. It ends by itself once the last pick has turned over.
/// </summary>
public sealed class CindrabelPotGame : CindrabelPopup
{
    public const string EndTrigger = "end", PayTrigger = "pay", DimTrigger = "dim";

    const float BeforeResults = 0.5f;
    const float ResultsShown = 2;

    public required PickBoard board;
    public required CindrabelPotGameItem[] items;
    public required CindrabelSound sounds;
    public Animator? backLightAni;

    public bool receiveClick { get; private set; }

    public int selectCount;
    public int selectPot;

    readonly List<CindrabelPotGameItem> selectedItems = [];
    readonly Queue<int> unselectedDatas = new();

    public IReadOnlyList<CindrabelPotGameItem> SelectedItems => selectedItems;

    protected override bool AutoCloses => false;

    public void Show(double chip)
    {
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(chip));
        sounds.PotGameBGM(true);
        board.Reset();
        Show();
    }

    /// <summary>A count past the cards is held to them; none at all ends the game at once.</summary>
    public void PlayGame(CindrabelSpinResult result)
    {
        selectCount = Math.Clamp(result.potGameSelectCount, 0, items.Length);
        selectPot = result.potGameResult;
        selectedItems.Clear();
        unselectedDatas.Clear();
        foreach (var value in result.potGameSelectList)
            unselectedDatas.Enqueue(value);

        if (selectCount == 0)
        {
            StartSequence(Ending());
            return;
        }

        SetReceiveClick(true);
    }

    public void OnClickItem(CindrabelPotGameItem item)
    {
        if (!receiveClick || selectedItems.Contains(item))
            return;

        SetReceiveClick(false);
        item.Select(unselectedDatas.TryDequeue(out var value) ? value : null, OnRevealComplete);
        selectedItems.Add(item);
        sounds.PlaySound(POT_GAME_CLICK);
    }

    /// <summary>Opening only marks it open: it has no collect and closes when its game is over.</summary>
    public override void OnShowAnimationComplete() => opened = true;

    protected override void OnWake()
    {
        base.OnWake();
        board.Picked += index => OnClickItem(items[index]);
    }

    void OnRevealComplete()
    {
        if (selectedItems.Count >= selectCount)
            StartSequence(Ending());
        else
            SetReceiveClick(true);
    }

    Steps Ending()
    {
        SetReceiveClick(false);
        backLightAni?.SetTrigger(EndTrigger);
        sounds.PlaySound(POT_GAME_WIN);
        yield return Wait.Seconds(BeforeResults);

        foreach (var item in items)
        {
            if (selectedItems.Contains(item))
                item.SelectedResult(selectPot);
            else
                item.UnselectedResult(unselectedDatas.TryDequeue(out var value) ? value : null);
        }

        yield return Wait.Seconds(ResultsShown);
        sounds.PotGameBGM(false);
        Hide();
    }

    void SetReceiveClick(bool on)
    {
        receiveClick = on;
        if (on)
            board.Open();
        else
            board.CloseToTaps();
    }
}
