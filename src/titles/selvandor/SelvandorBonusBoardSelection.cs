namespace Talvoro.Titles.Selvandor;

/// <summary>
/// The panel that turns through the table of how many pearls buy how many picks, a row every few seconds, and that shows a
/// starting bonus's own numbers with its effect instead.
/// </summary>
public sealed class SelvandorBonusBoardSelection : Component
{
    public const string ChangeTrigger = "change", ShowEffectParameter = "show_effect";

    public required Label bonusCount;
    public required Label selectionCount;

    /// <summary>Its change animation calls <see cref="OnChangeSelectionCount"/> where the numbers swap.</summary>
    public required Animator animator;
    public required Node bonusModeEffect;
    public required Animator effectAnimator;
    public float changeDelay = 3;
    public float effectDelay = 2;

    IReadOnlyList<SelvandorGame.SelectionInfo>? selectionInfos;
    int selectionIndex = -1;
    int nextBonusCount;
    int nextSelectionCount;
    bool isBonusGame;
    Sequence? autoChange;
    Wait wfsChangeDelay = Wait.Frame;

    public int SelectionIndex => selectionIndex;

    public void SetInfo(IReadOnlyList<SelvandorGame.SelectionInfo> infos)
    {
        selectionInfos = infos;
        OnChangeSelectionCount();
    }

    /// <summary>Outside a bonus start the next row's numbers come in; in every case the labels take the next numbers.</summary>
    public void OnChangeSelectionCount()
    {
        if (selectionInfos is not { Count: > 0 } rows)
            return;

        if (!isBonusGame)
        {
            selectionIndex = (selectionIndex + 1) % rows.Count;
            (nextBonusCount, nextSelectionCount) = (rows[selectionIndex].bounsSymbolCount, rows[selectionIndex].selectionCount);
        }

        bonusCount.Text = $"{nextBonusCount}";
        selectionCount.Text = $"{nextSelectionCount}";
    }

    /// <summary>Restarts the turning; one that was already under way gives way to it.</summary>
    public void SetNormalMode()
    {
        isBonusGame = false;
        bonusModeEffect.SetActive(false);
        autoChange?.Stop();
        autoChange = StartSequence(AutoChange());
    }

    public void SetBonusMode() => isBonusGame = true;

    protected override void OnWake() => wfsChangeDelay = Wait.Seconds(changeDelay);

    public Steps AutoChange()
    {
        while (true)
        {
            yield return wfsChangeDelay;
            if (isBonusGame)
                yield break;
            animator.SetTrigger(ChangeTrigger);
        }
    }

    public Steps ShowBonusEffect(int pearls, int picks)
    {
        if (picks <= 0)
            yield break;

        (nextBonusCount, nextSelectionCount) = (pearls, picks);
        animator.SetTrigger(ChangeTrigger);
        bonusModeEffect.SetActive(true);
        effectAnimator.SetBool(ShowEffectParameter, true);
        yield return Wait.Seconds(effectDelay);
        effectAnimator.SetBool(ShowEffectParameter, false);
    }
}
