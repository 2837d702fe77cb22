using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// The board of the one jackpot, which slides down over the top of the reels and back up, each way by its own button.
/// Wide screens get a wider frame, and its buttons go out with it.
/// </summary>
public sealed class AmblethornJackpotBoard : OneJackpotBoard
{
    /// <summary>From this screen ratio on, the bar is drawn at its wide size.</summary>
    public const float WideRatio = 1.75f;
    const float ButtonSlideTime = 0.3f;
    const float BoardSlideTime = 0.5f;
    const float BoardShownY = 0, BoardHiddenY = 120;
    const float ShowButtonShownY = 389;

    /// <summary>The show button starts here, above the top panel's edge, since the board opens shown.</summary>
    public const float ShowButtonHiddenY = 509;

    public required Sprite frame;
    public required Button hideBtn;
    public required Button showBtn;

    /// <summary>The sliding part.</summary>
    public required Node board;
    public required AmblethornJackpotBoardItem boardItem;

    protected override void OnWake()
    {
        hideBtn.Clicked += OnHideBtnClick;
        showBtn.Clicked += OnShowBtnClick;
        SetActive(false);
    }

    protected override void OnStart() => CheckSize();

    /// <summary>Shows the board the first time, sliding in.</summary>
    public void Open(BetLevelInfos infos)
    {
        SetActive(true);
        SetBetLevelInfos(infos);
        StartSequence(ShowBoard());
    }

    public void OnHideBtnClick()
    {
        StopAllSequences();
        StartSequence(HideBoard());
    }

    public void OnShowBtnClick()
    {
        StopAllSequences();
        StartSequence(ShowBoard());
    }

    protected override void Show(BetLevelInfo own, BetLevelInfo? open)
    {
        if (open is null)
            boardItem.ShowLockedBase(own);
        else
            boardItem.OnChangeBetLevel(open, isJackpotLock: !own.isAbleTOJackpot);
    }

    void CheckSize()
    {
        var isWide = Settings.ScreenRatio >= WideRatio;
        frame.Width = isWide ? 1800 : 1480;
        hideBtn.Node.Position = isWide ? new(832, 380) : new(672, 380);
        // Only across: the board may already be sliding in, with the show button on its way up out of sight.
        showBtn.Node.X = isWide ? 914 : 678;
    }

    Steps ShowBoard()
    {
        EnableButtons(false);
        board.Alpha = 1;
        Tween.MoveY(showBtn.Node, ShowButtonHiddenY, ButtonSlideTime).Of(this);
        yield return Wait.Seconds(ButtonSlideTime);
        yield return Tween.MoveY(board, BoardShownY, BoardSlideTime).Of(this).End;
        EnableButtons(true);
    }

    Steps HideBoard()
    {
        EnableButtons(false);
        Tween.MoveY(board, BoardHiddenY, BoardSlideTime).Of(this);
        yield return Wait.Seconds(ButtonSlideTime);
        yield return Tween.MoveY(showBtn.Node, ShowButtonShownY, ButtonSlideTime).Of(this).End;
        // Folded away under the top panel, the meter is out of sight: a celebration may then rise where it stood.
        board.Alpha = 0;
        EnableButtons(true);
    }

    void EnableButtons(bool enable)
    {
        CommonUtil.SetButtonEnable(hideBtn, enable);
        CommonUtil.SetButtonEnable(showBtn, enable);
    }
}
