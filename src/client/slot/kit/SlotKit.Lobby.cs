namespace Talvoro.Client;

public static partial class SlotKit
{
    public const float TileWidth = 336, TileHeight = 344;

    /// <summary>A title's template "thumbnail/title": its sprite "tile_title" under a plaque for its top jackpot.</summary>
    public static Node Tile(string title, bool isDoubleUp = false, bool hasJackpot = true)
    {
        Node Picture() => new Sprite($"tile_{title}", TileWidth, TileHeight);
        var jackpot = Kit.Amount(30, 220);
        var thumbnail = new LobbySlotThumbnail
        {
            normalBg = Picture(),
            comingsoonBg = Picture().Faded(0.55f).Hidden(),
            jackpotLabels = [jackpot],
            isDoubleUp = isDoubleUp,
        };
        var plaque = new Sprite("pill", 252, 54).Holding(jackpot).At(0, TileHeight / 2 - 8);
        plaque.SetActive(hasJackpot);
        return thumbnail.Holding(thumbnail.normalBg, thumbnail.comingsoonBg, plaque).Named($"Tile_{title}");
    }

    /// <summary>A title's template "loading/title": its sprite "loading_title" in the light, over a line that tells what to play for.</summary>
    public static Node LoadingArt(string title, string teaser) => new(
        "LoadingArt",
        Kit.Rays(1000).At(0, 50).Faded(0.6f),
        Icon($"loading_{title}", 900, 620).At(0, 50).Bobbing(8, 3),
        Kit.Sparkles(800, 500).At(0, 50),
        Kit.Text(teaser, 40, 880).At(0, -310));
}
