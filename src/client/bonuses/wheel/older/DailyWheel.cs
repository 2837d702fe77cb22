/*
 * Runs a popup of three panels, from which ShowWheel picks one by mode. On the free path lv0 asks
 * for a spin, and the reply is kept here and passed back to lv0 to aim its wheel. Collecting then
 * hides the popup or reveals the gacha panel, as bShowGachaPopupAuto says. A purchase there
 * switches to lv123, which plays the bought results until its collect button hides the popup.
 */
namespace Talvoro.Client;

/// <summary>A simpler daily wheel on the same server paths as <see cref="DailyWheelNew"/>. The lobby does not open it.</summary>
public sealed class DailyWheel : PopupBase
{
    public const string TemplatePath = "DailyWheelPop";
    const float StepSeconds = 1;

    public required DailyWheelLV0 lv0;
    public required DailyWheelGacha gacha;
    public required DailyWheelLV123 lv123;

    /// <summary>
    /// Holds the free spin's reply; a purchase does not write it. The close log therefore carries
    /// the free total, or 0 when there was no free spin.
    /// </summary>
    DailyWheelResult? dailyWheelResult;
    bool bShowGachaPopupAuto;

    public enum WheelMode
    {
        lv0,
        gacha,
        lv123,
    }

    /// <summary>The angle of a sector with that prize, by chance among equals. With no such sector the wheel stops between two.</summary>
    public static float AngleOf(IReadOnlyList<double> face, double prize)
    {
        // Twelve sectors give a sweep of 30 degrees. A prize of 500.7 is looked up as 500; if
        // sectors 2 and 8 carry it, the angle is 60 or 240 before clamping. With no match the
        // result is 15, half a sector off.
        var sweep = 360f / face.Count;
        if (face.IndexesOf(Math.Truncate(prize)) is { Count: > 0 } sectors)
            return WheelRoll.ClampAngle(sectors.Random() * sweep);

        Log.Error($"No sector of the daily wheel carries the prize {prize}.");
        return sweep / 2;
    }

    public void ShowWheel(WheelMode mode, Action? callback, bool bShowGachaPopupAuto, bool bOpenedAtLobbyInit)
    {
        this.bShowGachaPopupAuto = bShowGachaPopupAuto;
        lv0.SetActive(mode == WheelMode.lv0);
        gacha.SetActive(mode == WheelMode.gacha);
        lv123.SetActive(mode == WheelMode.lv123);
        ShowPopup(callback, bOpenedAtLobbyInit);
    }

    /// <summary>Goes at once; the panels play their own closing.</summary>
    public override void Close(bool isCalledByBtnClick)
    {
        SetActive(false);
        base.Close(isCalledByBtnClick);
    }

    protected override void OnWake()
    {
        lv0.ClickXCallback = gacha.CloseCallback = Hide;
        lv0.StartRollCallback = () => DailyBonus.SpinFreeWheel(reply => lv0.OnWheelResult(dailyWheelResult = reply), Hide);
        lv0.ClickCollectCallback = button => StartSequence(CollectFree(button));
        gacha.ClickGachaCallback = Buy;
        lv123.CollectClickCallback = button =>
        {
            TopPannel.CollectCoin(button);
            Hide();
        };
    }

    protected override void InitBeforeOpen() => OnShowAnimationComplete();

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        LogFirstClose(ref UserInfoBase.Instance.dailyWheelFirst, dailyWheelResult?.total_chip ?? 0);

    Steps CollectFree(Node button)
    {
        TopPannel.CollectCoin(button);
        AttributionEvents.trackEvent(AttributionEvents.DAILY_WHEEL_COLLECTED);
        lv0.anim.Play("daily_wheel_result_close");
        yield return Wait.Seconds(StepSeconds);
        lv0.anim.Play("daily_wheel_Level0_close");
        // Without the automatic offer the popup ends here, after the result panel has had its
        // second to close.
        if (!bShowGachaPopupAuto)
        {
            Hide();
            yield break;
        }

        yield return Wait.Seconds(StepSeconds);
        gacha.SetActive(true);
        yield return Wait.Seconds(StepSeconds);
        // lv0 goes last, a second after the gacha panel appears, so its closing animation is not
        // cut off.
        lv0.SetActive(false);
    }

    void Buy(int index)
    {
        // Once the gacha is done, a click only closes the popup. Otherwise index 0 asks for the
        // product "gacha_dw_0101", and an unknown product does nothing.
        if (UserInfoBase.Instance.isDailyWheelGachaDone)
            Hide();
        else if (DataBase.Instance.GetProductByIdtail($"gacha_dw_010{index + 1}") is { } product)
            IAPManager.Instance.BuyProduct(product, OnPurchased, error => DailyBonus.OnPurchaseFailed(error, this));
    }

    void OnPurchased(string reply)
    {
        // Comes before the check below, so the wheel info is requested anew even if the popup has
        // closed or the reply holds no wheels.
        UserInfoBase.Instance.RequestDailyWheelInfo();
        if (bClosed || DailyBonus.ReadWheels(reply) is not { } result)
        {
            Hide();
            return;
        }

        // Activates lv123 before SetResult starts its sequence on it.
        ShowWheel(WheelMode.lv123, null, bShowGachaPopupAuto: true, bOpenedAtLobbyInit);
        lv123.SetResult(result);
    }
}
