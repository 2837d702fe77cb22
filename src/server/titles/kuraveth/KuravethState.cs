/*
 * Keeps a player's Kuraveth game between requests; its mode is worked out from the choice flag and
 * the free spins, so it cannot disagree with them.
 */
using static com.talvoro.protocal.slot.KuravethResult;
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Server.Titles.Kuraveth;

public sealed class KuravethState
{
    /// <summary>Free spins have been won, and wait for their symbol.</summary>
    public bool IsChoosing { get; set; }

    /// <summary>
    /// Zero from a paid spin until a symbol is chosen.
    /// </summary>
    public int Symbol { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    public HeldCells Sticky { get; set; } = new();

    public Dictionary<BadgeType, int> Badges { get; set; } = [];

    public ReelScreen Normal { get; set; } = new(FirstRows);

    public ReelScreen? Free { get; set; }

    public long LastWin { get; set; }

    /// <summary>
    /// A pending choice comes before running spins.
    /// </summary>
    public SpinMode Mode => IsChoosing ? SpinMode.SelectFreeSpin : FreeSpins.IsRunning ? SpinMode.FreeSpin : SpinMode.NormalSpin;

    public void Award(BadgeType badge) => Badges[badge] = Badges.GetValueOrDefault(badge) + 1;
}
