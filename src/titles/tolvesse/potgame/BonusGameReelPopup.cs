using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// The pot game: two wheels land on the server's chips and multiplier, then a red or black card may double their product again and
/// again, a request a pick. The player collects between picks, or after the last pick the server allows; a lost pick ends the game
/// with nothing to collect. The game lasts until the popup's closed flag is set.
/// </summary>
public sealed class BonusGameReelPopup : HSlotPopup
{
    public required TolvesseBonusBigRoulette bigRoulette;
    public required TolvesseBonusSmallRoulette smallRoulette;

    /// <summary>Triggers "reel_result", "card_win" and "card_lose".</summary>
    public required Animator animator;

    public required Label resultChipLabel, resultMultiLabel, resultValueLabel;

    /// <summary>The card, its history and its buttons.</summary>
    public required CardDoubleUp cardGame;

    /// <summary>The potential win in full, and in short.</summary>
    public required Label potentialWin, nextPotentialWin;

    public Node[] cardWinEffect = [];

    public float startWaitDelay = 3, rouletteResultWaitDelay = 0.5f, textShowDelay = 0.5f;
    public float cardResultWaitDelay = 1.5f, cardOpenWaitDelay = 0.5f, cardViewWaitDelay = 1, winLoseViewDelay = 2;

    /// <summary>None of them plays unless the scene names it.</summary>
    public TolvesseSound? winTextShowSound, cardResultWaitSound, cardOpenSound, cardWinSound, cardLoseSound, cardEnableSound;

    TolvesseGame hGameBase = null!;
    double potGameWinChip;
    List<PickInfo>? pickList;
    double potentialChip;

    /// <summary>The card's buttons are closed: before the wheels finish, while a pick is asked, and after the end.</summary>
    bool cardSelected = true;

    public double PotentialChip => potentialChip;

    public bool CardSelected => cardSelected;

    public Steps ShowPopupCoroutine(
        TolvesseGame game, double winChip, List<double> chipWheel, List<int> multiWheel, double chipResult, int multiResult, List<PickInfo> picks)
    {
        ShowPopup(game, winChip, chipWheel, multiWheel, chipResult, multiResult, picks);
        yield return Wait.For(ShowCoroutine());
    }

    public void ShowPopup(
        TolvesseGame game, double winChip, List<double> chipWheel, List<int> multiWheel, double chipResult, int multiResult, List<PickInfo> picks)
    {
        (hGameBase, potGameWinChip, pickList) = (game, winChip, picks);
        potentialChip = potGameWinChip;
        bigRoulette.SetLabelData(chipWheel, chipResult);
        smallRoulette.SetLabelData(multiWheel, multiResult);
        bigRoulette.SetOnFinishAction(null);
        smallRoulette.SetOnFinishAction(OnSmallFinished);
        Init(chipResult, multiResult);
        cardGame.Chosen = OnCardClick;
        cardGame.Collected = OnCollectClick;
        Show();
        RunRoulette();
    }

    public void OnRedClick() => OnCardClick(CardRed);

    public void OnBlackClick() => OnCardClick(CardBlack);

    public void OnCollectClick()
    {
        if (cardSelected)
            return;

        SetCardSelected(true);
        HCoroutineRunnerBehaviour.Instance.StartSequence(ShowWinPopupCoroutine());
    }

    /// <summary>Hides the popup without ending the pot game, which waits for its closed flag.</summary>
    public override void OnOkPressed()
    {
        base.OnOkPressed();
        popupClosed = false;
    }

    public void SetPopupClosed() => popupClosed = true;

    void Init(double chipResult, int multiResult)
    {
        resultChipLabel.Text = NumberConverter.GetDoubleToStr(chipResult);
        resultMultiLabel.Text = $"{multiResult}";
        resultValueLabel.SetNumber(potGameWinChip, "#,##0");
        CardGameInit(clearCard: true);
        SetCardSelected(true);
    }

