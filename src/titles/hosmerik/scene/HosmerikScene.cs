using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Hosmerik;

static class HosmerikScene
{
    const float CellWidth = 270, CellHeight = 176;

    /// <summary>Each reel looks out of a window of its own in the carriage's side, with a panel of enamel between two.</summary>
    const float WindowGap = 120;

    const float MarqueeY = 290, LogoY = 392;
    const float WinScale = 0.7f;

    static readonly Color Lamplight = Color.Hex(0xffe6a0);

    /// <summary>The lit letters of the departures board.</summary>
    static readonly Color FlapAmber = Color.Hex(0xffb43c);

    [Template("thumbnail/hosmerik")]
    static Node Tile() => SlotKit.Tile("hosmerik", hasJackpot: false);

    [Template("loading/hosmerik")]
    static Node LoadingArt() => SlotKit.LoadingArt("hosmerik", "Three brass fives on the line pay 600 bets!");

    [Scene("hosmerik")]
    static Node Build()
    {
        // Each window looks out on its own stretch of the night.
        var cabinet = new Cabinet([.. Enumerable.Repeat(ROW_COUNT, REEL_COUNT)], CellWidth, CellHeight, WindowGap).OnFloor().DrumsOfTheirOwn("hm_drum_");
        var symbols = new HosmerikSymbolInfo().WithEffects(cabinet.Cell, Lamplight);
        var game = new HosmerikGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = WinDisplay(cabinet),
            payTableController = HosmerikPages.PayTable(),
            reelArray = cabinet.Reels(_ => new HosmerikReel { symbolTemplate = SlotKit.Symbol }),
            textDisplay = Marquee(),
            hosmerikPopup = HosmerikPages.Popup(),
            goWildEffect = WildEffect(cabinet),
            goBigWinEffect = SlotKit.CoinShower(),
            goReelSpinEffect = Steam(cabinet),
            sound = new HosmerikSound(),
        };

        // The name plate and the departures board stand where a big win rises to, and would show round its banner.
        var logo = SlotKit.Logo().At(0, LogoY).Scaled(0.86f).With(new StepsAside());
        game.textDisplay.Node.With(new StepsAside());
        var backdrop = SlotKit.Backdrop(Lamplight);
        backdrop.follows = () => game.InFeature;
        return SlotKit.Scene(
            game, backdrop, symbols, Ornaments(cabinet), cabinet, game.textDisplay, logo,
            game.goWildEffect, game.goBigWinEffect, game.goReelSpinEffect, game.hosmerikPopup, game.sound);
    }

    /// <summary>The counting win rests on the top row, so that the cells of the line stay in view.</summary>
    static CommonWinChipUI WinDisplay(Cabinet cabinet) =>
        SlotKit.WinDisplay().At(0, cabinet.Node.Y + CellHeight).Scaled(WinScale);

    static HosmerikTextBoard Marquee()
    {
        var board = new HosmerikTextBoard
        {
            lbText = ThreeReelKit.MarqueeLabel(),
            txtSpinning = ["ALL ABOARD!", "FULL STEAM AHEAD", "NEXT STOP: FORTUNE", "TICKETS, PLEASE", "CLEAR THE LINE!"],
            txtSpinComplete = "THE EXPRESS ROLLS ON",
            txtNormalPay = "FARE PAID ON THE LINE",
            txtSuperWin = "SUPER WIN!",
            txtBigWinPay = "BIG WIN PAY!",
            txtTriple7 = "TRIPLE SEVEN!",
            txtThreeFives = "THREE FIVES!",
        };
        return ThreeReelKit.Marquee(board, FlapAmber).At(0, MarqueeY).AtDepth(SlotKit.BoardDepth);
    }

    /// <summary>The carriage's side, in which the reels' windows are cut.</summary>
    static Node Ornaments(Cabinet cabinet) =>
        new Sprite("slot_carriage") { Size = cabinet.Size + CarriageMargin * 2 }.At(cabinet.Node.Position).AtDepth(SlotKit.BackdropDepth + 5);

    static readonly Vector2 CarriageMargin = new(Cabinet.Rim + 40, Cabinet.Rim + 14);

    /// <summary>Rays and sparks over the whole cabinet for three fives.</summary>
    static Node WildEffect(Cabinet cabinet) => new Node(
        "WildEffect",
        Kit.Rays(cabinet.Size.X * 1.3f).Faded(0.6f).Spinning(12),
        SlotKit.EdgeSparkles(cabinet.Size + new Vector2(Cabinet.Rim * 2), 14))
        .At(cabinet.Node.Position).AtDepth(SlotKit.EffectDepth - 1);

    /// <summary>Steam that drifts up past the marquee while the reels turn.</summary>
    static Node Steam(Cabinet cabinet) => new Particles("slot_steam")
    {
        Area = new(cabinet.Size.X, 40),
        Rate = 9,
        Life = (1.2f, 2),
        Direction = (80, 100),
        Speed = (120, 220),
        Diameter = (60, 150),
        Fade = new Curve(1, Ease.InOutSine, 0, 0.7f, 1, 0),
    }.At(0, cabinet.TopEdge).AtDepth(SlotKit.FrameDepth + 2);
}
