namespace Talvoro.Titles.Dorvalette;

/// <summary>A wild wheel's place marks the reels of its value that turn wild, bit k for reel k.</summary>
public sealed class DorvaletteWheelWildItem : DorvaletteWheelItem
{
    public List<Node> wildList = [];

    public override void SetInfo(WheelItemData data)
    {
        base.SetInfo(data);
        foreach (var (reel, marker) in wildList.Index())
            marker.SetActive((Value & (1 << reel)) != 0);
    }
}
