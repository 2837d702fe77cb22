/*
 * Builds the title's thumbnail tile, its loading art and the playable scene as node trees. Build
 * makes the cabinet first, because the grid, shade, mask and frame decorations are made from it or
 * sized by it. The game object then receives the parts it drives, and several of the same
 * instances go on to SlotKit.Scene, so the game and the scene share them. The private helpers
 * supply symbol items, decorations and the jackpot board.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Zanderel;

static class ZanderelScene
{
    const float PlaqueY = 350;
    const float PlaqueScale = 0.76f;

    [Template("thumbnail/zanderel")]
    static Node Tile() => SlotKit.Tile("zanderel");

    [Template("loading/zanderel")]
    static Node LoadingArt() => SlotKit.LoadingArt("zanderel", "Three suns wake the mask. Pick your bonus!");

    [Scene("zanderel")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 226, cellHeight: 196).OnFloor();
        // Item is handed over as a method, not called, here and for the reels and the grid, so
        // they can make symbol items as needed.
        var (symbols, sound) = (new SymbolInfo().WithLockEffects(Item, cabinet.Cell).WithEffects(cabinet.Cell), new ZanderelSound());
        var mask = new ZanderelMask(cabinet);
        var cellMotion = new LockCellMotion(ZanderelReel.SymbolWidth, ZanderelReel.SymbolHeight, Speed: 3200, Overshoot: 30, BounceTime: 0.3f);
        // movingSunPrefab holds a function, so each call builds a new sun. Reels count from 0, so
        // ReelCount - 1 puts the anticipation effect on the last one.
        var game = new ZanderelGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),

            // Between two rows, where it hides none of the amounts that the beams collect.
            winChipUI = SlotKit.WinDisplay(ZanderelSound.PAYCOUNT).At(0, cabinet.Node.Y - cabinet.Cell.Y / 2).Scaled(0.7f),
            payTableController = ZanderelPayPages.Build(symbols),
            symbolInfo = symbols,
            sound = sound,
            reelArray = cabinet.Reels(_ => new ZanderelReel { symbolTemplate = LockKit.Symbol(Item) }),
            lockAndSpinController = cabinet.Grid(Item, sound, cellMotion),
            jackpotBoard = Jackpots(),
            popup = ZanderelPopups.Build(sound),
            backdrop = SlotKit.Backdrop(),
            topMask = mask.Animator,
            leftEyeBeamEffect = mask.LeftBeam,
            rightEyeBeamEffect = mask.RightBeam,
            effect1PanelDim = cabinet.Shade(Color.Hex(0x080218).WithAlpha(0.7f)),
            effect2Panel = new Node("Flights").AtDepth(SlotKit.BoardDepth + 5),
            movingSunPrefab = () => new Node("MovingSun", new Sprite("moving_sun").Spinning(1.5f).Springing(), Kit.Sparkles(90, 90, 10)),
            reelFrameEffect = FrameLight(cabinet.Size + new Vector2(Cabinet.Rim)).Hidden(),
            reelExpectationEffect = cabinet.Anticipation(reel: ReelCount - 1),
        };
        game.lockAndSpinController.stripHasGrand = true;
        cabinet.Effects.Add(game.reelFrameEffect);
        cabinet.Node.Add(Ornaments((cabinet.Size + new Vector2(Cabinet.Rim)) / 2));
        return SlotKit.Scene(game, game.backdrop, symbols, cabinet, game.jackpotBoard, mask, game.effect2Panel, game.popup, sound);
    }

    static ZanderelSymbolItem Item() => new() { label = Kit.Amount(52, 132) };

    static Node FrameLight(Vector2 size) => new("FrameLight", SlotKit.Halo(size).Blinking(0.45f, 0.5f), SlotKit.EdgeSparkles(size, 24));

    /// <summary>
    /// The corner is half the framed size, so side mirrors offsets about the centre: with corner.X
    /// at 700, the torches stand at -776 and 776.
    /// </summary>
    static Node Ornaments(Vector2 corner)
    {
        var ornaments = new Node("Ornaments").AtDepth(SlotKit.FrameDepth + 2);
        foreach (var side in new[] { -1, 1 })
        {
            ornaments.Add(
                new Sprite("corner_stone").At(side * corner.X, corner.Y),
                new Sprite("corner_stone").At(side * corner.X, 8 - corner.Y),
                Torch().At(side * (corner.X + 76), 178 - corner.Y));
        }

        return ornaments;
    }

    static Node Torch()
    {
        // Growth swells a flame, then shrinks it: a diameter of 100 starts at 60, peaks at 0.3 on
        // the curve and ends at 20.
        var flames = new Particles("slot_flame")
        {
            Area = new Vector2(50, 6),
            Rate = 24,
            Warm = true,
            Direction = (82, 98),
            Speed = (70, 170),
            Life = (0.45f, 0.8f),
            Diameter = (60, 100),
            Growth = new Curve(1, Ease.OutQuad, (0, 0.6f), (0.3f, 1), (1, 0.2f)),
            Color = Color.Hex(0xff8a20, 0.6f),
            EndColor = Color.Hex(0xff2000, 0.5f),
            Additive = true,
        };
        return new Node("Torch", Kit.Glow(260, Color.Hex(0xff7a14)).At(0, 220).Blinking(0.6f, 0.7f), flames.At(0, 196), new Sprite("torch"));
    }

    static ZanderelJackpotBoard Jackpots()
    {
        // Order matters, since the chains go on by index: plaques 2 and 3, at x -314 and -545, get
        // the major and grand ones.
        var plaques = LockKit.Plaques(new(545, PlaqueY), new(314, PlaqueY), new(-314, PlaqueY), new(-545, PlaqueY));
        var board = new ZanderelJackpotBoard
        {
            plaques = [.. plaques.Select(plaque => plaque.Scaled(PlaqueScale))],
            majorJackpotChain = Chains(plaques[2]),
            grandJackpotChain = Chains(plaques[3]),
        };
        return board.Holding([.. plaques]);
    }

    /// <summary>Two chains hold a plaque up. They rattle and fly off, and leave it burning.</summary>
    static Animator Chains(JackpotPlaque plaque)
    {
        Node[] chains = [new Sprite("chain").At(-112, 78), new Sprite("chain").At(112, 78)];
        var fire = SlotKit.Fire(new Vector2(280, 76), Palette.Gold).At(0, -8).Hidden();
        // The chains swing by 8 either way until 0.5, when the fire appears and they let go: the
        // first turns to 200, the second to -200, and they fade only from 0.9 to 1.2. The clip
        // never hides the fire, so it burns on afterwards.
        var burst = new Clip(1.2f).Show(fire, from: 0.5f).Each(chains, (clip, chain, index) => clip
            .Rotate(chain, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 8), (0.4f, -8), (0.5f, 0), (1.2f, index == 0 ? 200 : -200))
            .ShiftY(chain, (0.5f, 0), (1.2f, -220, Ease.InQuad))
            .Alpha(chain, (0.9f, 1), (1.2f, 0)));
        // Resets what the burst changes: fire, rotation, shift and alpha. Anything newly animated
        // there needs its reset here too, or the chains would keep the burst's last values.
        var idle = new Clip().Hide(fire).Each(chains, (clip, chain, _) => clip.Rotate(chain, 0).ShiftY(chain, 0).Alpha(chain, 1));
        var node = new Node("Chains", [.. chains, fire]).AtDepth(-1);
        plaque.Node.Add(node);
        return new Animator().State(ZanderelJackpotBoard.ChainIdle, idle).State(ZanderelJackpotBoard.ChainEffect, burst).On(node);
    }
}
