namespace Talvoro.Client;

/// <summary>A board's strips by reel type. A set holds the strips of all the reels, end to end.</summary>
public class HSlotReelDatabase(int reelCount = 4)
{
    readonly Dictionary<ReelType, int[]> rollingReelDatas = [];
    readonly Dictionary<ReelType, int[][]?> initReelDatas = [];

    /// <summary>The key of a set of strips, and a reel's mode. A title may cast further numbers of its own.</summary>
    public enum ReelType
    {
        NORMAL = 0,
        FREESPIN = 1,
        BONUSGAME = 2,
        LOCK = 3,
        INIT = 10,
        RESPIN = 11,
        POT1 = 20,
        POT2 = 21,
        POT3 = 22,
        POT4 = 23,
        POT5 = 24,
    }

    public int ReelCount { get; private set; } = reelCount;

    public IEnumerable<ReelType> Types => rollingReelDatas.Keys;

    public void SetReelCount(int count) => ReelCount = count;

    public void SetReelData(ReelType type, int[] strips) => rollingReelDatas[type] = strips;

    /// <summary>What each reel shows when it switches to that type, top row first.</summary>
    public void SetInitReelData(ReelType type, int[][]? rows) => initReelDatas[type] = rows;

    /// <summary>One call for a type: its strips and what each reel shows when it switches to it.</summary>
    public void SetStrips(ReelType type, int[] strips, int[][]? rows)
    {
        SetReelData(type, strips);
        SetInitReelData(type, rows);
    }

    /// <summary>Empty where there are none.</summary>
    public int[] GetInitReelDatas(ReelType type, int reelIdx) => initReelDatas.GetValueOrDefault(type)?.ElementAtOrDefault(reelIdx) ?? [];

    /// <summary>One reel's strip, reversed, so that a reel moving down shows it in the order in which it was written.</summary>
    public int[] GetAllReelDatasAtReelIdx(ReelType type, int reelIdx)
    {
        var all = rollingReelDatas[type];
        var length = all.Length / ReelCount;
        var strip = all[(reelIdx * length)..((reelIdx + 1) * length)];
        Array.Reverse(strip);
        return strip;
    }
}
