using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kuraveth;

public sealed partial class KuravethGame
{
    /// <summary>A play type that no bet level reaches, or that the server has not described, has no entry.</summary>
    readonly Dictionary<PlayType, int> minBetLevels = new() { [PlayType.Type_Coin] = 1 };

    public PlayType CurrentPlayType { get; private set; } = PlayType.Type_Coin;

    /// <summary>A play type's lowest total bet; null when it is out of reach.</summary>
    public double? MinBetSelect(PlayType playType) =>
        minBetLevels.TryGetValue(playType, out var level) ? betLevelInfos.GetTotalBet(level) : null;

    /// <summary>Whether the player's level opens the play type's lowest bet.</summary>
    public bool IsValidLevel(PlayType playType) => minBetLevels.TryGetValue(playType, out var level) && infoPanel.IsValidLevel(level);

    public PlayType GetBetType(double totalBet) =>
        Enum.GetValues<PlayType>().FirstOrDefault(playType => totalBet >= MinBetSelect(playType), PlayType.Type_Coin);

    /// <summary>False when the bet was to move, and did not end up at that play type.</summary>
    public bool SetPlayType(PlayType playType, bool betPriceChange)
    {
        if (betPriceChange)
        {
            if (minBetLevels.TryGetValue(playType, out var level))
                infoPanel.OnBetChange(level);
            if (GetBetType(infoPanel.totalBet) != playType)
                return false;
        }

        CurrentPlayType = playType;
        bottomInfo.SetGoldSymbol(playType);
        JackpotBoard.SetJackpotState(playType);
        return true;
    }

    public void OnPlayTypeClick()
    {
        if (slotSpinState == SlotSpinState.READY)
            popup.popupBetting.Show(this);
    }

    void OnChangeBet(int level) => SetPlayType(GetBetType(infoPanel.totalBet), betPriceChange: false);

    /// <param name="minLineBets">Geisha first.</param>
    void CheckMinBetLevel(params double[] minLineBets)
    {
        foreach (var (playType, lineBet) in Enum.GetValues<PlayType>().Zip(minLineBets))
        {
            var levels = betLevelInfos.levelBetDic.Where(level => level.Value >= lineBet * payLineCount).ToList();
            if (levels.Count > 0)
                minBetLevels[playType] = levels.MinBy(level => level.Value).Key;
        }
    }
}
