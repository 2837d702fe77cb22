/*
 * Builds the node tree of the slot and wires it to VarnacleGame. Build makes the symbol table,
 * jackpot board and backdrop first, then the four modes and the popups, and hands the same objects
 * to the game's fields and to the scene. The normal, Mr and Miss games get tall windows from
 * Machine, while lock and spin divides a cabinet of the same height into single cells. Every mode
 * but the normal one goes through Animated, so it starts hidden, plays its opening when shown and
 * reports when it has opened or closed.
 */
using static com.talvoro.protocal.slot.VarnacleTables;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

static class VarnacleScene
{
    /// <summary>The middle of the room right of the cabinet.</summary>
    public const float SideX = 590;

    /// <summary>
    /// Three rows take 3 × 186 = 558 of the 620, which leaves 31 at the top and 31 at the bottom
    /// for the rows beyond.
    /// </summary>
    const float WindowWidth = 270, WindowHeight = 620, RowHeight = 186;
    /// <summary>
    /// Shared by the logo, the respin counter and the lock title, which take each other's place.
    /// </summary>
    const float TitleY = 392;
    /// <summary>
    /// Set on the node around the title, because the opening clip drives the title's own scale. At
    /// the clip's 1.2 the title shows at 1.2 × 0.56 = 0.67.
    /// </summary>
    const float LockTitleScale = 0.56f;

    /// <summary>Where a companion stands after its bow: on the board beside the reels.</summary>
    const float StandY = 78;

    /// <summary>The modes lie one over another. The jackpots show over the grid, but not in the companions' games.</summary>
    const int LockDepth = 100, JackpotDepth = 110, GameDepth = 300, BannersDepth = 400, WinDepth = 500;

    static readonly Color Aqua = Color.Hex(0x7af0ff);

    /// <summary>
    /// One symbol's place in the tall windows, 270 by 186. VarnacleSymbols sizes its win effects
    /// and the sticky wild's ground from it.
    /// </summary>
    public static Vector2 RowCell => new(WindowWidth, RowHeight);

    [Template("thumbnail/varnacle")]
    static Node Tile() => SlotKit.Tile("varnacle");

    [Template("loading/varnacle")]
    static Node LoadingArt() => SlotKit.LoadingArt("varnacle", $"{LocksToTrigger} pearls start Lock & Spin!");

