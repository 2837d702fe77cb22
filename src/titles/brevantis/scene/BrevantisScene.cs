using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Titles.Brevantis;

static class BrevantisScene
{
    const float CellWidth = 236, CellHeight = 212;
    const float TopRowY = 382;
    const float LogoX = -320, JackpotX = 310;

    /// <summary>How far the rail that both plates hang on lies below their middles.</summary>
    const float RailDrop = 6;

    static readonly Color Lightning = Color.Hex(0xffd23a);

    [Template("thumbnail/brevantis")]
    static Node Tile() => SlotKit.Tile("brevantis");

    [Template("loading/brevantis")]
    static Node LoadingArt() => SlotKit.LoadingArt("brevantis", "Coins on every reel win the jackpot!");

    [Scene("brevantis")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: 5, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Lightning);
        var sounds = new BrevantisSounds();
        var game = new BrevantisGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = BrevantisPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new BrevantisReel { symbolTemplate = SlotKit.Symbol }),
            draw = cabinet.LineDrawer(Client.Paylines.FromRows(BrevantisTables.Paylines)),
            effect = BrevantisEffects.Build(cabinet, sounds, new Vector2(LogoX, TopRowY)),
            jackpotBoard = JackpotBoard(),
            popup = BrevantisPopups.Build(),
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Color.Hex(0x9af0d8));
        backdrop.follows = () => game.isFreeSpin;
        var logo = SlotKit.Logo().At(LogoX, TopRowY);
        // Both plates hang on one rail of the ship, their outer ends level either side of the reels, an iron clasp where they meet.
        var rail = new Sprite("header_beam").At(0, TopRowY - RailDrop).AtDepth(SlotKit.BoardDepth - 2);
        return SlotKit.Scene(game, backdrop, symbols, cabinet, rail, logo, game.jackpotBoard, game.effect, game.popup, sounds);
    }

    /// <summary>The one jackpot's plaque, which wears a lock at the bets that do not play for it.</summary>
    static BrevantisJackpotBoard JackpotBoard()
    {
        var well = Rect.Around(new Vector2(0, -16), new Vector2(400, 54));
        var plaque = SlotKit.Plaque("plaque_jackpot", well).At(JackpotX, TopRowY);
        return new BrevantisJackpotBoard { plaque = plaque }.Holding(plaque.Node);
    }
}
