using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Amblethorn;

/// <summary>A free-spin popup of the scene; it closes by itself only when given a delay, and can count its amount up from 0.</summary>
public sealed class AmblethornPopup : ScenePopup
{
    const float RollTick = 0.01f;
    const float RollTime = 2;

    public Label? rollText;

    protected override bool AutoCloses => closeDelayTime > 0;

    public void SetShareType(int type) => shareType = type;

    /// <summary>Opens with its amount counting up from 0.</summary>
    public void ShowRolling(string textValue, double chip)
    {
        Show(textValue);
        ShowRolled(0);
        RollingInt.StartRolling2(this, RollTick, 0, chip, RollTime, ShowRolled);
    }

    void ShowRolled(double value) => CommonUtil.SetText(rollText, NumberConverter.GetNumberFormatString(value));
}
