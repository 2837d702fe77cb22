/*
 * Runs the pick bonus from its opening to its close. ShowPopupCoroutine sets the state up through
 * ShowPopup, then waits for bSelectComplete. An accepted tap goes through OnItemClick to Pick,
 * which plays the pour, advances selectIndex and calls UpdateInfo. Once remainCount is zero,
 * ShowFinishAnimation counts up the win, fills in the other flasks' labels and sets
 * bSelectComplete, on which WaitForPicks hides the popup. remainCount drops at the tap but
 * selectIndex only after the pour; buttonWaitFlag turns further taps away in between.
 */
namespace Talvoro.Titles.Caddomir;

/// <summary>
/// The liquid pick: five flasks before a bottle. Each tap pours one into the bottle, which fills in up to three stages, and
/// reveals the server's next multiplier whichever flask was chosen; after the last the win counts up to the line bet times
/// their sum, and the flasks not chosen show what they might have held.
/// </summary>
public sealed class BonusGamePopup : EarlyPopup
{
    public const int MaxPicks = 5;
    /// <summary>
    /// The step from a colour's first stage to its second in BottleState: pink_1st is 3, and 3 + 5
    /// = 8 is pink_2nd.
    /// </summary>
    public const int BottleState_1ST_MAX_COUNT = 5;
    const string AmountFormat = "#,##0";

    /// <summary>
    /// A value here also indexes liquidButtons, liquidList, winTexts and LiquidStart, so all of
    /// them must keep the same colour order.
    /// </summary>
    public enum LiquidColor
    {
        Yellow = 0,
        Red = 1,
        Green = 2,
        Pink = 3,
        Blue = 4,
    }

    public enum LiquidStart
    {
        yellow_start = 0,
        red_start = 1,
        green_start = 2,
        pink_start = 3,
        blue_start = 4,
    }

    /// <summary>
    /// The member names are handed to the bottle's animator as state names, and the second five
    /// must repeat the colour order of the first five.
    /// </summary>
    public enum BottleState
    {
        yellow_1st = 0,
        red_1st = 1,
        green_1st = 2,
        pink_1st = 3,
        blue_1st = 4,
        yellow_2nd = 5,
        red_2nd = 6,
        green_2nd = 7,
        pink_2nd = 8,
        blue_2nd = 9,
        green_3rd = 10,
        empty = 11,
    }

    public HSlotAnimator[] liquidList = [];
    public Button[] liquidButtons = [];
    public Animator? bottle;
    public Label[] winTexts = [], loseTexts = [];
    public Label? totalText, remainCountLabel, totalWinChipLabel;
    public Node? totalPop;
    public CaddomirSound.SoundType chipCountSound = CaddomirSound.SoundType.BONUSGAME_GOLD_COUNT;
    public float moveSoundWaitTime = 0.5f, fillWaitTime = 0.5f, textWaitTime = 0.5f, countMoneyTime = 1, lastBeforeDelayTime = 1, lastDelayTime = 0.5f;

    /// <summary>Seconds for which the finished pick stays before it closes.</summary>
    public float closeDelay = 3;

    double currentBet, totalWinChips, prefWinChips;
    int remainCount, selectIndex, firstSelectIndex;
    List<PickInfo> selectionResult = [];
    bool bSelectComplete, buttonWaitFlag;
    Sequence? coinCoroutine;

    public bool ButtonWaitFlag => buttonWaitFlag;

    public int RemainCount => remainCount;

    public void SetButtonWait(bool flag) => buttonWaitFlag = flag;

    /// <summary>
    /// The index is inclusive: for pays of 2, 3 and 5, through = 1 gives 2 + 3 = 5.
    /// </summary>
    public static int GetTotalValue(List<PickInfo> picks, int through) => picks.Take(through + 1).Sum(pick => pick.pay);

    public Steps ShowPopupCoroutine(double lineBet, int pickCount, List<PickInfo> picks)
    {
        ShowPopup(lineBet, pickCount, picks);
        yield return HCoroutineRunnerBehaviour.Instance.StartSequence(WaitForPicks());
    }

    /// <summary>At most five picks, as there are five flasks; none skips straight to the end.</summary>
    public void ShowPopup(double lineBet, int pickCount, List<PickInfo> picks)
    {
        currentBet = lineBet;
        selectionResult = [.. picks.Take(MaxPicks)];
        // Capped by the picks held, so that selectIndex cannot run past selectionResult: a count
        // of 5 with three picks gives 3. It is set before Init, which writes it to the label.
        remainCount = Math.Min(pickCount, selectionResult.Count);
        selectIndex = 0;
        Init();
        totalWinChips = lineBet;
        prefWinChips = 0;
        totalWinChipLabel?.SetNumber(lineBet, AmountFormat);
        // Must be false before WaitForPicks starts; a true left from an earlier showing would end
        // the wait at once.
        bSelectComplete = false;
        bottle?.Play(nameof(BottleState.empty));
        Show();
        if (remainCount < 1)
            UpdateInfo();
    }

    public void Init()
    {
        buttonWaitFlag = false;
        foreach (var label in winTexts.Concat(loseTexts))
            label.Node.SetActive(false);
        totalText?.Node.SetActive(false);
        foreach (var button in liquidButtons)
            button.IsEnabled = true;
        UpdateRemainCount(remainCount);
    }

    public void OnItemClickYellow() => OnItemClick((int)LiquidColor.Yellow);

    public void OnItemClickRed() => OnItemClick((int)LiquidColor.Red);

