using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

static class DorvaletteScene
{
    const float LogoY = 352;
    const float LogoScale = 0.8f;
    /// <summary>Close enough to the logo that the grand jackpot, lit, stays clear of the tournament banner at the left edge.</summary>
    const float JackpotX = 465;
    const float JackpotY = 350;
    const float SignX = 592;
    const float SignScale = 0.4f;

    /// <summary>The sign's post reaches from under its board to the balustrade's rail.</summary>
    const float PostWidth = 300, PostHeight = 320;

    static readonly Color Champagne = Color.Hex(0xf2d9a0);
    static readonly Color Sea = Color.Hex(0x8ae0ff);

    /// <summary>The warm light that the bars and the dollar take on the reels.</summary>
    static readonly Color ChampagneLight = Color.Hex(0xfff0d0);

    [Template("thumbnail/dorvalette")]
    static Node Tile() => SlotKit.Tile("dorvalette");

    [Template("loading/dorvalette")]
    static Node LoadingArt() => SlotKit.LoadingArt("dorvalette", "A wheel symbol on every reel turns the wheels!");

    [Scene("dorvalette")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 270, cellHeight: 196).OnFloor();
        var sounds = new DorvaletteSound();
        var symbols = new DorvaletteSymbolInfo().WithEffects(cabinet.Cell, Champagne);
        var upper = new Node("UpperEffects").AtDepth(SlotKit.EffectDepth + 2);
        cabinet.Node.Add(upper);
        var popups = DorvalettePopups.Build(sounds);
        var (normalFrame, freeFrame) = (FrameEffect(cabinet, Champagne), FrameEffect(cabinet, Sea));
        var game = new DorvaletteGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = DorvalettePayPages.Build(symbols),
            reelArray = cabinet.Reels(reel => new DorvaletteReel
            {
                symbolTemplate = Symbol,
                goExpectJackpot = cabinet.Anticipation(reel, Champagne),
                goExpectScatter = cabinet.Anticipation(reel, Sea),
                tfUpperEffectSymbolContainer = upper,
            }),
            freeSpinToggle = FreeSpinSign(),
            normalSpinReelEffectAni = normalFrame,
            freeSpinReelEffectAni = freeFrame,
            jackpotBoard = DorvaletteBoards.Jackpots(sounds, JackpotX, JackpotY),
            wheel = DorvaletteWheels.Build(sounds),
            sideEffectSpin = SideLight(cabinet, "SpinLight", Champagne, 0.5f),
            sideEffectJackpot = SideLight(cabinet, "JackpotLight", Color.Hex(0xff8ad0), 0.3f),
            sideEffectScatter = SideLight(cabinet, "WheelLight", Sea, 0.3f),
            popupJackpot = popups.Jackpot,
            popupFreeSpinResult = popups.FreeSpinResult,
            popupWheelCoinResult = popups.CoinResult,
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Champagne);
        backdrop.follows = () => game.isFreeSpin;
        cabinet.Node.Add(normalFrame.Node, freeFrame.Node, game.sideEffectSpin, game.sideEffectJackpot, game.sideEffectScatter);
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, SlotKit.Logo().At(0, LogoY).Scaled(LogoScale), game.freeSpinToggle.Node, game.jackpotBoard.Node,
            popups.Holder, game.wheel.Node, sounds);
    }

    /// <summary>Bars and low symbols in champagne, the specials as drawn.</summary>
    static Node Symbol() => SlotKit.Symbol(new DorvaletteSymbolItem
    {
        defaultColor = ChampagneLight,
        specialColor = Color.White,
        specialSymbolList = [SYMBOL_SCATTER, SYMBOL_JACKPOT_1, SYMBOL_JACKPOT_2, SYMBOL_JACKPOT_3, SYMBOL_AIRPLANE, SYMBOL_CAR, SYMBOL_WATCH, SYMBOL_VAULT, SYMBOL_WILD],
    });

    /// <summary>A glow round the reels that quickens while they turn and flashes while they pay; each mode has its own.</summary>
    static Animator FrameEffect(Cabinet cabinet, Color color)
    {
        var glow = SlotKit.Halo(cabinet.Size + new Vector2(Cabinet.Rim), color).AtDepth(SlotKit.FrameDepth + 1);
        var node = new Node("FrameLight", glow);
        return new Animator()
            .State("idle", Clip.Loop(2.4f).Alpha(glow, 0.35f, 0.6f, 0.35f))
            .State("spinning", Clip.Loop(0.5f).Alpha(glow, 0.5f, 1, 0.5f))
            .State("paying", Clip.Loop(0.3f).Alpha(glow, 1, 0.3f, 1))
            .OnBool(DorvaletteReel.SpinningParameter, true, "spinning", from: "idle")
            .OnBool(DorvaletteReel.SpinningParameter, false, "idle", from: "spinning")
            .OnBool(DorvaletteReel.PayingParameter, true, "paying")
            .OnBool(DorvaletteReel.PayingParameter, false, "idle", from: "paying")
            .On(node);
    }

    static Node SideLight(Cabinet cabinet, string name, Color color, float beat)
    {
        Node Lamp(int side) => SlotKit.Glow(90, cabinet.Size.Y * 1.1f, color).At(side * (cabinet.Size.X / 2 + Cabinet.Rim + 20), 0);
        return new Node(name, Lamp(-1), Lamp(1)).AtDepth(SlotKit.FrameDepth + 2).Playing(self => Clip.Loop(beat * 2).Alpha(self, 1, 0.4f, 1)).Hidden();
    }

    /// <summary>
    /// Stands right of the reels, at their middle, while free spins run: the logo sits too close above the reels for a sign beneath
    /// it, and the left side belongs to the tournament banner and its card. It stands on a post footed on the balustrade. Its
    /// sparkles drift in a band over the word, small enough never to cover a letter.
    /// </summary>
    static Toggle FreeSpinSign()
    {
        var sparkles = Kit.Sparkles(230, 6, 3);
        sparkles.Diameter = (18, 34);
        var post = new Sprite("free_spins_post", PostWidth, PostHeight).At(0, -PostHeight / 2);
        var sign = new Node("FreeSpinSign", post, new Sprite("free_spins_sign").Scaled(SignScale), sparkles.At(0, 44)).Hidden();
        return new Toggle { OnLook = sign }.Holding(sign).At(SignX, 0).AtDepth(SlotKit.BoardDepth + 1);
    }
}
