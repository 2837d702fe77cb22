using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The markers under the reels that tell which symbols the play type turns gold.</summary>
public sealed class KuravethBottomInfo : Component
{
    /// <summary>For each picture symbol, Geisha first.</summary>
    public required Node[] dims;

    public void SetGoldSymbol(PlayType playType)
    {
        foreach (var (picture, dim) in Pictures.Zip(dims))
            dim.SetActive(!Allows(playType, picture));
    }
}
