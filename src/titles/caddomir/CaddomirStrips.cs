using static com.talvoro.protocal.slot.CaddomirTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Caddomir;

/// <summary>What passes by on the turning reels: the server's strips, each block stored reversed as the store hands it back.</summary>
static class CaddomirStrips
{
    public static int[] Normal => Stored(NormalStrips);

    public static int[] Free => Stored(FreeStrips);

    public static void Fill(HSlotReelDatabase store)
    {
        store.SetStrips(ReelType.NORMAL, Normal, FirstRows);
        store.SetStrips(ReelType.FREESPIN, Free, FirstFreeRows);
    }

    static int[] Stored(int[][] strips) => [.. strips.SelectMany(strip => strip.Reverse())];
}
