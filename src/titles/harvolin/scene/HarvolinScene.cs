/*
 * Assembles the slot's screen and registers its thumbnail, loading art and scene under template
 * names. Build makes the cabinet first, because the win label, rope frame and reels take their
 * position or size from it. It then wires boards, sounds and effects into one HarvolinGame and
 * hands that, with the nodes to draw, to SlotKit.Scene. Popups, lantern fire and blast go in as
 * factories, so they are built when the game calls for them.
 */
using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

static class HarvolinScene
{
    const float CellWidth = 214, CellHeight = 142;
    const float BeamY = 300, ShakeAmount = 14;

    /// <summary>A multiplier's greeting hangs on the beam, a little under its middle, clear of the jackpots over it.</summary>
    const float GreetingDrop = 10;

    [Template("thumbnail/harvolin")]
    static Node Tile() => SlotKit.Tile("harvolin");

    [Template("loading/harvolin")]
    static Node LoadingArt() => SlotKit.LoadingArt("harvolin", "Three nuggets spin the wheel, and the TNT blows up wilds!");

    [Scene("harvolin")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = HarvolinEffects.Symbols(cabinet.Cell);
        var sounds = new HarvolinSound();
        // Offsets from BannerDepth fix the stacking: greetings at -1, the win figure at +1, popups
        // at +2. Keep that order when changing one of them.
        var popups = new Node("InGamePopups").AtDepth(SlotKit.BannerDepth + 2);
        var winLabel = Kit.Amount(130, 900).At(cabinet.Node.Position).AtDepth(SlotKit.BannerDepth + 1).With(new InView { kind = InView.Kind.WinFigure }).With(new KeepsClear());
        // A multiplier's greeting hangs in the sky beside the cabinet, off the reels, so that it hides neither the cells that won,
        // the lamps, nor the win that it multiplies.
        var greetings = new Node("Greetings").At(0, BeamY - GreetingDrop).AtDepth(SlotKit.BannerDepth - 1);
        var topBoard = HarvolinBoards.TopBoard(greetings).At(0, BeamY);
        // Width and height each grow by two rims plus 24, so the centred frame reaches 12 past the
        // rim on every side.
        var ropeFrame = new Sprite("rope_frame") { Size = cabinet.Size + new Vector2(2 * Cabinet.Rim + 24) }.AtDepth(SlotKit.FrameDepth + 2).Node;
        cabinet.Node.Add(ropeFrame);
        var game = new HarvolinGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            payTableController = HarvolinPayPages.Build(symbols),
            commonJackpotBoard = SlotKit.JackpotBoard(),
            reelArray = cabinet.Reels(_ => new HarvolinReel { symbolTemplate = () => SlotKit.Symbol(new HarvolinSymbolItem { bMakePixelPerfect = false }) }),
            mainContainer = new ObjectShake { shakeAmount = ShakeAmount }.On(cabinet.Node),
            effect2Panel = cabinet.Effects,
            inGamePopup2Panel = popups,
            sounds = sounds,
            topBoard = topBoard,
            winChipEffectLabel = winLabel,
            effect1PanelDim = cabinet.Shade(Color.Hex(0x05080c, 0.62f)),
            ropeFrame = ropeFrame,
            mysteryWildBoomEffect = () => HarvolinEffects.Blast(cabinet.Cell),
            reelExpectationTemplate = () => SlotKit.Fire(cabinet.ReelSize(0), HarvolinEffects.Lantern),
            wheelPopupTemplate = HarvolinPopups.Wheel,
            freeSpinIntroPopupTemplate = HarvolinPopups.FreeSpinIntro,
            freeSpinResultPopupTemplate = HarvolinPopups.FreeSpinResult,
        };

        var backdrop = SlotKit.Backdrop(HarvolinEffects.Frost);
        // A delegate rather than a value, so the backdrop reads the game's current state whenever
        // it asks; it captures game and so must come after it.
        backdrop.follows = () => game.isFreeSpin || game.IsWheelShown;
        return SlotKit.Scene(game, backdrop, symbols, cabinet, topBoard.Node, greetings, winLabel.Node, popups, sounds);
    }
}
