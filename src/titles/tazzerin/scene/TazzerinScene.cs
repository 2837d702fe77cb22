using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

static class TazzerinScene
{
    /// <summary>The height of the logo, the jackpot and the coin counters, over the cabinet.</summary>
    public const float SignY = 330;

    const float SillHeight = 20;

    static readonly Color Lantern = Color.Hex(0xffc23a);

    [Template("thumbnail/tazzerin")]
    static Node Tile() => SlotKit.Tile("tazzerin");

    [Template("loading/tazzerin")]
    static Node LoadingArt() => SlotKit.LoadingArt("tazzerin", "Five guilders start free spins; eight win the jackpot!");

    [Scene("tazzerin")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: 5, RowCount, cellWidth: 226, cellHeight: 140).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Lantern);
        var sounds = new TazzerinSound();

        // The offer's banner stands small at the right edge, clear of the wide cabinet, and under the popups' veil.
        var banners = new Node("BannerContainer").With(new WinOffers { compactBanner = true });
        var game = new TazzerinGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            // The figure rests on the bottom row, which lies on no line, so that it hides nothing that can win.
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position + cabinet.CellAt(0, RowCount - 1) with { X = 0 }),
            payTableController = TazzerinPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new TazzerinReel { symbolTemplate = SlotKit.Symbol }),
            jackpotBoard = TazzerinBoards.Jackpot().At(-500, SignY),
            freeSpinBoard = TazzerinBoards.FreeSpins(sounds).At(0, SignY),
            sounds = sounds,
            expectationReelEffect = CoinFire(cabinet),
            reelFrameBorderEffect = FrameGlow(cabinet),
            bannerContainer = banners,
        };
        ShadeBottomRow(cabinet);
        cabinet.DrumsOfTheirOwn("tz_drum_");

        var backdrop = SlotKit.Backdrop(Lantern);
        backdrop.follows = () => game.isFreeSpin;
        return SlotKit.Scene(game, backdrop, banners, symbols, cabinet, game.jackpotBoard, game.freeSpinBoard, sounds);
    }

    /// <summary>
    /// Each row stands on a gilt oak sill that runs behind the symbols, as the shelves of the counting house's tiled wall do, so the
    /// tiles read as set in rows; the bottom row lies on no line and is shown a little dimmer.
    /// </summary>
    static void ShadeBottomRow(Cabinet cabinet)
    {
        var bottom = cabinet.CellAt(0, RowCount - 1).Y;
        cabinet.Node.Add(new ColorFill(Color.Black.WithAlpha(0.22f), cabinet.Size.X, cabinet.Cell.Y).At(0, bottom).AtDepth(SlotKit.FrameDepth - 1));
        foreach (var window in cabinet.Windows)
        {
            for (var row = 1; row < RowCount; row++)
            {
                var sill = new Sprite("tz_sill", cabinet.Cell.X, SillHeight).At(0, cabinet.CellAt(0, row).Y + cabinet.Cell.Y / 2);
                window.Add(sill.AtDepth(-SlotKit.FrameDepth + 1));
            }
        }
    }

    /// <summary>A fire over a reel, in a holder that shows and hides it.</summary>
    static Node CoinFire(Cabinet cabinet)
    {
        var fire = cabinet.Anticipation(reel: cabinet.Windows.Length - 1, Lantern);
        var holder = new Node("CoinExpectation").Hidden();
        cabinet.Effects.Add(holder);
        holder.Add(fire);
        fire.SetActive(true);
        return fire;
    }

    /// <summary>A gilt glow round the whole frame, breathing while the coins are counted.</summary>
    static Node FrameGlow(Cabinet cabinet)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim);
        var glow = new Node("FrameGlow", SlotKit.Halo(size, Lantern), SlotKit.EdgeSparkles(size, 14))
            .Playing(self => Clip.Loop(0.8f).Alpha(self, 1, 0.55f, 1)).Hidden();
        cabinet.Effects.Add(glow);
        return glow;
    }
}
