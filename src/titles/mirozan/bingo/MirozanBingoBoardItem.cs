namespace Talvoro.Titles.Mirozan;

/// <summary>One cell of the bingo board.</summary>
public sealed class MirozanBingoBoardItem : Component
{
    public const string Play = "play";

    public required Node pick;
    public required Label number;
    public required Node bonus;

    /// <summary>From the colour of an open number to that of a marked one.</summary>
    public required TweenColor numberTween;

    public required Animator checkAni;

    public void Init()
    {
        SetBoardInfo(0, false);
        pick.SetActive(false);
        numberTween.Enabled = false;
        numberTween.Sample(0, isFinished: false);
    }

    public void SetBoardInfo(int value, bool isBonus)
    {
        number.SetNumber(value);
        bonus.SetActive(isBonus);
    }

    public void Check(bool marked)
    {
        if (marked == pick.Active)
            return;

        pick.SetActive(marked);
        numberTween.Play(forward: marked);
    }

    public void LineEffect() => checkAni.SetTrigger(Play);
}
