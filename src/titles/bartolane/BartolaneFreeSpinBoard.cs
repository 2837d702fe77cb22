using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>
/// Over the reels in free spins: the pot of their line and diamond wins, the spins left, a light for the running count
/// of diamonds landed, the big diamond for five to ten, and the feature's two popups. It is shown and hidden by its alpha.
/// </summary>
public sealed class BartolaneFreeSpinBoard : Component
{
    public const string HighDiamondState = "popup_dia_win_";

    const float PopupLead = 0.5f, PopupTime = 3, PopupTail = 0.5f;
    const float HighDiamondTime = 3;

    public required Node panel;
    public required Label bonusPotLabel;
    public required Label spinLeftLabel;

    /// <summary>Effect k - 1 is lit while k diamonds have landed in the spin.</summary>
    public required Node[] diamondEffectArray;
    public required Node freeSpinIntroPopup;
    public required Sprite freeSpinIntroPopupSpinNum;
    public required Node freeSpinResultPopup;
    public required Label freeSpinResultPopupWinChipLabel;
    public required Animator highDiamondWinEffect;

    public int currentDiamondCount;

    public double totalWinChipInFreeSpin { get; private set; }

    public void Show() => panel.Alpha = 1;

    public void Hide() => panel.Alpha = 0;

    public void Init()
    {
        totalWinChipInFreeSpin = 0;
        (bonusPotLabel.Text, spinLeftLabel.Text) = ("0", "0");
        currentDiamondCount = 0;
        HideAllDiamondEffects();
    }

    public void HideAllDiamondEffects()
    {
        foreach (var effect in diamondEffectArray)
            effect.SetActive(false);
    }

    public void AddBonusPot(double win)
    {
        totalWinChipInFreeSpin += win;
        bonusPotLabel.Text = NumberConverter.GetNumberFormatString(totalWinChipInFreeSpin);
    }

    public void UpdateFreeSpinLeft(int spinsLeft) => spinLeftLabel.Text = NumberConverter.GetNumberFormatString(spinsLeft);

    /// <summary>A count that has not changed, or one past the lights, changes nothing.</summary>
    public void PlayDiamondEffect(int count)
    {
        if (count <= 0 || count == currentDiamondCount)
            return;

        currentDiamondCount = count;
        HideAllDiamondEffects();
        diamondEffectArray.ElementAtOrDefault(count - 1)?.SetActive(true);
    }

    public Steps PlayDiamondEffectOnBoard(int count)
    {
        if (count is < BigDiamondFrom or > BigDiamondTo)
            yield break;

        highDiamondWinEffect.Node.SetActive(true);
        highDiamondWinEffect.Play(HighDiamondState + count);
        yield return Wait.Seconds(HighDiamondTime);
        highDiamondWinEffect.Node.SetActive(false);
    }

    public Steps ShowFreeSpinIntroEffect(int spins)
    {
        var sprite = IntroSprite(spins);
        if (sprite is not null)
            freeSpinIntroPopupSpinNum.SpriteName = sprite;
        freeSpinIntroPopupSpinNum.Node.SetActive(sprite is not null);
        yield return Wait.Seconds(PopupLead);

        freeSpinIntroPopup.SetActive(true);
        yield return Wait.Seconds(PopupTime);
        freeSpinIntroPopup.SetActive(false);
        yield return Wait.Seconds(PopupTail);
    }

    public Steps ShowFreeSpinResultPopup()
    {
        yield return Wait.Seconds(PopupLead);
        freeSpinResultPopupWinChipLabel.Text = NumberConverter.GetNumberFormatString(totalWinChipInFreeSpin);
        freeSpinResultPopup.SetActive(true);
        yield return Wait.Seconds(PopupTime);
        freeSpinResultPopup.SetActive(false);
        yield return Wait.Seconds(PopupTail);
    }

    /// <summary>The number drawn for each award of the wheel; other awards show the popup without one.</summary>
    public static string? IntroSprite(int spins) => spins switch
    {
        8 or 10 => $"diamond_free_{spins}",
        12 or 15 => $"free_spins_popup_{spins}",
        _ => null,
    };

    protected override void OnWake()
    {
        Init();
        Hide();
        freeSpinIntroPopup.SetActive(false);
        freeSpinResultPopup.SetActive(false);
        highDiamondWinEffect.Node.SetActive(false);
    }
}
