using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// A popup of the scene that counts an amount up, offers collect and share, and may close by itself once the count and
/// a stay are over. The wheels stand on it too, for its opening and closing.
/// </summary>
public class DorvalettePopup : ScenePopup
{
    /// <summary>Seconds between a count's values.</summary>
    const float RollInterval = 0.01f;

    public float textRollingTime;
    public bool useAutoClose;
    public DorvaletteSound? sounds;

    double rollingValue;
    bool isRolling;
    Sequence? rolling;

    protected override bool AutoCloses => false;

    /// <summary>Opens, and counts the amount up from 0.</summary>
    public void ShowRolling(double chips)
    {
        (rollingValue, isRolling) = (chips, true);
        Show();
        OnUpdateRolling(0);
        rolling = RollingInt.StartRolling2(this, RollInterval, 0, chips, textRollingTime, OnUpdateRolling, OnCompleteRolling);
        sounds?.PopupChipUpdate(true);
    }

    public void OnUpdateRolling(double value) => CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(value));

    public void OnCompleteRolling()
    {
        sounds?.PopupChipUpdate(false);
        isRolling = false;
        OnUpdateRolling(rollingValue);
    }

    public void SetShareType(int type) => shareType = type;

    public override void OnShowAnimationComplete()
    {
        base.OnShowAnimationComplete();
        if (useAutoClose)
            StartSequence(CloseLater());
    }

    /// <summary>However it closes, the count ends with the amount in full and its sound stops.</summary>
    public override void OnCloseAnimationComplete()
    {
        rolling?.Stop();
        if (isRolling)
            OnCompleteRolling();
        base.OnCloseAnimationComplete();
    }

    protected override void OnWake()
    {
        base.OnWake();
        btnCollect?.Clicked += FinishCount;
    }

    void FinishCount()
    {
        rolling?.Stop();
        if (isRolling)
            OnCompleteRolling();
    }

    Steps CloseLater()
    {
        yield return Wait.Seconds(textRollingTime + closeDelayTime);
        Hide();
    }
}
