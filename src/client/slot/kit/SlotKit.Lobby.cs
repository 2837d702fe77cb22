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

    const float LoadingFadeSeconds = 0.35f;

    /// <summary>
    /// A title's template "loading/title": its scene "loading_title" over the whole screen at any ratio, its logo "loading_title_logo"
    /// within the middle that a 4:3 screen sees, and a line that tells what to play for. It fades in over whatever was there.
    /// </summary>
    public static Node LoadingArt(string title, string teaser) => new Node(
        "LoadingArt",
        new Sprite($"loading_{title}", Screen.MaxWidth, Screen.Height),
        Icon($"loading_{title}_logo", 1000, 720).At(0, 110).Bobbing(8, 3),
        Kit.Sparkles(900, 460).At(0, 110),
        Teaser(teaser).At(0, -262))
        .Playing(self => new Clip(LoadingFadeSeconds).Alpha(self, 0, 1));

    /// <summary>The line on a well just wider than it, so that it reads over any scene.</summary>
    static Sprite Teaser(string text)
    {
        const float Widest = 1180, Margin = 72;
        var line = Kit.Text(text, 38, Widest);
        return Kit.Inset(line.TextSize.X + Margin, 70).Holding(line);
    }
}
