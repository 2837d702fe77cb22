/*
 * Assembles the slot's node tree and registers its tile, loading art and scene under the title's
 * key. Build creates the parts first, hands them to the game object through its initializer, and
 * then places the same instances in the scene, so the game drives exactly the nodes that are on
 * screen. Jackpots takes the animator that Mascot returns, which lets the jackpot board move the
 * feskin. The sticky symbols and the mascot name their animator states after constants of the
 * board classes, so each state must keep the name that its board triggers.
 */
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Titles.Lomarest2;

static class Lomarest2Scene
{
    const float CellWidth = 270, CellHeight = 186;
    const float LogoY = 390, LogoScale = 0.7f;
    const float JackpotY = 292, JackpotGap = 286, JackpotScale = 0.6f;
    const float MascotX = 590, MascotY = -80;
    const float SideX = -590, SideY = -166;

    /// <summary>The cake stand under the mascot's feet, from the mascot's middle, reaching down to the counter.</summary>
    const float StandY = -165, StandScale = 0.8f;

    /// <summary>The candy coin that the title's own popups shower.</summary>
    public const string Coin = "l2_coin";

    /// <summary>The chocolate well in the middle of each wrapped sweet of the jackpot table.</summary>
    static readonly Rect JackpotWell = Rect.Around(new Vector2(0, -21), new Vector2(316, 52));

    /// <summary>
    /// Pink tints the winning cells and the mascot's glow; Mint marks the free spin frame, the reel
    /// anticipation and the sticky wilds.
    /// </summary>
    static readonly Color Pink = Color.Hex(0xff7ac8);
    static readonly Color Mint = Color.Hex(0x7ef0c8);

    [Template("thumbnail/lomarest2")]
    static Node Tile() => SlotKit.Tile("lomarest2");

    [Template("loading/lomarest2")]
    static Node LoadingArt() => SlotKit.LoadingArt("lomarest2", "A sticky wild jackpot rides every free spin!");

