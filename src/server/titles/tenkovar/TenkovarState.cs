using Talvoro.Server.Titles.Shared;

namespace Talvoro.Server.Titles.Tenkovar;

public sealed class TenkovarState : LockState
{
    public Pot Pot { get; set; } = new();

    /// <summary>Each wild adds to it at its own bet, so raising the bet for the last few gains nothing.</summary>
    public long PotChips { get; set; }
}
