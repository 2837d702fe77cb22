/*
 * Assembles the title's scene: the cabinet and its reels, the game, popups, pay table, backdrop
 * and sounds, plus the tile and the loading art. Build makes the shared parts first and hands the
 * same objects to several owners: the sounds to the popups, the game and the scene, the symbols to
 * the pay table and the scene, and each reel's ground to its window and its PallimorReel. The
 * effect of a wolf turning wild is also made here.
 */
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

static class PallimorScene
{
    const float LogoY = 286;
    const float LogoScale = 0.9f;

    /// <summary>Fireflies, and the light of the wolves' spirits.</summary>
    static readonly Color Glim = Color.Hex(0xe8ff8a);
    static readonly Color Spirit = Color.Hex(0x8ab8ff);

    [Template("thumbnail/pallimor")]
    static Node Tile() => SlotKit.Tile("pallimor");

    [Template("loading/pallimor")]
    static Node LoadingArt() => SlotKit.LoadingArt("pallimor", "Three howling moons let you choose your wolf!");

    [Scene("pallimor")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 232, cellHeight: 182).OnFloor();
        var sounds = new PallimorSound();
        var symbols = Symbols(cabinet.Cell);
        // Made before the game, since each reel takes the ground of its own index as reelBg.
        var grounds = ReelGrounds(cabinet);
        var popups = PallimorPopups.Build(sounds);
        var game = new PallimorGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = PallimorPayPages.Build(symbols),
            commonJackpotBoard = SlotKit.JackpotBoard(),
            reelArray = cabinet.Reels(reel => new PallimorReel { symbolTemplate = SlotKit.Symbol, reelBg = grounds[reel] }),
            goExpectFS = cabinet.Anticipation(reel: 2, Spirit),
            lines = cabinet.LineDrawer(Client.Paylines.FromRows(com.talvoro.protocal.slot.PallimorTables.Paylines)),
            fsSelect = popups.Select,
            fsExtra = popups.Extra,
            fsEnd = popups.End,
            mysteryJackpotIntro = popups.Intro,
            mysteryJackpot = popups.Mystery,
            goPopupLock = PopupLock(),
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Glim);
        // A delegate and not a value, so that the backdrop reads isFreeSpin as it stands when
        // asked.
        backdrop.follows = () => game.isFreeSpin;
        // Half the cabinet plus half its rim puts the corner in the middle of the frame's edge.
        cabinet.Node.Add(Moss(cabinet.Size / 2 + new Vector2(Cabinet.Rim / 2)));
        return SlotKit.Scene(game, backdrop, symbols, cabinet, SlotKit.Logo().At(0, LogoY).Scaled(LogoScale), popups.Holder, game.goPopupLock, sounds);
    }

    /// <summary>A wild wolf's change brings the moss stone up through it; its other effects are the plain wolf's.</summary>
    static PallimorSymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new PallimorSymbolInfo();
        (int Wild, string Sprite)[] wolves =
        [
            (SYMBOL_WILD_QUORRIN_RED, PallimorSymbolInfo.RED),
            (SYMBOL_WILD_QUORRIN_GREEN, PallimorSymbolInfo.GREEN),
            (SYMBOL_WILD_QUORRIN_BLUE, PallimorSymbolInfo.BLUE),
        ];
        // Each pass has its own wild and sprite, so the lambdas keep the right wolf until they are
        // called, which is when an effect's nodes are made.
        foreach (var (wild, sprite) in wolves)
        {
            symbols.itemDatas[wild] = new(
                on: () => SlotKit.WinEffect(sprite, cell, Spirit),
                show: () => SlotKit.LandingEffect(sprite, cell, Spirit),
                sticky: () => WolfTurnsWild(sprite, cell));
        }

        return symbols.WithEffects(cell, Spirit);
    }

    /// <summary>The wolf fades into the stone; its glow keeps to its own cell, so that wilds side by side stay apart.</summary>
    static Node WolfTurnsWild(string wolf, Vector2 cell)
    {
        var (stone, flash) = SlotKit.Flashing(PallimorSymbolInfo.WILD);
        var spirit = new Sprite(wolf);
        var burst = Kit.SparkBurst(cell.X * 0.9f);
        // The wolf stands in front, so its fade bares the stone: it grows to 1.4 and is gone at
        // 0.5 s, while the stone swells from 0.2 to 1.15 by 0.45 s and settles at 1 by 0.9 s. The
        // idle state then repeats a faint flash every 1.4 s and has no way out of its own.
        return new Node("WolfTurnsWild", SlotKit.Glow(cell.X, cell.Y, Glim).Faded(0.6f), stone.AtDepth(1), spirit.AtDepth(2), burst.AtDepth(3))
            .With(new Animator()
                .State("turn", new Clip(0.9f)
                    .Alpha(spirit, (0, 1), (0.5f, 0))
                    .Scale(spirit, (0, 1), (0.5f, 1.4f))
                    .Scale(stone, (0, 0.2f), (0.45f, 1.15f, Ease.OutBack), (0.9f, 1))
                    .Alpha(flash, (0.3f, 0.9f), (0.9f, 0))
                    .Show(burst), then: "idle")
                .State("idle", Clip.Loop(1.4f).Alpha(flash, 0, 0.25f, 0)));
    }

    static Sprite[] ReelGrounds(Cabinet cabinet) =>
    [
        .. cabinet.Windows.Select((window, reel) =>
        {
            var ground = new Sprite("reel_bg_normal") { Size = cabinet.ReelSize(reel) };
            // Depth -1 puts the ground behind the symbols; the sprite is also returned, for the
            // reel to hold.
            window.Add(ground.AtDepth(-1));
            return ground;
        }),
    ];

    /// <summary>Holds back every tap, the control panel's too, under the title's popups.</summary>
    static Node PopupLock() =>
        new Node("PopupLock", ColorFill.FullScreen(Color.Hex(0x000000, 0)).With(Collider.Blocker()))
            .With(new Panel { Order = SlotKit.DialogOrder - 1 })
            .Hidden();

    /// <summary>Moss and fern at the corners of the carved frame.</summary>
    static Node Moss(Vector2 corner)
    {
        // The art stands unflipped at the top left and is mirrored for the other corners. The last
        // value of Swaying is 3.2 on the left and 3.8 on the right, so the two sides do not move
        // in step.
        Node Tuft(int side, int end) => new Sprite("moss_vine") { FlipX = side > 0, FlipY = end < 0 }
            .At(side * (corner.X - 60), end * corner.Y).Swaying(3, 3.5f + side * 0.3f);
        return new Node("Moss", Tuft(-1, 1), Tuft(1, 1), Tuft(-1, -1), Tuft(1, -1)).AtDepth(SlotKit.FrameDepth + 2);
    }
}
