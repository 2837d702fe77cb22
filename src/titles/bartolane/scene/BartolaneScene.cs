/*
 * Assembles the slot's scene and registers its thumbnail and loading art. Build makes the cabinet
 * first, since the effects, boards and reels take their sizes and places from it, then wires them
 * into the game, and last gives the game and the visible nodes to SlotKit.Scene. The cabinet,
 * symbols, sound, popup root and tease are shared: the game drives the same objects that the scene
 * holds.
 */
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

static class BartolaneScene
{
    static readonly Vector2 Cell = new(236, 168);

    /// <summary>The jackpots over the cabinet, and over them the logo, which the free-spin board covers.</summary>
    public const float PlaqueY = 262, SignY = 388;

    public static readonly Color Saffron = Color.Hex(0xffb040), Peacock = Color.Hex(0x6ae0e8), Mirror = Color.Hex(0xc8f4ff);

    [Template("thumbnail/bartolane")]
    static Node Tile() => SlotKit.Tile("bartolane");

    [Template("loading/bartolane")]
    static Node LoadingArt() => SlotKit.LoadingArt("bartolane", "Three peacocks light the palace wheel!");

    [Scene("bartolane")]
    static Node Build()
    {
        // Both end rows are shown, hence the one added: rows 1 to 3 would make 3 rows.
        var cabinet = new Cabinet(ReelCount, LastShownRow - FirstShownRow + 1, Cell.X, Cell.Y).OnFloor();
        var symbols = new SymbolInfo().WithEffects(Cell, Saffron, pale: true);
        var sound = new BartolaneSound();
        var popups = new Node("InGamePopups").AtDepth(SlotKit.EffectDepth + 20);
        // Kept as an animator so that the game can play its states by name; its node joins the
        // scene below.
        var reelEffect = BartolaneEffects.Tease(cabinet);
        var game = new BartolaneGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = BartolanePayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new BartolaneReel { symbolTemplate = SlotKit.Symbol }),
            sound = sound,
            jackpotBoard = BartolaneBoards.Jackpots().At(0, PlaqueY),
            freeSpinBoard = BartolaneBoards.FreeSpins(cabinet).At(0, SignY),
            ingamePopup2Panel = popups,
            bonusPopupTemplate = BartolaneWheel.Popup,
            reelDim = cabinet.Shade(Color.Black.WithAlpha(0.55f)),
            slotFrameEffect = BartolaneEffects.FrameGlow(cabinet),
            reelFrameEffect = cabinet.Anticipation(ReelCount - 1, Saffron),
            reelEffect = reelEffect,
        };

        var backdrop = SlotKit.Backdrop(Saffron);
        // Read through a delegate, so the backdrop sees the game's flags as they are at each call,
        // not as they stood here.
        backdrop.follows = () => game.isFreeSpin || game.isWheelShown;
        backdrop.feature.Add(BartolaneEffects.Mirrors());
        var logo = SlotKit.Logo().At(0, SignY);
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, logo, game.jackpotBoard, game.freeSpinBoard, reelEffect.Node, popups, sound);
    }
}
