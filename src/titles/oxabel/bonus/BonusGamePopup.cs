/*
 * Plays the game of picks from opening to closing. A tap runs Pick, which spends one pick, hands
 * the figure the next prize of the list and waits until that prize is done. Prizes call back to
 * add picks or to raise open figures, with missiles whose landing applies the change.
 * ShowPopupCoroutine watches buttonWaitFlag and HasPick, and closes the popup after a short delay
 * when neither holds.
 */
namespace Talvoro.Titles.Oxabel;

/// <summary>The pick game. Whichever figure is tapped, the picks uncover the server's prizes in order.</summary>
public sealed class BonusGamePopup : HSlotPopup
{
    const float increasePayGap = 0.3f;
    const float countMoneyTime = 1;
    const float CloseDelay = 3;

    public required BonusGameDrevikItem[] drevikSelections;
    public required Label remainCountLabel;
    public required Label totalWinChipLabel;
    public required Template missileObject;
    public required Node missilePanel;

    List<PickInfo> selectionResult = [];
    int selectIndex;
    int remainCount;
    /// <summary>
    /// True from a tap until its prize is finished. It keeps a second pick from starting and the
    /// popup from closing meanwhile.
    /// </summary>
    bool buttonWaitFlag;
    /// <summary>
    /// The amount being counted towards, which can be ahead of the number on the label.
    /// </summary>
    double totalWinChips;
    Sequence? countUp;

    /// <summary>A list that runs out before the picks do ends the game too.</summary>
    bool HasPick => remainCount > 0 && selectIndex < Math.Min(selectionResult.Count, drevikSelections.Length);

    static HSoundController Sound => HSoundController.Instance;

    public Steps ShowPopupCoroutine(int picks, List<PickInfo> resultPickList)
    {
        (selectionResult, selectIndex, buttonWaitFlag, totalWinChips) = (resultPickList, 0, false, 0);
        UpdateRemainCount(picks);
        WriteTotal(0);
        Show();
        foreach (var (index, figure) in drevikSelections.Index())
            figure.Init(this, index + 1, HGameBase.Instance?.infoPanel.curBet ?? 0);

        // HasPick alone would end the game too early. A last pick takes the count from 1 to 0
        // while its prize is still playing, and an extra pick may bring it back to 1 before the
        // flag drops.
        yield return Wait.While(() => buttonWaitFlag || HasPick);
        yield return Wait.Seconds(CloseDelay);
        Hide();
    }

    public void OnItemClick(BonusGameDrevikItem figure)
    {
        if (!buttonWaitFlag && HasPick && !figure.InfoSetted)
            StartSequence(Pick(figure));
    }

    public Steps IncreaseRemainCountCoroutine(BonusGameDrevikItem figure, int count)
    {
        SendMissile(figure, remainCountLabel, () => UpdateRemainCount(remainCount + count));
        yield return Wait.Seconds(RuskavelMissile.PlayTime + RuskavelMissile.DestroyWaitTime);
    }

    /// <summary>Raises every other open figure. The last missile may land after this has ended.</summary>
    public Steps IncreasePayDataCoroutine(BonusGameDrevikItem raiser, int payPlus)
    {
        foreach (var figure in drevikSelections.Where(figure => figure.InfoSetted && figure != raiser))
        {
            SendMissile(raiser, figure, () => figure.IncreasePay(payPlus));
            // The long wait comes only if the last figure of the array is among those raised.
            // Otherwise three raises take 0.9 seconds, while the third missile, sent at 0.6, lands
            // at 1.6.
            yield return Wait.Seconds(figure == drevikSelections[^1] ? RuskavelMissile.PlayTime + RuskavelMissile.DestroyWaitTime : increasePayGap);
        }
    }

    /// <summary>Counts the total on to what the open figures are worth.</summary>
    public void UpdateWinChipLabel()
    {
        var (from, to) = (totalWinChips, drevikSelections.Sum(figure => figure.TotalValue));
        if (from == to)
            return;

        // The target is stored at once, so a raise that comes in the middle of a count starts from
        // the full earlier amount. The old roll is stopped first, or both would write to the
        // label.
        totalWinChips = to;
        countUp?.Stop();
        Sound.PlayLoopSound(DrevikSoundType.RESULT_PAY_COUNT);
        countUp = RollingInt.StartRolling(this, from, to, countMoneyTime, WriteTotal, () => Sound.StopLoopSound(DrevikSoundType.RESULT_PAY_COUNT));
    }

    Steps Pick(BonusGameDrevikItem figure)
    {
        buttonWaitFlag = true;
        // The cast relies on the laughs being neighbours in the enum; the + 1 brings the last one
        // into the draw.
        Sound.PlaySound((DrevikSoundType)Rand.Range((int)DrevikSoundType.DREVIK_LAUGH1, (int)DrevikSoundType.DREVIK_LAUGH7 + 1));
        yield return figure.PlayAnimation();
        Sound.PlaySound(DrevikSoundType.BONUS_DREVIK_CHANGE);
        // The pick is spent before its prize runs, so that an extra pick is added to the lowered
        // count.
        UpdateRemainCount(remainCount - 1);
        yield return Wait.For(figure.SetInfoCoroutine(selectionResult[selectIndex++]));
        buttonWaitFlag = false;
    }

    void SendMissile(Node from, Node to, Action landed)
    {
        var missile = missileObject.Instantiate<RuskavelMissile>(missilePanel);
        // The missile sets its position inside missilePanel, so both ends are converted from world
        // space to that panel's space.
        missile.PlayMissileMove(missilePanel.ToLocal(from.WorldPosition), missilePanel.ToLocal(to.WorldPosition));
        After(RuskavelMissile.PlayTime, landed);
    }

    void UpdateRemainCount(int count) => remainCountLabel.SetNumber(remainCount = count, "D");

    void WriteTotal(double chips) => totalWinChipLabel.SetNumber(chips, NumberConverter.NumberFormatCustom);
}
