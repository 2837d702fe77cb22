namespace Talvoro.Client;

public sealed partial class CommonInfoPanel
{
    public required UILongTouchButton btnSpin;

    /// <summary>The two captions of the spin button.</summary>
    public required Node spinObject;
    public required Node stopObject;

    /// <summary>Takes the spin button's place during auto spin.</summary>
    public required Button btnStop;
    public required Label autospinCount;
    public required Node autoPopupObject;
    public required Button btnFast;
    public required Sprite fastText;
    public required Sprite fastLock;
    public bool useFast;
    public Func<bool>? ClickSpin;

    /// <summary>Returns whether auto spin has started.</summary>
    public Func<bool>? ClickAuto;
    public Action? ClickStop;
    public Action? ClickFast;

    /// <summary>The entries of the auto-spin menu.</summary>
    public static ReadOnlySpan<int> AutoSpinCounts => [25, 50, 100, 200, 500];

    public int autoSpinRemainCount
    {
        get;
        private set => autospinCount.SetNumber(field = value, "D");
    }

    /// <summary>Binds the spin, auto, stop, pay-table and bet controls to the slot that has started.</summary>
    public void Serve(ISlotControls slot)
    {
        ClickSpin += slot.SpinButtonClick;
        ClickAuto += slot.StartAutoSpin;
        ClickStop += slot.StopAutoSpin;
        ClickPayTable += slot.TogglePayTable;
        ChangeBet += slot.ChangeBetChip;
    }

    public void OnSpinClick()
    {
        autoPopupObject.SetActive(false);
        ClickSpin?.Invoke();
    }

    public void OnAutoClick() => autoPopupObject.SetActive(true);

    public void SetAutoSpinCount(int count)
    {
        autoPopupObject.SetActive(false);
        if (ClickAuto is null)
            return;

        autoSpinRemainCount = count;
        if (ClickAuto())
            ShowStopButton(true);
    }

    /// <summary>The slot calls this for every paid spin, auto or not.</summary>
    public void DecreaseAutoSpinCount()
    {
        autoSpinRemainCount--;
        if (btnStop.Node.Active && autoSpinRemainCount < 1)
            OnClickStop();
    }

    public void OnClickStop()
    {
        if (ClickStop is null)
            return;

        ClickStop();
        SetSpinbuttonOn();
    }

    /// <summary>Lasts until the play state is ready again.</summary>
    public void SetSpinButtonInactive() => btnSpin.IsEnabled = false;

    public void SetSpinbuttonOn() => ShowStopButton(false);

    /// <summary>For titles that support full fast spin.</summary>
    public void SetFastButtonEnable()
    {
        ShowFastButton(useFast = true);
        OnOffLightElipse(FastButton.Instance.IsFullFastSpin);
    }

    public void SetFastButtonDisbled() => ShowFastButton(false);

    public void OnClickFast()
    {
        FastButton.Instance.SetFastReelDelayOnOff();
        OnOffLightElipse(FastButton.Instance.IsFullFastSpin);
        ClickFast?.Invoke();
    }

    public void OnOffLightElipse(bool lit)
    {
        btnFast.NormalSprite = lit ? "btn_fast_normal_on" : "btn_fast_normal";
        btnFast.HoverSprite = lit ? "btn_fast_over_on" : "btn_fast_over";
        btnFast.PressedSprite = lit ? "btn_fast_press_on" : "btn_fast_press";
        fastText.SpriteName = lit ? "fast_text_font_on" : "fast_text_font";
        btnFast.Refresh();
    }

    void ShowFastButton(bool usable)
    {
        btnFast.IsEnabled = usable;
        fastText.SetActive(usable);
        fastLock.SetActive(!usable);
    }

    void ShowStopButton(bool shown)
    {
        btnSpin.SetActive(!shown);
        btnStop.SetActive(shown);
    }
}
