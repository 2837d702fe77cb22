namespace Talvoro.Client;

/// <summary>
/// Cuts a title's flat strip arrays into one strip for each reel. Besides the normal and bonus strips a title may keep
/// further sets, under the other reel types or numbers of its own.
/// </summary>
public sealed class SlotReelDatabase
{
    readonly int reelCount;
    readonly Dictionary<int, int[]> rollingReelDatas = [];

    public SlotReelDatabase(int reelCount, int[] normalReelDataArr, int[]? bonusReelDataArr = null)
    {
        this.reelCount = reelCount;
        SetReelData((int)ReelType.NORMAL, normalReelDataArr);
        SetReelData((int)ReelType.BONUS, bonusReelDataArr ?? []);
    }

    public enum ReelType
    {
        NORMAL,
        BONUS,
        INIT,
        RESPIN,
    }

    /// <summary>Keeps a set, replacing one of the same type; the remainder past the last whole reel belongs to none.</summary>
    public void SetReelData(int type, int[] flat) => rollingReelDatas[type] = flat;

    /// <inheritdoc cref="GetAllReelDatasAtReelIdx(int, int)"/>
    public int[] GetAllReelDatasAtReelIdx(ReelType type, int reelIdx) => GetAllReelDatasAtReelIdx((int)type, reelIdx);

    /// <summary>Reversed, so that a reel which is fed from the top shows the declared order downwards. A type never set has empty strips.</summary>
    public int[] GetAllReelDatasAtReelIdx(int type, int reelIdx)
    {
        var all = rollingReelDatas.GetValueOrDefault(type) ?? [];
        var length = all.Length / reelCount;
        return [.. all.Skip(reelIdx * length).Take(length).Reverse()];
    }
}
