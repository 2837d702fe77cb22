/*
 * Keeps the tournament's last record and state and turns them into what the banner shows.
 * UpdateTournamentInfo takes in a new record, or the same one when a countdown ends: it redraws
 * the current state, then switches if the record yields another. UpdateUIState passes the state to
 * the animator, and the end of the tween tells it whether the card is open. States are compared by
 * order, so the order of TournamentState matters.
 */
namespace Talvoro.Client;

/// <summary>The banner beside the reels that follows the slot's tournament: coming soon, joining, ranking.</summary>
public sealed partial class TournamentControl : Component
{
    public const string TemplateName = "slot/TournamentBanner";

    public required TimeCountdownControl remainTime;
    public required Animator animator;
    public required TweenScale openContent;
    public required Node contentComingsoon;
    public required Node contentJoinTo;
    public required Node contentRanking;
    public required Button btnInfo;
    public required Node timer;
    public required Label topPointChip;
    public required Label joinPointChip;
    public required Label joinPrizePool;
    public required Label joinWinChip;
    public required Label joinPlayerCount;
    public required ProgressBar joinProgress;

    const float ProgressSeconds = 0.5f;

    TournamentInfo? tournamentInfo;
    Tween? joinProgressTween;
    /// <summary>
    /// The value the bar is heading for. It starts at zero, so the first fill grows from an empty
    /// bar.
    /// </summary>
    float joinProgressTarget;
    Action? onContentOpen;
    Action? onContentFold;

    public TournamentState state { get; private set; } = TournamentState.NOTEXIST;

    /// <summary>Makes a banner that shows nothing yet; null without the template.</summary>
    public static TournamentControl? Create(Node? container)
    {
        var banner = ResourceControll.GetRes(TemplateName)?.Instantiate<TournamentControl>(container);
        banner?.UpdateTournamentInfo(null);
        return banner;
    }

    public void UpdateTournamentInfo(TournamentInfo? info)
    {
        if (!this.IsAlive())
            return;

        // Stored before the drawing below, which reads it from the field.
        tournamentInfo = info;
        UpdateTournamentUI(state);

        var next = DataUtil.GetTournamentState(info);
        // The init argument is worked out before UpdateState overwrites state, so it is true just
        // when the banner leaves NOTEXIST. The card then unrolls by itself.
        if (next != state)
            UpdateState(next, init: state == TournamentState.NOTEXIST);
    }

    /// <summary>
    /// Plays from the fully folded card. If the card is open or moving, the callback runs at once
    /// and nothing is played; otherwise it runs when the tween ends.
    /// </summary>
    public void OpenContent(Action? onOpen = null)
    {
        if (openContent.Value != openContent.From)
        {
            onOpen?.Invoke();
            return;
        }

        onContentOpen = onOpen;
        openContent.PlayForward();
    }

    public void FoldContent(Action? onFold = null)
    {
        if (openContent.Value != openContent.To)
        {
            onFold?.Invoke();
            return;
        }

        // Replaces the callback of an earlier fold, even with null, so that the old one is not
        // called again.
        onContentFold = onFold;
        openContent.PlayReverse();
    }

    public void OnClickOpenContent() => OpenContent();

    public void OnClickFoldContent() => FoldContent();

    public void OnClickRankInfo() => PopupManager.Instance.ShowTournamentRankPopup(tournamentInfo);

    protected override void OnWake()
    {
        topPointChip.Text = joinPointChip.Text = NumberConverter.GetNumberFormatCustomString(DataUtil.TOURNAMENT_ENTER_CHIP);
        openContent.Finished = OnTweenContentComplete;
        remainTime.onComplete = OnRemainTimeComplete;
    }

    /// <summary>
    /// Feeds the same record in again, so that the state is derived anew once the time has run out.
    /// </summary>
    void OnRemainTimeComplete() => UpdateTournamentInfo(tournamentInfo);

    void OnTweenContentComplete()
    {
        // The flag changes after the card has moved, so the head and the strip switch at the end
        // of the tween and not at the click.
        animator.SetBool("show_content", openContent.IsForward);
        (openContent.IsForward ? onContentOpen : onContentFold)?.Invoke();
    }

    void UpdateState(TournamentState next, bool init)
    {
        state = next;
        UpdateUIState();
        if (init)
            OpenContent();
    }

    void UpdateUIState()
    {
        UpdateTournamentUI(state);
        // The value goes in before the trigger, so that the transitions see the new state.
        animator.SetInt("state", (int)state);
        animator.SetTrigger("change_state");
    }

    void UpdateTournamentUI(TournamentState shown)
    {
        SetActive(shown != TournamentState.NOTEXIST);
        contentComingsoon.SetActive(shown is TournamentState.EXPECTED or TournamentState.COMINGSOON);
        contentJoinTo.SetActive(shown == TournamentState.JOINTO);
        contentRanking.SetActive(shown >= TournamentState.PROCESSING);
        // Without a record the comparison with null is false, and the button is off.
        btnInfo.IsEnabled = tournamentInfo?.totalUsers > DataUtil.TOURNAMENT_VALID_USERCOUNT;
        timer.SetActive(shown != TournamentState.EXPECTED);
        if (tournamentInfo is not { } info || shown == TournamentState.NOTEXIST)
            return;

        // Before JOINTO the clock runs to the start, and from JOINTO on to the end.
        remainTime.StartCountdown((shown < TournamentState.JOINTO ? info.startTime : info.endTime) - TimeUtil.CurrentTimeStamp);
        if (shown == TournamentState.JOINTO)
            FillJoin(info);
        else if (shown > TournamentState.JOINTO)
            FillRanking(info);
    }

    void FillJoin(TournamentInfo info)
    {
        joinPrizePool.Text = NumberConverter.GetDoubleToStr(info.prize);
        joinPlayerCount.Text = NumberConverter.GetNumberFormatCustomString(info.totalUsers);
        joinWinChip.Text = NumberConverter.GetNumberFormatCustomString(info.totalwinchip);

        var from = joinProgressTarget;
        // The chips won as a part of the entry chips, so half of them fills half the bar. The
        // running tween is cancelled next, or two tweens would write the bar together.
        joinProgressTarget = (float)(info.totalwinchip / DataUtil.TOURNAMENT_ENTER_CHIP);
        joinProgressTween?.Cancel();
        joinProgressTween = Tween.Value(from, joinProgressTarget, ProgressSeconds, value => joinProgress.Value = value).Of(this);
    }
}
