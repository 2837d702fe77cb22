using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

/// <summary>The title shows it as a jackpot's tooltip, with the total bet that opens the jackpot in its text.</summary>
public sealed class GantrellePopup : ThreeReelPopup
{
    protected override float RollSeconds => 2;
}
