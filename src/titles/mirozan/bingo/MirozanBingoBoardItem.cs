namespace Talvoro.Titles.Mirozan;

/// <summary>One cell of the bingo board.</summary>
public sealed class MirozanBingoBoardItem : Component
{
    public const string Play = "play";

    public required Node pick;
    public required Label number;
    public required Node bonus;

    /// <summary>The free middle's star, shown in place of its number.</summary>
    public required Node free;

    /// <summary>The middle cell is marked from the start and shows its star, not its number.</summary>
    public bool isFree;

    /// <summary>From the colour of an open number to that of a marked one.</summary>
    public required TweenColor numberTween;

    public required Animator checkAni;

    /// <summary>The gold rim that a completed line leaves lit on its cells until the next card.</summary>
    public required Node lined;

    public void Init()
    {
        SetBoardInfo(0, false);
        pick.SetActive(false);
        lined.SetActive(false);
        numberTween.Enabled = false;
        numberTween.Sample(0, isFinished: false);
    }

    public void SetBoardInfo(int value, bool isBonus)
    {
        number.SetNumber(value);
        number.Node.SetActive(!isFree);
        free.SetActive(isFree);
        bonus.SetActive(isBonus);
    }

    public void Check(bool marked)
    {
        if (marked == pick.Active)
            return;

        pick.SetActive(marked);
        numberTween.Play(forward: marked);
    }

    public void LineEffect()
    {
        lined.SetActive(true);
        checkAni.SetTrigger(Play);
    }
}
