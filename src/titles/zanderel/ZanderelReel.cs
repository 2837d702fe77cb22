using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

public sealed class ZanderelReel : LockReel
{
    public const int SymbolWidth = 214, SymbolHeight = 186;

    /// <summary>Where the sun stands on a scatter, from the symbol's middle.</summary>
    static readonly Vector2 SunOffset = new(-68, 50);

    /// <summary>The world position of the sun of a scatter on that row.</summary>
    public Vector2 GetPositionFromRow(int rowIndex) => Rows.ToWorld(Rows.ToLocal(RowPosition(rowIndex)) + SunOffset);

    protected override void Init()
    {
        InitMainReel(SymbolWidth, SymbolHeight);
        spinStopTweenTime = 0.35f;
    }
}