    void RunRoulette() => HCoroutineRunnerBehaviour.Instance.DelayedCall(startWaitDelay, () =>
    {
        bigRoulette.StartCalculateMove();
        smallRoulette.StartCalculateMove();
    });

    /// <summary>Only the small wheel's finish drives the popup on.</summary>
    void OnSmallFinished() => HCoroutineRunnerBehaviour.Instance.DelayedCall(rouletteResultWaitDelay, () =>
    {
        animator.SetTrigger("reel_result");
        SetCardSelected(false);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(textShowDelay, () => Play(winTextShowSound));
    });

    /// <summary>The labels of the win at stake, the history of the cards, and the card face down if asked.</summary>
    void CardGameInit(bool clearCard)
    {
        potentialWin.SetNumber(potentialChip, "#,##0");
        nextPotentialWin.Text = NumberConverter.GetDoubleToStr(potentialChip);
        cardGame.SetHistory(pickList?.ConvertAll(pick => pick.value));
        if (clearCard)
            cardGame.ShowBack();
        Array.ForEach(cardWinEffect, effect => effect.SetActive(false));
    }

    void OnCardClick(int colour)
    {
        if (cardSelected)
            return;

        SetCardSelected(true);
        cardGame.ShowBack();
        Play(cardResultWaitSound, loop: true);
        hGameBase.RequestDoubleUpResult(colour, OnRequestDoubleUpResultSuccess);
    }

    void OnRequestDoubleUpResultSuccess(string text)
    {
        if (CommonUtil.FromJson<DoubleUpResult>(text) is not { } reply)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        SendDoubleUpAction(reply);
        potentialChip = reply.winChip;
        pickList = reply.pickList;
        StartSequence(ShowCardGameResult(reply));
    }

    /// <summary>A lost pick is logged as its stake spent; a won one as its gain.</summary>
    static void SendDoubleUpAction(DoubleUpResult reply) => ActionLogManager.PlayDoubleUpAction(
        reply.slotNo, reply.count, reply.isSuccess ? 0 : -reply.earnChip, reply.isSuccess ? reply.earnChip : 0, reply.enterSync);

    Steps ShowCardGameResult(DoubleUpResult reply)
    {
        yield return Wait.Seconds(cardResultWaitDelay);
        if (cardResultWaitSound is { } waiting)
            HSoundController.Instance.StopLoopSound(waiting);
        Play(cardOpenSound);

        // The card starts to turn early enough that its face shows when the wait is over, and it settles while the face is viewed.
        var lead = MathF.Min(CardDoubleUp.HalfFlipSeconds, cardOpenWaitDelay);
        yield return Wait.Seconds(cardOpenWaitDelay - lead);

        // A lost pick shows the other colour.
        cardGame.Reveal(reply.isSuccess == (reply.select == CardRed) ? CardRed : CardBlack);
        yield return Wait.Seconds(lead + cardViewWaitDelay);

        animator.SetTrigger(reply.isSuccess ? "card_win" : "card_lose");
        Play(reply.isSuccess ? cardWinSound : cardLoseSound);
        yield return Wait.Seconds(winLoseViewDelay);

        CardGameInit(clearCard: false);
        if (reply.isEnable)
        {
            SetCardSelected(false);
            Play(cardEnableSound);
        }
        else if (reply.isSuccess)
        {
            SetCardSelected(false);
            OnCollectClick();
        }
        else
        {
            OnOkPressed();
            SetPopupClosed();
        }
    }

    /// <summary>The card popup hides, and the pot game ends only when the win popup's OK has run.</summary>
    Steps ShowWinPopupCoroutine()
    {
        OnOkPressed();
        hGameBase.popup.winPopup.SetOkAction(SetPopupClosed);
        yield return Wait.For(hGameBase.ShowWinPopupCoroutine(potentialChip));
    }

    static void Play(TolvesseSound? sound, bool loop = false)
    {
        if (sound is { } clip)
            HSoundController.Instance.PlaySound(clip, loop: loop);
    }

    void SetCardSelected(bool selected)
    {
        cardSelected = selected;
        cardGame.SetOpen(!selected);
    }
}
