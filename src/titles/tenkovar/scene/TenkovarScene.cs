using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Tenkovar;

static class TenkovarScene
{
    const float PlaqueScale = 0.62f;

    /// <summary>The jackpot scroll's middle, its top plaque's height and the step between plaques.</summary>
    const float ScrollX = 832, ScrollTop = 318, PlaqueStep = 112;

    /// <summary>In rows: the beam's own length, and the mouth's place from the top row's middle. The game's aims count on both.</summary>
    const float BeamLength = 2.94f, MouthLeft = 0.26f, MouthUp = 0.84f;

    [Template("thumbnail/tenkovar")]
    static Node Tile() => SlotKit.Tile("tenkovar");

    [Template("loading/tenkovar")]
    static Node LoadingArt() => SlotKit.LoadingArt("tenkovar", "Fill the lucky pot and multiply it up to 100 times!");

    [Scene("tenkovar")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 227, cellHeight: 190).OnFloor();
        var (symbols, sound) = (new SymbolInfo().WithLockEffects(Item, cabinet.Cell).WithEffects(cabinet.Cell), new TenkovarSound());
        var mouth = cabinet.Node.Position + cabinet.CellAt(ReelCount / 2, 0) + new Vector2(-MouthLeft, MouthUp) * cabinet.Cell.Y;
        var game = new TenkovarGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(0, cabinet.Node.Y - cabinet.Cell.Y / 2).Scaled(0.7f),
            payTableController = TenkovarPayPages.Build(symbols),
            symbolInfo = symbols,
            sound = sound,
            reelArray = cabinet.Reels(_ => new TenkovarReel { symbolTemplate = LockKit.Symbol(Item) }),
            lockAndSpinController = cabinet.Grid(Item, sound),
            jackpotBoard = Jackpots(),
            popup = TenkovarPopups.Build(sound),
            potController = TenkovarPot.Gauge(sound).At(214, 334),
            backdrop = SlotKit.Backdrop(),
            effect1PanelDim = cabinet.Shade(Color.Hex(0x14020a).WithAlpha(0.72f)),
            effect2Panel = new Node("Flights").AtDepth(SlotKit.BoardDepth + 10),
            potSymbolMovingPrefab = () => new Node("FlyingPot", new Sprite("moving_pot").Springing(), Kit.Sparkles(100, 100, 5)),
            topCorvathHead = Dragon().At(mouth),
            corvathScorvelEffect = Beam(BeamLength * cabinet.Cell.Y).At(mouth).Hidden(),
            reelFrameScorvelEffect = FrameFire(cabinet.Size + new Vector2(Cabinet.Rim + FireReach)).Hidden(),
            reelExpectationEffect = cabinet.Anticipation(reel: ReelCount - 1),
        };
        // The frame burns from behind the reels, so that its flames lick out round the frame and never over the cells.
        cabinet.Node.Add(new Node("FrameFireBehind", game.reelFrameScorvelEffect.Node).AtDepth(FrameFireDepth));
        cabinet.Node.Add(Pavilion(cabinet.Size / 2 + new Vector2(Cabinet.Rim)));
        game.backdrop.normal.Add(Petals());
        return SlotKit.Scene(
            game, game.backdrop, symbols, cabinet, SlotKit.Logo().At(-392, 348), game.jackpotBoard, game.potController,
            game.topCorvathHead, game.corvathScorvelEffect, game.effect2Panel, game.popup, sound);
    }

    static TenkovarSymbolItem Item() => new() { label = Kit.Amount(52, 130) };

    /// <summary>
    /// A tiled roof on the frame, with a lantern under its left eave, over the open side where the coins fly up to the balance;
    /// the right eave hangs behind the jackpots' scroll.
    /// </summary>
    static Node Pavilion(Vector2 corner)
    {
        Node Lantern(int side) => new Sprite("hanging_lantern") { Pivot = new Vector2(0.5f, 1) }
            .At(side * (corner.X + 56), corner.Y + 24).Swaying(4, 3 + side * 0.3f);
        return new Node("Pavilion", Lantern(-1), new Sprite("roof").At(0, corner.Y + 70)).AtDepth(SlotKit.FrameDepth + 2);
    }

    static Particles Petals() => new("petal")
    {
        Area = Screen.Size,
        Rate = 4,
        Warm = true,
        Life = (5, 8),
        Direction = (290, 335),
        Speed = (40, 100),
        Diameter = (18, 38),
        Spin = (-90, 90),
    };

    /// <summary>Its origin is its mouth.</summary>
    static Animator Dragon()
    {
        var (head, flash) = SlotKit.Flashing("dragon_head");
        var (rays, maw) = (Kit.Rays(440).At(0, 60), SlotKit.Glow(150, 130).AtDepth(1));
        // At rest the rays and the glow of the maw are put away, not only faded, so that the turning rays cost nothing.
        return new Animator()
            .State(TenkovarGame.HeadIdle, Clip.Loop(3).Hide(rays, maw).Alpha(flash, 0, 0.1f, 0).Scale(head, 1, 1.03f, 1))
            .State(TenkovarGame.HeadOpen, Clip.Loop(0.5f).Show(rays).Show(maw)
                .Alpha(rays, 1).Alpha(maw, 0.6f, 1, 0.6f).Alpha(flash, 0.1f, 0.3f, 0.1f).Scale(head, 1.06f, 1.12f, 1.06f))
            .On(new Node("Dragon", rays, head.At(0, 56), maw).AtDepth(SlotKit.BoardDepth + 2));
    }

    static Node Beam(float length)
    {
        var flame = new Sprite("dragon_beam", 150, length * 1.06f) { Pivot = new Vector2(0.5f, 1) };
        // The sparks keep to the flame's upper part, off the pearl at its tip.
        var sparks = Kit.Sparkles(90, length * 0.6f, 12).At(0, -length * 0.3f);
        var breath = new Node("Breath", flame, sparks);
        var clip = new Clip(1.4f)
            .ScaleY(breath, (0, 0), (0.2f, 1, Ease.OutQuad))
            .ScaleX(breath, 1, 0.8f, 1.1f, 0.8f, 1.1f, 0.8f, 0.3f)
            .Alpha(breath, (1, 1), (1.4f, 0));
        return new Node("Beam", breath).With(new Animator(clip)).AtDepth(SlotKit.BoardDepth + 5);
    }

    /// <summary>The frame's fire burns behind the reels, on a ring this much wider than the frame, so that its flames show round it.</summary>
    const int FrameFireDepth = -SlotKit.FrameDepth - 10;

    const float FireReach = 70;

    static Animator FrameFire(Vector2 size)
    {
        var frame = new Node("FrameFire", SlotKit.Fire(size));
        return new Animator()
            .State(TenkovarGame.FrameIntro, new Clip(0.5f).Scale(frame, 1.15f, 1).Alpha(frame, 0, 1), then: TenkovarGame.FrameIdle)
            .State(TenkovarGame.FrameIdle, Clip.Loop(1).Scale(frame, 1).Alpha(frame, 1, 0.75f, 1))
            .On(frame);
    }

    static TenkovarJackpotBoard Jackpots()
    {
        static Node Highlight(JackpotPlaque plaque)
        {
            var fire = SlotKit.Fire(new Vector2(290, 80), Palette.Gold).At(0, -8).AtDepth(-1).Hidden();
            plaque.Node.Add(fire);
            return fire;
        }

        // One above the other down a lacquered scroll right of the pavilion, the GRAND at its head, so the roof holds only the
        // name, the dragon and the pot; it stands away from the balance, so that the coins fan out up the open side.
        var plaques = LockKit.Plaques([.. Enumerable.Range(0, 4).Select(tier => new Vector2(ScrollX, ScrollTop - (3 - tier) * PlaqueStep))]);
        var board = new TenkovarJackpotBoard
        {
            plaques = [.. plaques.Select(plaque => plaque.Scaled(PlaqueScale))],
            majorJackpotEffect = Highlight(plaques[2]),
            grandJackpotEffect = Highlight(plaques[3]),
        };
        // Only the column of plaques down the scroll is read: the lacquer of its rail and its studs are not, so coins flying to
        // the balance may spread over them on their way up the side of the pavilion.
        var scroll = new Sprite("jackpot_scroll").At(ScrollX, ScrollTop - 1.5f * PlaqueStep + 10).AtDepth(SlotKit.BoardDepth - 1)
            .Scaled(0.84f, 1).With(new InView { kind = InView.Kind.Sign, size = new Vector2(200, 560) });
        return board.Holding([scroll, .. plaques.Select(plaque => plaque.Node)]);
    }
}
