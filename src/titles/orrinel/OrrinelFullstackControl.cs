using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Titles.Orrinel;

/// <summary>
/// The goddess over the reels after full stacks. In a paid spin it shows the base multiplier for the number of full
/// stacks and then, for two or more, the bonus one, raising the win and paying each raise to the balance on screen; in
/// free spins it only shows the stack and the multiplier that each full stack adds.
/// </summary>
public sealed class OrrinelFullstackControl : Component
{
    public const string NormalState = "full_stack_", FreeSpinState = "full_stack_entire_";

    const float LabelTime = 0.75f, WinLabelTime = 0.25f, BeforeFirstRaise = 0.24f, AfterFirstRaise = 0.4f;
    const float HoldTime = 0.5f, ResumeTime = 0.2f, AfterSecondRaise = 0.7f;
    const float RaiseTime = 0.5f, CoinTime = 1;
    static readonly float[] RaiseScales = [1.2f, 1.3f];

    /// <summary>One for each number of full stacks, the first for one.</summary>
    public required Label[] mulLabels;
    public required Label winLabel;
    public required Node goParticle;

    readonly double[] winVals = new double[3];
    OrrinelSounds sounds = null!;
    CommonInfoPanel? infoPanel;
    Animator fullStackAni = null!;

    /// <summary>Not waited for: the win presentation goes on beside it.</summary>
    public Steps Play(int count, OrrinelSounds sounds, double startChip, bool isFreeSpin, CommonInfoPanel? infoPanel)
    {
        (this.sounds, this.infoPanel) = (sounds, infoPanel);
        var layout = count - 1;
        if (!isFreeSpin)
            (winVals[0], winVals[1], winVals[2]) = (startChip, startChip * BaseMuls[layout], startChip * BonusMuls[layout]);

        fullStackAni.Play((isFreeSpin ? FreeSpinState : NormalState) + count);
        mulLabels[layout].Text = "X" + (isFreeSpin ? FreeSpinMulPerStack * count : BaseMuls[layout]);
        yield return Wait.Seconds(LabelTime);

        if (!isFreeSpin)
        {
            winLabel.SetNumber(winVals[0]);
            winLabel.SetActive(true);
        }

        yield return Wait.Seconds(WinLabelTime);
        yield return Wait.Seconds(BeforeFirstRaise);
        if (!isFreeSpin)
            WinLabelMultiPly(0);
        yield return Wait.Seconds(AfterFirstRaise);

        fullStackAni.Speed = 0;
        yield return Wait.Seconds(HoldTime);
        fullStackAni.Speed = 1;
        yield return Wait.Seconds(ResumeTime);

        if (!isFreeSpin && count >= 2)
        {
            mulLabels[layout].Text = "X" + BonusMuls[layout];
            WinLabelMultiPly(1);
            yield return Wait.Seconds(AfterSecondRaise);
        }

        fullStackAni.Speed = 0;
    }

    public void HideParticle(bool hidden) => goParticle.SetActive(!hidden);

    /// <summary>The held animation plays on to its end.</summary>
    public void HideStack() => fullStackAni.Speed = 1;

    /// <summary>Raises the win from one of its values to the next, and pays the difference to the balance on screen.</summary>
    public void WinLabelMultiPly(int step)
    {
        var (from, to) = (winVals[step], winVals[step + 1]);
        winLabel.SetActive(true);
        (winLabel.Node.Scale, winLabel.Node.Alpha) = (Vector2.One, 1);
        sounds.Play(OrrinelSounds.PLAY_OUT);
        Tween.Scale(winLabel.Node, RaiseScales[step], RaiseTime).Of(this);
        infoPanel?.UpdateWinChip(to, RaiseTime);
        RollingInt.StartRolling(this, from, to, RaiseTime, value => winLabel.SetNumber(value));
        TopPannel.CollectCoinAndUpdateBalance(winLabel.Node, to - from, CoinTime, inSlot: true);
    }

    protected override void OnWake()
    {
        fullStackAni = Node.Require<Animator>();
        winLabel.SetActive(false);
    }

    /// <summary>A pooled copy starts afresh each time it is used.</summary>
    protected override void OnEnable()
    {
        winLabel.SetActive(false);
        goParticle.SetActive(true);
        fullStackAni.Speed = 1;
    }
}