    public void OnItemClickGreen() => OnItemClick((int)LiquidColor.Green);

    public void OnItemClickPink() => OnItemClick((int)LiquidColor.Pink);

    public void OnItemClickBlue() => OnItemClick((int)LiquidColor.Blue);

    public void OnItemClick(LiquidColor color) => OnItemClick((int)color);

    public void OnItemClick(int index)
    {
        // Only liquidButtons bounds the index here, so winTexts needs a label for every button.
        if (remainCount < 1 || buttonWaitFlag || okPressed || index >= liquidButtons.Length)
            return;

        liquidButtons[index].IsEnabled = false;
        buttonWaitFlag = true;
        UpdateRemainCount(--remainCount);
        winTexts[index].SetText($"x{selectionResult[selectIndex].pay}");
        winTexts[index].Node.SetActive(true);
        CaddomirSound.Instance.PlaySound(CaddomirSound.SoundType.BONUSGAME_SELECT);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(moveSoundWaitTime, () => CaddomirSound.Instance.PlaySound(CaddomirSound.SoundType.BONUSGAME_MOVE));
        StartSequence(Pick(index));
    }

    public void UpdateRemainCount(int count) => remainCountLabel?.SetNumber(count, "D");

    public void UpdateWinChipLabel() => UpdateWinChipLabel(0);

    /// <summary>Counts the win label to <paramref name="win"/>, from where the last count of this popup was headed.</summary>
    public void UpdateWinChipLabel(double win)
    {
        // A new count starts from the last one's target, even if that count was stopped halfway,
        // so the label never starts from a partial figure.
        if (coinCoroutine is not null)
        {
            coinCoroutine.Stop();
            prefWinChips = totalWinChips;
        }

        totalWinChips = win;
        coinCoroutine = StartSequence(CountWinChip());
    }

    Steps WaitForPicks()
    {
        yield return Wait.Until(() => bSelectComplete);
        yield return Wait.Seconds(closeDelay);
        Hide();
    }

    Steps Pick(int index)
    {
        // The pour reads selectIndex for the bottle's stage and the running sum, so the index
        // moves on only afterwards, and before taps are let in again.
        yield return Wait.For(SelectLiquidCoroutine(index));
        selectIndex++;
        buttonWaitFlag = false;
        UpdateInfo();
    }

    Steps SelectLiquidCoroutine(int index)
    {
        if (index < liquidList.Length)
            yield return Wait.For(liquidList[index].RunOneTimeCoroutine(((LiquidStart)index).ToString()));
        yield return Wait.Seconds(fillWaitTime);

        if (selectIndex == 0)
            firstSelectIndex = index;
        // The first flask alone sets the colour of the first two stages. With Pink (3) first and
        // Blue second, the bottle plays pink_1st, then 3 + 5 = pink_2nd; the third pick plays
        // green_3rd, and later picks leave the bottle as it is.
        BottleState? stage = selectIndex switch
        {
            0 => (BottleState)index,
            1 => (BottleState)(firstSelectIndex + BottleState_1ST_MAX_COUNT),
            2 => BottleState.green_3rd,
            _ => null,
        };
        if (stage is { } state)
            bottle?.Play(state.ToString());
        yield return Wait.Seconds(textWaitTime);

        CaddomirSound.Instance.PlaySound(CaddomirSound.SoundType.BONUSGAME_RESULT);
        totalPop?.Get<Animator>()?.Play("pop");
        totalText?.SetText($"x{GetTotalValue(selectionResult, selectIndex)}");
        totalText?.Node.SetActive(true);
    }

    void UpdateInfo()
    {
        UpdateRemainCount(remainCount);
        if (remainCount > 0)
            return;

        // With fewer picks than flasks, some buttons are still enabled at this point.
        foreach (var button in liquidButtons)
            button.IsEnabled = false;
        StartSequence(ShowFinishAnimation());
    }

    Steps ShowFinishAnimation()
    {
        yield return Wait.Seconds(lastBeforeDelayTime);
        UpdateWinChipLabel(currentBet * selectionResult.Sum(pick => pick.pay));
        // The same time that CountWinChip takes, so the other flasks' values appear as the count
        // ends.
        yield return Wait.Seconds(countMoneyTime);

        SetRemainText();
        yield return Wait.Seconds(lastDelayTime);
        bSelectComplete = true;
    }

    void SetRemainText()
    {
        foreach (var (index, label) in loseTexts.Index())
        {
            // Skips a flask whose win label shows, as it was picked, and every flask when there
            // are no picks to draw a value from.
            if (index < winTexts.Length && winTexts[index].Node.Active || selectionResult.Count == 0)
                continue;
            label.SetText($"X{selectionResult[Rand.Range(0, selectionResult.Count)].pay}");
            label.Node.SetActive(true);
        }
    }

    Steps CountWinChip()
    {
        if (totalWinChips == prefWinChips)
            yield break;

        CaddomirSound.Instance.PlaySound(chipCountSound, isLoop: true);
        var began = Time.Real;
        while (true)
        {
            // The elapsed share of countMoneyTime, held at 1 so that the last step lands exactly
            // on the target: from 0 to 600, half the time shows 300.
            var rate = Math.Min((Time.Real - began) / countMoneyTime, 1);
            totalWinChipLabel?.SetNumber(prefWinChips + (totalWinChips - prefWinChips) * rate, AmountFormat);
            if (rate >= 1)
                break;
            yield return Wait.Frame;
        }

        CaddomirSound.Instance.StopLoopSound(chipCountSound);
        prefWinChips = totalWinChips;
    }
}
