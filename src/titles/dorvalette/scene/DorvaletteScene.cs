using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

static class DorvaletteScene
{
    const float LogoY = 352;
    const float LogoScale = 0.8f;
    /// <summary>Close enough to the logo that the grand jackpot, lit, stays clear of the tournament banner at the left edge.</summary>
    const float JackpotX = 465;
    const float JackpotY = 350;
    /// <summary>The kiosk stands right of the reels on the terrace, its foot behind the control panel's top.</summary>
    const float KioskX = 590, KioskY = -150;
    const float KioskWidth = 260, KioskHeight = 464;

    /// <summary>The spins left, chalked on the slate by the kiosk's door, and the caption over them.</summary>
    const float SlateY = -150, SlateCaptionY = -108, SlateWidth = 118;

    static readonly Color Champagne = Color.Hex(0xf2d9a0);
    static readonly Color Sea = Color.Hex(0x8ae0ff);

    /// <summary>The kiosk takes the evening's light, as the casino behind it does.</summary>
    static readonly Color DuskLight = Color.Hex(0xd8c8c0);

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
            freeSpinToggle = FreeSpinSign(out var spinsLeft),
            freeSpinsLeft = spinsLeft,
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
    /// The beach club's kiosk stands right of the reels while free spins run, footed on the terrace behind the balustrade: the logo
    /// sits too close above the reels for a sign beneath it, and the left side belongs to the tournament banner and its card. Its
    /// lit board sells the free spins and its slate counts those left; sparkles drift in a band over the board, never on a letter.
    /// </summary>
    static Toggle FreeSpinSign(out Label spinsLeft)
    {
        var sparkles = Kit.Sparkles(230, 6, 3);
        sparkles.Diameter = (18, 34);
        spinsLeft = Kit.Heading("", 50, SlateWidth).At(0, SlateY);
        var caption = Kit.Caption("SPINS LEFT", 20, SlateWidth).At(0, SlateCaptionY);
        var kiosk = new Sprite("free_spins_kiosk", KioskWidth, KioskHeight).Tinted(DuskLight);
        var board = KioskHeight * 0.39f;
        var sign = new Node("FreeSpinSign", kiosk, caption, spinsLeft, sparkles.At(0, board + 50)).Hidden();
        return new Toggle { OnLook = sign }.Holding(sign).At(KioskX, KioskY).AtDepth(SlotKit.BoardDepth + 1);
    }
}
