using static com.talvoro.protocal.slot.OxabelSpinResult;

namespace Talvoro.Server.Titles.Oxabel;

public sealed class OxabelState
{
    /// <summary>That of the next spin.</summary>
    public SpinMode Mode { get; set; }

    /// <summary>Moves on when the full pot's feature has ended.</summary>
    public PumpType PotType { get; set; }
    public Pot Pot { get; set; } = new();
    public FreeSpins Series { get; set; } = new();
    public HeldCells GoldWilds { get; set; } = new();
    public List<int> Bars { get; set; } = [];
    public ReelScreen? LastNormal { get; set; }
    public ReelScreen? LastFree { get; set; }
}
