namespace Talvoro.Titles.Tazzerin2;

static class Tazzerin2Scene
{
    [Template("thumbnail/tazzerin2")]
    static Node Tile() => SlotKit.Tile("tazzerin2");

    [Template("loading/tazzerin2")]
    static Node LoadingArt() => SlotKit.LoadingArt("tazzerin2", "Five stars or more anywhere win a jackpot!");
}
