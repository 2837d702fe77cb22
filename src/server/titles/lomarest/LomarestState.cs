namespace Talvoro.Server.Titles.Lomarest;

public sealed class LomarestState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The bonus wheel's result of the running series.</summary>
    public int WheelMode { get; set; }

    /// <summary>The last screen shown, respins included, for a restart.</summary>
    public ReelScreen? LastScreen { get; set; }
}
