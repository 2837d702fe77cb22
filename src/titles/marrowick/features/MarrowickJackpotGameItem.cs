using com.talvoro.protocal.slot;

namespace Talvoro.Titles.Marrowick;

/// <summary>A plate of the jackpot strip, standing for one prize.</summary>
public sealed class MarrowickJackpotGameItem : Component
{
    public const string WonState = "reel_set03";

    public required Animator animator;

    /// <summary>Its width along the strip, in the strip's units.</summary>
    public float width = 300;

    public MarrowickType type;
}
