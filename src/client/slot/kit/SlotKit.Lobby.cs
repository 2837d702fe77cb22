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
    /// A title's template "loading/title": its scene "loading_title" over the whole screen at any ratio, and on it, where its layout
    /// stands them (<see cref="LoadingLayout.Read"/>), its logo "loading_title_logo" (1000x720 at a scale of 1), its gauge, and a
    /// line that tells what to play for. It fades in over whatever was there.
    /// </summary>
    public static Node LoadingArt(string title, string teaser)
    {
        var layout = LoadingLayout.Read(title);
        return new Node(
            "LoadingArt",
            new Sprite($"loading_{title}", Screen.MaxWidth, Screen.Height),
            Icon($"loading_{title}_logo", 1000 * layout.LogoScale, 720 * layout.LogoScale).At(layout.Logo).Bobbing(8, 3),
            Kit.Sparkles(900 * layout.LogoScale, 460 * layout.LogoScale).At(layout.Logo),
            LoadingGauge(title, layout).At(layout.Gauge),
            Teaser(teaser, layout).At(layout.Line))
            .Playing(self => new Clip(LoadingFadeSeconds).Alpha(self, 0, 1));
    }

    static Node LoadingGauge(string title, LoadingLayout layout)
    {
        var track = layout.Track;
        var fill = new Sprite($"loading_{title}_gauge_fill", track.Width, track.Height) { Fill = layout.Fill }.At(track.Center);
        var bar = new ProgressBar(fill) { Uncovers = true, Steps = layout.Tiles };
        var percent = Kit.Text("0%", layout.PercentSize).At(layout.Percent);
        percent.OutlineColor = layout.LineRim;
        var gauge = new Node("LoadingGauge", new Sprite($"loading_{title}_gauge", layout.GaugeSize.X, layout.GaugeSize.Y), fill)
            .With(bar)
            .With(new LoadingGauge { bar = bar, percent = percent });
        if (layout.Rider is { } size)
        {
            bar.Thumb = new Sprite($"loading_{title}_gauge_rider", size.X, size.Y).At(track.Center);
            gauge.Add(bar.Thumb);
        }

        return gauge.Add(percent);
    }

    /// <summary>The line in the title's ink, on one line, or wrapped on two where its room is narrow.</summary>
    static Label Teaser(string text, LoadingLayout layout)
    {
        const float LineHeight = 52;
        var (size, twoLines) = (layout.LineSize, layout.LineSize.Y >= LineHeight * 2);
        var line = Kit.Text(text, 38, size.X).Tinted(layout.LineInk);
        line.OutlineColor = layout.LineRim;
        if (twoLines)
            (line.Wrap, line.Size, line.Align) = (true, size, TextAlign.Center);
        return line;
    }
}
