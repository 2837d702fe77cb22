/*
 * Opens and closes the bonus panel and fits its height to whether the daily wheel's button is
 * shown, which ShowPop works out afresh at each opening.
 */
namespace Talvoro.Client;

/// <summary>The small panel of bonuses that rises from the bottom bar.</summary>
public sealed class LobbyBottomBonusWheel : Component
{
    const float HeightWithWheel = 327;
    const float HeightWithoutWheel = 222;

    public required Node bonusPop;
    public required Button bonusPopHide;
    public required Sprite popBg;
    public required Node dailyWheelBtn;

    public static void OnTimeBonusClick() => PopupManager.Instance.Open(Popup.NORMAL_SHOP_POPUP);

    public void ShowPop()
    {
        // The button goes away when both flags are true: with isDailyWheelDone true and
        // isDailyWheelGachaDone false it stays, and the height is 327.
        var hasWheel = UserInfoBase.Instance is not { isDailyWheelDone: true, isDailyWheelGachaDone: true };
        bonusPop.SetActive(true);
        dailyWheelBtn.SetActive(hasWheel);
        popBg.Height = hasWheel ? HeightWithWheel : HeightWithoutWheel;
    }

    public void HidePop() => bonusPop.SetActive(false);

    protected override void OnWake() => bonusPopHide.Clicked += HidePop;
}
