namespace Talvoro.Client;

/// <summary>Cuts a title's flat strip arrays into one strip for each reel.</summary>
public sealed class SlotReelDatabase(int reelCount, int[] normalReelDataArr, int[]? bonusReelDataArr = null)
{
    readonly Dictionary<ReelType, int[]> rollingReelDatas = new()
    {
        [ReelType.NORMAL] = normalReelDataArr,
        [ReelType.BONUS] = bonusReelDataArr ?? [],
    };

    public enum ReelType
    {
        NORMAL,
        BONUS,
        INIT,
        RESPIN,
    }

    /// <summary>Reversed, so that a reel which is fed from the top shows the declared order downwards. Only NORMAL and BONUS are kept.</summary>
    public int[] GetAllReelDatasAtReelIdx(ReelType type, int reelIdx)
    {
        var all = rollingReelDatas[type];
        var length = all.Length / reelCount;
        return [.. all.Skip(reelIdx * length).Take(length).Reverse()];
    }
}