    [Scene("lomarest2")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        // On the pale candy reels an added light would burn the winning cells to white, so their glow is laid on in pink.
        var symbols = Sticky(new SymbolInfo().WithEffects(cabinet.Cell, Pink, pale: true), cabinet.Cell);
        var sounds = new Lomarest2Sound();
        var popups = Lomarest2Popups.Build();
        // Built ahead of the game because its animator goes into the jackpot board, while its node
        // goes into the scene.
        var mascot = Mascot();
        // The rim is added twice because it lies on both sides of the cabinet, and the extra depth
        // step lifts the halo over the frame.
        var freeSpinFrame = SlotKit.Halo(cabinet.Size + new Vector2(Cabinet.Rim * 2), Mint).AtDepth(SlotKit.FrameDepth + 1)
            .Playing(self => Clip.Loop(1.4f).Alpha(self, 1, 0.45f, 1)).Named("FreeSpinFrame");
        var board = new Lomarest2FreeSpinBoard { moveEase = Ease.OutQuad };
        var game = new Lomarest2Game
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = Lomarest2PayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new Lomarest2Reel { symbolTemplate = SlotKit.Symbol }),
            freeSpinStartPopup = popups.Start,
            extraSpinPopup = popups.Extra,
            freeSpinResultPopup = popups.Result,
            jackpotPopup = popups.Jackpot,
            freeSpinWheel = popups.Wheel,
            freeSpinBoard = board,
            jackpotBoard = Jackpots(mascot.Animator),
            goReelExpectation = cabinet.Anticipation(1, Mint),
            goFreeSpinReelEffect = freeSpinFrame,
            sounds = sounds,
        };

        // Both hang under the cabinet's node and so take their place from it; the game only holds
        // references to them.
        cabinet.Node.Add(freeSpinFrame, board.Node.Named("FreeSpinBoard").AtDepth(SlotKit.EffectDepth + 2));
        var backdrop = SlotKit.Backdrop(Color.Hex(0xfff4fa));
        // The lambda reads the flag whenever it is called, so the backdrop sees later changes of
        // mode. It captures the game, which must therefore be built first.
        backdrop.follows = () => game.isFreeSpin;
        var side = new Node("Side", new Sprite("side_lollipops").Scaled(0.8f)).At(SideX, SideY).AtDepth(SlotKit.BoardDepth);
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, SlotKit.Logo().At(0, LogoY).Scaled(LogoScale), game.jackpotBoard.Node, mascot.Node, side,
            popups.Holder, sounds);
    }

    /// <summary>The sticky wild jackpots: each comes in with a pop, and bounces while feskins pay.</summary>
    static SymbolInfo Sticky(SymbolInfo symbols, Vector2 cell)
    {
        // Assigning by id replaces the entry that the shared symbol set holds for a sticky id. The
        // entry stores a factory, so each call builds a fresh node with its own animator, and the
        // sprite name is captured separately for each pass.
        foreach (var id in StickyIds)
        {
            var sprite = SymbolInfo.StickySprite(id);
            symbols.itemDatas[id] = new(sticky: () => StickyItem(sprite, cell));
        }

        return symbols;
    }

    static Node StickyItem(string sprite, Vector2 cell)
    {
        var (symbol, flash) = SlotKit.Flashing(sprite);
        var glow = SlotKit.Glow(cell.X * 1.3f, cell.Y * 1.3f, Mint).Faded(0.6f);
        var sparks = SlotKit.EdgeSparkles(cell - new Vector2(10), 5);
        var node = new Node($"{sprite}_sticky", glow, symbol.AtDepth(1), sparks.AtDepth(2));
        // With a cell height of 186 this gives 186 / 188 * 1.05, about 1.04. It sits on the symbol
        // itself while the clips scale its first child, so the animation multiplies this fit and
        // does not overwrite it.
        symbol.Scale = new Vector2(cell.Y / 188 * 1.05f);
        // The show state plays once for 0.35 seconds and falls back to idle, whereas pay loops
        // until its parameter turns false. That second rule starts from pay alone, so a false
        // value does not cut the entrance short.
        return node.With(new Animator()
            .State("idle", Clip.Loop(1.6f).Alpha(glow, 0.6f, 0.9f, 0.6f))
            .State(Lomarest2FreeSpinBoard.ShowTrigger, new Clip(0.35f).Scale(symbol.Children[0], 1.3f, (0.35f, 1, Ease.OutBack)).Alpha(flash, 0.8f, 0), then: "idle")
            .State("pay", Clip.Loop(0.6f).Scale(symbol.Children[0], 1, 1.15f, 1).Alpha(flash, 0, 0.5f, 0).Alpha(glow, 0.7f, 1, 0.7f))
            .OnBool(Lomarest2FreeSpinBoard.PayParameter, true, "pay")
            .OnBool(Lomarest2FreeSpinBoard.PayParameter, false, "idle", from: "pay"));
    }

    /// <summary>The feskin beside the reels, who jumps when a jackpot is won.</summary>
    static (Node Node, Animator Animator) Mascot()
    {
        var feskin = new Sprite("feskin_mascot").Scaled(0.8f);
        // Both clips move the feskin and leave the glow and the stand still. The jump peaks at 160
        // after 0.3 seconds, lands at 0.6, hops to 70 at 0.8 and ends at 0, the height where idle
        // begins, so the return shows no jerk.
        var animator = new Animator()
            .State("idle", Clip.Loop(2.2f).Y(feskin, 0, 14, 0).ScaleY(feskin, 1, 0.97f, 1))
            .State(Lomarest2JackpotBoard.PlayTrigger, new Clip(1.2f).Y(feskin, (0, 0), (0.3f, 160, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (0.8f, 70, Ease.OutQuad), (1.2f, 0, Ease.OutBounce))
                .Rotate(feskin, 0, -12, 8, 0), then: "idle");
        var stand = new Sprite("feskin_stand").At(0, StandY).Scaled(StandScale);
        var node = new Node("Mascot", SlotKit.Glow(360, 360, Pink).Faded(0.5f), stand, feskin).At(MascotX, MascotY).AtDepth(SlotKit.BoardDepth).With(animator);
        return (node, animator);
    }

    /// <summary>Five plaques over the reels, five to nine feskins, each keeping its climb for every bet level.</summary>
    static Lomarest2JackpotBoard Jackpots(Animator mascot)
    {
        // The added 1 makes the highest count inclusive: 5 to 9 gives 9 - 5 + 1 = 5 items. ToList
        // is needed because a lazy query would build new items at every enumeration, and the
        // positions set below would go to nodes that the board never holds.
        var items = Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1).Select(Item).ToList();
        // Centres the row on x = 0. Five items get offsets of -2 to 2 gaps, so x runs from -572 to
        // 572; dividing by 2f keeps an even number of items centred too.
        foreach (var (index, item) in items.Index())
            item.Node.At((index - (items.Count - 1) / 2f) * JackpotGap, JackpotY);
        return new Lomarest2JackpotBoard { items = items, feskinAni = mascot }.Holding([.. items.Select(item => item.Node)]).Named("JackpotBoard").AtDepth(SlotKit.BoardDepth);
    }

    static Lomarest2JackpotBoardItem Item(int count)
    {
        // The count selects both the plaque's picture and its jackpot, so a wider range of counts
        // needs a matching jackpot_item picture for each new one.
        var plaque = SlotKit.Plaque($"jackpot_item_{count}", JackpotWell, jackpot: Lomarest2JackpotBoardItem.JackpotOf(count));
        var counter = new JackpotCounter { label = plaque.label, stepInterval = Lomarest2Constant.NUMBER_ROLL_DELAY, start = JackpotStart.LowerHalf, keepsClimbPerLevel = true };
        var light = new Node("Win", SlotKit.Glow(520, 200, Color.Hex(0xfff4c0)), Kit.Sparkles(400, 90, 12))
            .Playing(self => Clip.Loop(0.4f).Alpha(self, 1, 0.4f, 1));
        var item = new Lomarest2JackpotBoardItem { counter = counter, winEffect = light };
        return item.Holding(light.AtDepth(-1), plaque.Node).With(counter).Named($"Jackpot{count}").Scaled(JackpotScale);
    }
}
