namespace Talvoro.Titles.Zevrani;

/// <summary>Above the reels: the next multiplier reel to unlock, and the total bet that unlocks it.</summary>
public sealed class ZevraniTopBoard : Component
{
    public required Label totalBetLabel;
    public required Label unlockReelLabel;

    public void SetTotalBet(double totalBet) => totalBetLabel.Text = ZevraniUnlocks.Text(totalBet);

    /// <summary>The reel's place counted from 1.</summary>
    public void SetUnlockReel(int reelIndex) => unlockReelLabel.Text = $"{reelIndex}";
}
