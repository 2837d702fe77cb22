namespace Talvoro.Titles.Tazzerin2;

/// <summary>The spins left, the spins played and the win so far. In normal play the logo stands in their place.</summary>
public sealed class FreeSpinBoard : Component
{
    const float LogoShowTime = 2.5f;
    const float WinRollTime = 1;

    public required Animator logoAni;
    public required Label freespinLeft;
    public required Label freespinPlay;
    public required Label freespinWin;

    /// <summary>The board behind the logo, which is wider than the logo and so is hidden while the logo shows.</summary>
    public required Node scoreboard;

    double shownWin;

    public void ToBoard() => ShowLogo(false);

    public void ToLogo() => ShowLogo(true);

    void ShowLogo(bool shown)
    {
        logoAni.SetActive(shown);
        scoreboard.SetActive(!shown);
    }

    public void ShowAnimOnly() => logoAni.Play("show");

    public void ShowSprAnim()
    {
        ShowAnimOnly();
        Tween.Delay(LogoShowTime, ToBoard);
    }

    public void SetBoardData(int left, int played, double amount)
    {
        SetFreeSpinCount(left, played);
        SetFreeSpinWin(amount, WinRollTime);
    }

    public void SetFreeSpinCount(int left, int played)
    {
        freespinLeft.SetNumber(left);
        freespinPlay.SetNumber(played);
    }

    public void SetFreeSpinWin(double amount, float seconds)
    {
        StopAllSequences();
        if (amount == 0)
            ShowWin(0);
        else
            RollingInt.StartRolling(this, shownWin, amount, seconds, ShowWin);
    }

    void ShowWin(double amount) => freespinWin.SetNumber(shownWin = amount);
}
