/*
 * Puts the Malvessin screen together and supplies its lobby tile and loading art. Build makes the
 * cabinet first, since the symbol effects and win frames take their sizes and places from it, then
 * the game with its panels, reels, popups and board, and last the backdrop and toggle, which refer
 * to the game. One sound object is shared by the game, reels, popups and jackpot board, and one
 * symbol table serves both the pay pages and the scene.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

static class MalvessinScene
{
    const float CellWidth = 204, CellHeight = 168;
    const float LogoY = 386;

    /// <summary>Right of the logo, clear of the tournament panel that stands on the left, and inside a narrow screen's edge.</summary>
    static float ShowAllX => SlotScreen.IsNarrow ? 450 : 640;
    static readonly Color Ember = Color.Hex(0xff4a4a);

    [Template("thumbnail/malvessin")]
    static Node Tile() => SlotKit.Tile("malvessin");

    [Template("loading/malvessin")]
    static Node LoadingArt() => SlotKit.LoadingArt("malvessin", "Seven falls climb the ladder to the jackpot!");

    [Scene("malvessin")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = MalvessinEffects.Table(cabinet.Cell);
        var sound = new MalvessinSound();
        var frames = MalvessinEffects.Frames(cabinet);
        // The frames are placed by the cabinet's own cell positions, so they hang under its node.
        // The same object goes to the game below as its payline controller.
        cabinet.Node.Add(frames);
        var game = new MalvessinGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = MalvessinPayPages.Build(symbols, MalvessinGame.PaySymbols),
            reelArray = cabinet.Reels(_ => Reel(sound)),
            popup = MalvessinPopups.Build(sound),
            sound = sound,
            jackpotBoard = MalvessinBoardScene.Build(sound),
            paylineController = frames,
        };

        var backdrop = SlotKit.Backdrop(Ember);
        // A delegate, not a value: it reads isFreeSpin whenever it is called, where a plain copy
        // would keep the state from build time.
        backdrop.follows = () => game.isFreeSpin;
        var showAll = ShowAllToggle().At(ShowAllX, LogoY);
        showAll.Changed += game.onAutoSkipToggleValueChange;
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, Tracery(cabinet), game.jackpotBoard, SlotKit.Logo().At(0, LogoY), showAll.AtDepth(SlotKit.BoardDepth),
            game.popup, sound);
    }

    /// <summary>The skip toggle as a plate of the castle's: its seal lights as a blood drop while every win is shown at once.</summary>
    static Toggle ShowAllToggle()
    {
        const float Width = 330, Height = 86, SealX = -120;
        // The seal is both the toggle's OnLook and one of its children. It shares SealX and its
        // size with the socket, so that it covers the socket when lit.
        var seal = new Node("Seal", new Sprite("toggle_seal", 70, 70)).At(SealX, 0).Pulsing(1.08f, 1.2f);
        var caption = Kit.Text("SHOW ALL WINS", 30, 220);
        caption.Font = "malvessin";
        caption.OutlineColor = Color.Hex(0x3a0006);
        return new Toggle { OnLook = seal }.With(new Button(collider: new Collider(Width, Height))).Named("ShowAllWins")
            .Holding(new Sprite("toggle_plate", Width, Height), new Sprite("toggle_socket", 70, 70).At(SealX, 0), seal, caption.At(38, 0));
    }

    static MalvessinReel Reel(MalvessinSound sound)
    {
        // Item i is row i, and the array is filled at once so that the reel and its animator work
        // on the same items. MalvessinReelMotion lists three starting rows for each case, so a
        // larger RowCount would read past the end of those lists.
        MalvessinSymbolItem[] items = [.. Enumerable.Range(0, RowCount).Select(_ => new MalvessinSymbolItem())];
        var reel = new MalvessinReel { symbolTemplate = SlotKit.Symbol, sound = sound, symbolItems = items };
        // The reel has to exist before its animator, whose clips call back into it when a clear or
        // a drop ends.
        return reel.With(MalvessinReelMotion.For(reel, [.. items.Select(item => SlotKit.Symbol(item))]));
    }

    /// <summary>Thorned tracery that climbs either side of the cabinet.</summary>
    static Node Tracery(Cabinet cabinet)
    {
        var x = cabinet.Size.X / 2 + Cabinet.Rim + 36;
        return new Node(
            "Tracery",
            new Sprite("slot_tracery").At(-x, cabinet.Node.Y),
            new Sprite("slot_tracery") { FlipX = true }.At(x, cabinet.Node.Y)).AtDepth(SlotKit.FrameDepth);
    }
}
