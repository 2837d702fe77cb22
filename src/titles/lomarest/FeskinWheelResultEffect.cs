using static Talvoro.Titles.Lomarest.LomarestGame;

namespace Talvoro.Titles.Lomarest;

/// <summary>
/// The bonus wheel's result, held on the screen for all the free spins: the extra spins or the multiplier, frozen once it has
/// played in, or the feskins that it adds, which cheer at every feskin pay. Clearing <see cref="isShow"/> closes it.
/// </summary>
public sealed class FeskinWheelResultEffect : Component
{
    const float MultiPlayTime = 2.2f;
    const float BgFadeTime = 0.5f;
    const float MultiFadeOut = 0.5f;
    const float FeskinFadeOut = 0.3f;

    public required Node bg;
    public required Animator multiAnim;

    /// <summary>For one, two and three added feskins.</summary>
    public required Animator[] feskinAnims;

    public Animator? feskinAnim;
    public WheelSpinMode mode;
    public bool isShow;

    public void ShowAnim(WheelSpinMode spinMode)
    {
        mode = spinMode;
        bg.SetActive(true);
        Fade(bg, 0, 1);
        if (spinMode is WheelSpinMode.ADD_FESKIN_1 or WheelSpinMode.ADD_FESKIN_2 or WheelSpinMode.ADD_FESKIN_3)
            StartSequence(ShowFeskinWin());
        else if (StateOf(spinMode) is { } state)
            StartSequence(ShowMultiProcess(state));
    }

    public void ShowFeskinPay() => feskinAnim?.Play("pay_feskin");

    public void HideAnim() => isShow = false;

    static string? StateOf(WheelSpinMode spinMode) => spinMode switch
    {
        WheelSpinMode.ADD_SPIN_COUNT_1 => "win_freespin_1",
        WheelSpinMode.ADD_SPIN_COUNT_2 => "win_freespin_2",
        WheelSpinMode.ADD_SPIN_COUNT_3 => "win_freespin_3",
        WheelSpinMode.WIN_X_2 => "win_multi_2",
        WheelSpinMode.WIN_X_3 => "win_multi_3",
        _ => null,
    };

    Steps ShowMultiProcess(string state)
    {
        isShow = true;
        multiAnim.SetActive(true);
        multiAnim.Play(state);
        yield return Wait.Seconds(MultiPlayTime);

        multiAnim.Speed = 0;
        yield return Wait.Until(() => !isShow);

        multiAnim.Speed = 1;
        Fade(bg, 1, 0);
        yield return Wait.Seconds(MultiFadeOut);
        multiAnim.SetActive(false);
        bg.SetActive(false);
    }

    Steps ShowFeskinWin()
    {
        isShow = true;
        feskinAnim = feskinAnims[(int)mode - (int)WheelSpinMode.ADD_FESKIN_1];
        feskinAnim.SetActive(true);
        feskinAnim.Play("win_feskin");
        yield return Wait.Until(() => !isShow);

        Fade(bg, 1, 0);
        yield return Wait.Seconds(FeskinFadeOut);
        feskinAnim.SetActive(false);
        bg.SetActive(false);
        feskinAnim = null;
    }

    void Fade(Node node, float from, float to) => Tween.Value(from, to, BgFadeTime, alpha => node.Alpha = alpha).Of(this);
}
