namespace Talvoro.Titles.Zevrani;

/// <summary>Above the reels: the next multiplier reel to unlock, and the total bet that unlocks it.</summary>
public sealed class ZevraniTopBoard : Component
{
    public const string LockedCaption = "OPENS AT A BET OF";
    public const string OpenCaption = "OPENED AT A BET OF";

    public required Label totalBetLabel;
    public required Label unlockReelLabel;
    public required Label captionLabel;

    public void SetTotalBet(double totalBet) => totalBetLabel.Text = ZevraniUnlocks.Text(totalBet);

    /// <summary>The reel's place counted from 1.</summary>
    public void SetUnlockReel(int reelIndex) => unlockReelLabel.Text = $"{reelIndex}";

    /// <summary>Once the bet has opened the last reel, the board says so rather than promising it.</summary>
    public void SetOpen(bool open) => captionLabel.Text = open ? OpenCaption : LockedCaption;
}
