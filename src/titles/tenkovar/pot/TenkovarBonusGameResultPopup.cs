/*
 * Shows the pot's chips, its multiplier and a total that counts up over four seconds. Show resets
 * IsCollected and starts the count with its looped sound. A press ends the count, sends the coins
 * and sets IsCollected, which TenkovarPopup polls to hide the popup early.
 */
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

/// <summary>The pot's chips times its multiplier, counted up. Collecting sends the coins to the balance.</summary>
public sealed class TenkovarBonusGameResultPopup : Component
{
    const float RollTime = 4;
    const float CountingVolume = 0.4f;
    const float MultiplierGap = 50;

    public required TenkovarSound sound;
    public required Label potChipLabel, multiplierLabel, totalWinChipLabel;
    public required Button collectBtn;

    double totalWinChip;

    public bool IsCollected { get; private set; }

    public void Show(double potChip, int multiply, double totalWinChip)
    {
        (this.totalWinChip, IsCollected) = (totalWinChip, false);
        potChipLabel.SetNumber(potChip);
        multiplierLabel.SetNumber(multiply, prefix: "X");
        // Centres the pair as a whole, so both texts must be set first. With widths of 300 and
        // 100, the chips stand at -75 and the multiplier at 175: they span -225 to 75 and 125 to
        // 225, with the gap of 50 between.
        potChipLabel.Node.X = -(multiplierLabel.TextSize.X + MultiplierGap) / 2;
        multiplierLabel.Node.X = (potChipLabel.TextSize.X + MultiplierGap) / 2;
        SetActive(true);
        sound.PlaySound(COIN_COUNT, CountingVolume, isLoop: true);
        RollingInt.StartRolling(this, 0, totalWinChip, RollTime, value => totalWinChipLabel.SetNumber(value), () => sound.StopLoopSound(COIN_COUNT));
    }

    public void Hide()
    {
        // A press can cut the count short before its own ending stops the loop, so it is stopped
        // here as well.
        sound.StopLoopSound(COIN_COUNT);
        SetActive(false);
    }

    protected override void OnWake() => collectBtn.Clicked += OnCloseBtnClick;

    /// <summary>The popup may stay for a moment, and a second press must not add the win again.</summary>
    void OnCloseBtnClick()
    {
        if (IsCollected)
            return;

        IsCollected = true;
        // The count must stop before the full total is written, or its next step would overwrite
        // it.
        StopAllSequences();
        totalWinChipLabel.SetNumber(totalWinChip);
        sound.PlaySound(BUTTON_CLICK);
        TopPannel.CollectCoinAndUpdateBalance(collectBtn, totalWinChip, 0.5f, inSlot: true);
    }
}
