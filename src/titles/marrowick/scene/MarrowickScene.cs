/*
 * Lays out the Marrowick title as a node tree and wires its parts to one MarrowickGame. Build
 * makes the cabinet first, because the symbols, the bonus reels, the anticipation effect and the
 * win display all take their size or place from it. The parts that other code must reach are
 * handed to the game as properties, and the same objects then go to SlotKit.Scene to be shown. One
 * MarrowickSound is shared by the game, the boards, the bonus scene and the jackpot strip. The
 * smaller methods build the jackpot board and the glow behind the main reels, and the templates
 * serve the thumbnail and the loading art.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Titles.Marrowick;

static class MarrowickScene
{
    /// <summary>
    /// The base height of the top row, which each item then trims: the logo stands at 398 - 14 =
    /// 384 and the plaques at 398 - 6 = 392.
    /// </summary>
    const float TopRowY = 398;
    /// <summary>
    /// Handed to the mode boards as their height; the bonus dial hangs 58 below it, at 208.
    /// </summary>
    public const float BandY = 266;
    const float SideX = 470;

    /// <summary>The counting win stands above the bonus reels too, whose panel is lifted over the main reels.</summary>
    const int WinDepth = SlotKit.BoardDepth + SlotKit.BannerDepth;

    static readonly Color Laser = Color.Hex(0xff2a3a);
    static readonly Color Gold = Color.Hex(0xffd86a);
    static readonly Color Note = Color.Hex(0x8ae0a8);

    [Template("thumbnail/marrowick")]
    static Node Tile() => SlotKit.Tile("marrowick");

    [Template("loading/marrowick")]
    static Node LoadingArt() => SlotKit.LoadingArt("marrowick", "Land a vault on the middle reel and crack the strongroom!");

    [Scene("marrowick")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 256, cellHeight: 170).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Note);
        var sound = new MarrowickSound();
        var bonus = MarrowickBonusScene.Build(cabinet, sound);
        var popups = MarrowickPopups.Build();
        var boards = MarrowickBoards.Build(sound, SideX, BandY);
        var backdrop = SlotKit.Backdrop(Gold);
        var game = new MarrowickGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position).AtDepth(WinDepth),
            payTableController = MarrowickPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new MarrowickReel { symbolTemplate = () => SlotKit.Symbol(new MarrowickSymbolItem()) }),
            sound = sound,
            jackpotBoard = JackpotBoard(),
            bonusBoard = MarrowickBoards.Dial().At(0, BandY - 58).Scaled(0.82f),
            popup = popups.Popup,
            jackpotGame = MarrowickPopups.Strip(sound),
            bonusSpinController = bonus.Controller,
            freeSpinModeBoard = boards.FreeSpins,
            reelExpectationEffect = cabinet.Anticipation(reel: 3, Laser),
            bonusGameIntroEffect = MarrowickPopups.VaultOpen(),
            bonusSpinPaylineEffect = bonus.PaylineEffect,
            normalModeBoard = boards.Normal,
            bonusModeBoard = boards.Bonus,
            nomalReelBg = ReelGround(cabinet),
            bonusReelBg = bonus.Ground,
            titlePlate = SlotKit.Logo().At(0, TopRowY - 14).Scaled(0.98f),
            bonusWinChipPlace = (cabinet.Node.Position + new Vector2(MarrowickBonusScene.ReelsX, 0), MarrowickBonusScene.WinScale),
        };

        // Set only now because the condition reads the game, which is built after the backdrop. It
        // is a delegate, so the flags are read afresh at each call and not fixed here.
        backdrop.follows = () => game.isFreeSpin || game.isBonusSpin;
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, game.nomalReelBg, bonus.Panel, game.titlePlate, game.jackpotBoard,
            game.bonusBoard, boards.Holder, popups.Holder, game.jackpotGame, game.bonusGameIntroEffect, sound);
    }

    /// <summary>Two jackpots either side of the logo, minor to mega from the left.</summary>
    static ClimbingJackpotBoard JackpotBoard()
    {
        // One x for each jackpot, matched by its index in Jackpots. A fifth jackpot would run past
        // the end of the array, so add a place here together with any new entry.
        float[] places = [-610, -372, 372, 610];
        var well = Rect.Around(new Vector2(0, -22), new Vector2(270, 50));
        JackpotPlaque[] plaques =
        [
            .. Jackpots.Select((jackpot, index) => SlotKit.Plaque($"plaque_{jackpot.Name.ToLowerInvariant()}", well).At(places[index], TopRowY - 6).Scaled(0.78f)),
        ];
        // The labels are taken from the plaques in the same order, so label i is the one shown on
        // plaque i and both follow the order of Jackpots.
        return new ClimbingJackpotBoard { jackpotLabels = [.. plaques.Select(plaque => plaque.label)] }.Holding([.. plaques]);
    }

    /// <summary>The steel door round the main reels, which the bonus reels' vault takes the place of.</summary>
    static Node ReelGround(Cabinet cabinet)
    {
        // The rim counts twice, once for each side; the extra 40 and 30 leave 20 more at left and
        // right and 15 more above and below, before the glow is stretched by 1.1 and 1.2.
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim + 40, 2 * Cabinet.Rim + 30);
        return new Node("NormalReelGround", SlotKit.Glow(size.X * 1.1f, size.Y * 1.2f, Laser).Faded(0.35f).Blinking(0.5f, 3))
            .At(cabinet.Node.Position).AtDepth(-10);
    }
}
