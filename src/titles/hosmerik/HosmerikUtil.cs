using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

public sealed class HosmerikUtil : ThreeReelUtil
{
    /// <summary>The running game's one, which outlives the slot scene.</summary>
    public static HosmerikUtil Instance => Game.Shared<HosmerikUtil>();
}
