using System.Text;

namespace Talvoro.Titles.Zevrani;

/// <summary>The pay pages, with the total bets that unlock the multiplier reels. Pays are the server's, in total bets.</summary>
public sealed class ZevraniPayTable : PayTableController
{
    public required Label totalBetForUnlock4thReelLabel;
    public required Label totalBetForUnlock5thReelLabel;

    public void SetTotalBetForUnlock(double totalBetForUnlock4thReel, double totalBetForUnlock5thReel)
    {
        totalBetForUnlock4thReelLabel.Text = ZevraniUnlocks.Text(totalBetForUnlock4thReel);
        totalBetForUnlock5thReelLabel.Text = ZevraniUnlocks.Text(totalBetForUnlock5thReel);
    }

    /// <summary>Only three of a kind pays, so the count is not written.</summary>
    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor) =>
        sb.Append($"[{strChipTextColor}]{NumberConverter.GetNumberFormatCustomString(value)}[-]");
}