    [Scene("varnacle")]
    static Node Build()
    {
        // The board is made once and shared: the game, the lock-and-spin mode and the scene must
        // all hold the same one. The symbol table likewise serves both the pay table and the
        // scene.
        var (symbols, board, backdrop) = (VarnacleSymbols.Table(), Jackpots(), SlotKit.Backdrop(Aqua));
        var game = new VarnacleGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(0, SlotKit.Bottom + 42).Scaled(0.52f).AtDepth(WinDepth),
            payTableController = VarnaclePages.PayTable(symbols),
            bannerContainer = new Node("BannerContainer").AtDepth(BannersDepth),
            gameNormal = Normal(),
            gameLockAndSpin = LockAndSpin(board),
            gameMr = Mr(),
            gameMiss = Miss(),
            resultPopup = VarnaclePages.Result(),
            manualPopup = VarnaclePages.Manual(),
            jackpotBoard = board,
            sound = new VarnacleSound(),
        };
        // Can be set only now that the game exists. It is a function, so the backdrop reads the
        // current state on each call and not the state at build time.
        backdrop.follows = () => game.isFreeSpin;
        // Modes, popups, banners and sound are listed here besides being set on the game. The
        // panels, the win display and the pay table are passed only through the game's fields.
        return SlotKit.Scene(
            game, backdrop.Holding(Bubbles()), symbols, game.gameNormal, game.gameLockAndSpin, game.gameMr, game.gameMiss, board,
            game.bannerContainer, game.resultPopup, game.manualPopup, game.sound);
    }

    /// <summary>
    /// Each call makes a new emitter, so the backdrop and each companion's stage have their own.
    /// Four a second living 4 to 7 seconds keep about 16 to 28 bubbles in view, and the fade brings
    /// them in and out without a pop.
    /// </summary>
    static Particles Bubbles() => new("bubble")
    {
        Area = Screen.Size,
        Rate = 4,
        Warm = true,
        Life = (4, 7),
        Direction = (82, 98),
        Speed = (40, 110),
        Diameter = (14, 52),
        Fade = new Curve(1, Ease.InOutSine, 0, 1, 1, 0),
    };

    /// <summary>Each window shows three rows, and a glimpse of the two beyond them.</summary>
    static Cabinet Machine(out VarnacleReel[] reels)
    {
        var cabinet = ShellCabinet(rows: 1);
        // Sticky effects go to the cabinet's common effects node and not into the reel. The drop
        // offset is one full window height.
        reels = cabinet.Reels(_ => new VarnacleReel
        {
            symbolTemplate = VarnacleSymbols.Symbol,
            shownRowHeight = RowHeight,
            dropSymbolInitPos = new(0, WindowHeight),
            tfStickyEffectParent = cabinet.Effects,
        });
        return cabinet;
    }

    static Cabinet ShellCabinet(int rows)
    {
        // Dividing by the rows keeps the outer height the same in each mode: one row of 620, or
        // three of about 206.7.
        var cabinet = new Cabinet(REEL_COUNT, rows, WindowWidth, WindowHeight / rows).OnFloor();
        // Half the cabinet plus 16 outwards. Side -1 or 1 mirrors both the place and the tilt, and
        // 24 - corner.Y puts the shells 8 above the bottom edge.
        var corner = cabinet.Size / 2 + new Vector2(16);
        Node Shell(int side) => new Sprite("corner_shell").At(side * corner.X, 24 - corner.Y).Rotated(side * 30).Scaled(0.8f);
        // One step above the lock-and-spin drape, which lies at FrameDepth + 1, so the shells stay
        // in front of it.
        cabinet.Node.Add(new Node("Shells", Shell(-1), Shell(1)).AtDepth(SlotKit.FrameDepth + 2));
        return cabinet;
    }

    static VarnacleNormalGame Normal()
    {
        var cabinet = Machine(out var reels);
        // The boss shows this sprite and the game holds it as its gauge, so both must get the same
        // object.
        var water = new Sprite("gauge_water") { Fill = FillDirection.BottomToTop };
        var game = new VarnacleNormalGame
        {
            reels = reels,
            bossTobruun = VarnacleBoss.Build(water),
            sprPotGuage = water,
            btnManual = RulesTab().At(SideX, -338),
        };
        // The jellyfish rests on the crown of the coral at the stage's edge, the lobster stands on the stage; coins flying to the
        // balance keep off them both, as off a sign.
        static InView Figure(float width, float height) => new() { kind = InView.Kind.Sign, size = new Vector2(width, height) };
        var companions = new Node(
            "Companions",
            SlotKit.Icon("miss", 200).At(-796, -104).Swaying(4, 2.6f).With(Figure(150, 190)),
            SlotKit.Icon("mr", 220).At(-585, -232).Swaying(5, 1.8f).With(Figure(170, 190)));
        // The only mode returned without Animated: it is visible from the start and has no opening
        // clip.
        return game.Holding(companions, cabinet, SlotKit.Logo().At(0, TitleY), game.bossTobruun, game.btnManual);
    }

    /// <summary>A pearl pill of the title's own; while a spin runs it only dims, so it never reads as broken.</summary>
    static Button RulesTab()
    {
        var tab = Kit.PictureButton(new Sprite("rules_tab"));
        (tab.HoverSprite, tab.PressedSprite, tab.DisabledSprite) = ("rules_tab_hover", "rules_tab_pressed", "rules_tab_resting");
        return tab.Named("ManualButton");
    }

    static VarnacleLockAndSpinGame LockAndSpin(VarnacleJackpotBoard board)
    {
        var cabinet = ShellCabinet(rows: 3);
        // The same sprite is shown on the counter, held by the game as respinCount and swelled by
        // the animator.
        var digit = new Sprite("respin_number_3").At(170, 0).Scaled(0.75f);
        var counter = SlotKit.Board(520, 92, Kit.Heading("RESPINS LEFT", 48, 330).At(-50, 0), digit).At(0, TitleY).Named("RespinCounter");
        // The cells are made in index order, so reels[i] stands where
        // VarnacleUtil.CellOfLockSpinIndex(i) says. Another order would part the list from that
        // numbering. The drape starts fully faded and covers nothing until its alpha is raised.
        var game = new VarnacleLockAndSpinGame
        {
            reels = [.. Enumerable.Range(0, GRAND_JACKPOT_COUNT).Select(index => Cell(cabinet, index))],
            respinCount = digit,
            respinAnimation = new Animator()
                .State("rest")
                .State(VarnacleLockAndSpinGame.UpdateTrigger, new Clip(0.4f).Swell(digit, 1.7f, 0.9f, 1))
                .On(counter),
            jackpotBoard = board,
            drape = new Sprite("grand_drape") { Size = cabinet.Size }.Faded(0).AtDepth(SlotKit.FrameDepth + 1),
        };
        cabinet.Node.Add(game.drape);

        // The title bursts in where the logo stood, off the reels and their pearls, and gives way to the respin counter.
        var title = new Sprite("lock_title");
        // The counter stays invisible until 1.5 seconds, then fades in while the title shrinks to
        // nothing, both done at 1.8, since they share one place.
        var opening = new Clip(1.8f)
            .Alpha(game, (0, 0), (0.4f, 1))
            .Alpha(counter, (0, 0), (1.5f, 0), (1.8f, 1))
            .Scale(title, (0.2f, 0), (0.7f, 1.15f, Ease.OutBack), (1.5f, 1.2f), (1.8f, 0, Ease.InBack));
        var banner = new Node("LockTitle", title).At(0, TitleY).Scaled(LockTitleScale).AtDepth(SlotKit.BannerDepth);
        return Animated(game.Holding(cabinet, counter, banner), opening.At(0, game.OnOpenStart)).AtDepth(LockDepth);
    }

    static VarnacleLockAndSpinReel Cell(Cabinet cabinet, int index)
    {
        // The cell's node is shrunk by this, so its row height is divided by it: 206.7 / 0.92 is
        // about 224.6, which shows as 206.7 again. One row thus still moves by exactly one cell.
        const float SymbolScale = 0.92f;
        // With three rows to a reel, index 4 is reel 4 / 3 = 1 and row 4 % 3 = 1, the middle one.
        // The row comes back in the table's numbering, so VALID_ROW_MIN is taken off for the
        // cabinet.
        var (reel, row) = VarnacleUtil.CellOfLockSpinIndex(index);
        var (place, inside) = (cabinet.CellAt(reel, row - VALID_ROW_MIN), cabinet.Cell - new Vector2(12));
        var cell = new VarnacleLockAndSpinReel
        {
            symbolTemplate = VarnacleSymbols.Symbol,
            shownRowHeight = cabinet.Cell.Y / SymbolScale,
            effectSymbolContainer = cabinet.Over(reel, row - VALID_ROW_MIN, new Node("CellEffects").Scaled(SymbolScale)),
            goLock = new ColorFill(Color.Hex(0x060220, 0.55f), inside.X, inside.Y).AtDepth(SlotKit.FrameDepth - 2),
        };
        // The shade lies beside the scaled cell, not in it, so it fills the window exactly. The
        // effects container is outside this node, so the clipping does not cut a large effect.
        var window = new Node($"Cell{index}", cell.Scaled(SymbolScale), cell.goLock).With(Panel.Clipping(inside.X, inside.Y));
        cabinet.Node.Add(new Sprite("lock_cell") { Size = cabinet.Cell }.At(place).AtDepth(-1), window.At(place));
        return cell;
    }

    static VarnacleMrGame Mr()
    {
        // Made before the game, because the multiplier reel needs it as its effect container.
        var (cabinet, effects) = (Machine(out var reels), new Node("MultiplierEffects").AtDepth(SlotKit.EffectDepth));
        var game = new VarnacleMrGame
        {
            reels = reels,
            multiReel = new VarnacleMrReel
            {
                symbolTemplate = VarnacleSymbols.Multiplier,
                shownRowHeight = 120,
                effectSymbolContainer = effects,
                symbolEffectOnPrefab = () => VarnacleSymbols.MultiplierEffect(swell: 1.35f, beat: 0.5f),
                symbolEffectShowPrefab = () => VarnacleSymbols.MultiplierEffect(swell: 1.1f, beat: 0.9f),
            },
        };
        // Rows of 120 in a window of 130 show one multiplier at a time. The effects are a sibling
        // of the window, so their swelling is not clipped.
        var window = new Node("MultiplierWindow", game.multiReel).With(Panel.Clipping(250, 130));
        var multiplier = new Node("Multiplier", SlotKit.Board(266, 170).AtDepth(-1), window, effects).At(SideX - 4, -130);
        game.Holding(cabinet, multiplier);
        return Companion(game, "mr", game.OnOpenStart, SFX_SYMBOL_MR_PAY);
    }

    static VarnacleMissGame Miss()
    {
        var cabinet = Machine(out var reels);
        var game = new VarnacleMissGame { reels = reels };
        // Takes the place that the multiplier has in the Mr game, below where the companion comes
        // to stand.
        game.Holding(cabinet, SlotKit.Board(256, 150, Kit.Heading("SPIN UNTIL\nYOU WIN", 42, 210)).At(SideX - 4, -130));
        return Companion(game, "miss", game.OnOpenStart, SFX_SYMBOL_MISS_PAY);
    }

    /// <summary>Gives a game its stage. The companion bows in the middle of it, and then steps aside.</summary>
    static T Companion<T>(T game, string name, Action onOpenStart, string greeting) where T : VarnacleReelCtrl
    {
        // The name also picks the art: "mr" needs the sprites mr and mr_backdrop and the logo
        // mr_title.
        var star = new Node("Star", Kit.Rays(460).Faded(0.6f), new Sprite(name).Swaying(6, 1.4f)).AtDepth(SlotKit.BannerDepth);
        var stage = new Node("Stage", new Sprite($"{name}_backdrop"), Bubbles()).AtDepth(SlotKit.BackdropDepth);
        // The star grows to double size by 0.6 seconds and holds until 1.4. Scale, X and Y then
        // run over the same 1.4 to 2, so it shrinks and moves to its place in one motion.
        var opening = new Clip(2)
            .Alpha(game, (0, 0), (0.4f, 1))
            .Scale(star, (0.1f, 0), (0.6f, 2, Ease.OutBack), (1.4f, 2), (2, 0.9f))
            .X(star, (1.4f, 0), (2, SideX))
            .Y(star, (1.4f, 0), (2, StandY))
            .At(0, onOpenStart)
            .At(0.3f, () => Play(greeting));
        return Animated(game.Holding(stage, SlotKit.Logo($"{name}_title").At(0, TitleY - 18), star), opening).AtDepth(GameDepth);
    }

    /// <summary>
    /// Closing leaves the mode's alpha at 0, so each opening clip has to bring it back to 1, or the
    /// mode would stay invisible when shown again.
    /// </summary>
    static T Animated<T>(T mode, Clip opening) where T : VarnacleReelCtrl =>
        mode.With(OpenAndClose(opening.Then(mode.OnOpenComplete), new Clip(0.5f).Alpha(mode, 1, 0).Then(mode.OnCloseComplete))).Hidden();

    /// <summary>Opens whenever its node is shown, and closes when told that it is no longer visible.</summary>
    public static Animator OpenAndClose(Clip opening, Clip closing) => new Animator()
        .State("open", opening)
        .State("close", closing)
        .Transition(null, "close", when: animator => !animator.GetBool(Motion.Visible, ifUnset: true));

    static VarnacleJackpotBoard Jackpots()
    {
        // The fire is held before the plaque and starts hidden; the item keeps it as goEffect to
        // be shown later.
        static VarnacleJackpotBoardItem Item(string tier, float x)
        {
            var plaque = SlotKit.Plaque($"slot_plaque_{tier}");
            var fire = SlotKit.Fire(new(300, 104)).Hidden();
            return new VarnacleJackpotBoardItem { counter = plaque, goEffect = fire }.Holding(fire, plaque).At(x, 308).Scaled(0.74f);
        }

        // The list runs from mini up to grand, but the places run the other way, with the grand
        // leftmost, in steps of 228.
        VarnacleJackpotBoardItem[] items = [Item("mini", 342), Item("minor", 114), Item("major", -114), Item("grand", -342)];
        return new VarnacleJackpotBoard { jackpotBoardItems = items }.Holding([.. items]).AtDepth(JackpotDepth);
    }
}
