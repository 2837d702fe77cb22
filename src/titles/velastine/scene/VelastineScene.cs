using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

static class VelastineScene
{
    const float CellWidth = 236, CellHeight = 156;
    const float LogoY = 382;
    const float LogoScale = 0.8f;

    /// <summary>The counting win hangs over the logo, so that every row of the fifty lines stays in view; the name plate under it
    /// fades while it shows. It is held small enough to stand clear of the frame's top rail and its pennants.</summary>
    const float WinScale = 0.5f, WinRise = 4;
    const int LogoDepth = SlotKit.EffectDepth - 2;
    const float PetalsSeconds = 2.4f;

    /// <summary>The art's symbol sizes, a little smaller than a cell; the veiled lady reaches over its edge.</summary>
    static readonly Vector2 SymbolSize = new(220, 148), OmbriselSize = new(236, 164);

    /// <summary>Rose light for the bonus, and garden light for free spins.</summary>
    static readonly Color Rose = Color.Hex(0xff7aa0);
    static readonly Color Garden = Color.Hex(0xb8f08a);
    static readonly Color Petal = Color.Hex(0xffd0dc);
    static readonly Color Shade = Color.Hex(0x3a1020, 0.55f);

    [Template("thumbnail/velastine")]
    static Node Tile() => SlotKit.Tile("velastine", hasJackpot: false);

    [Template("loading/velastine")]
    static Node LoadingArt() => SlotKit.LoadingArt("velastine", "Lift the veil for wilds, and take tea with the roses!");

    [Scene("velastine")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var sounds = new VelastineSound();
        var symbols = Symbols(cabinet.Cell);
        var grounds = ReelGrounds(cabinet);
        var popups = VelastinePopups.Build(sounds);
        var game = new VelastineGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(VelastineSound.SFX_PAY_COUNT).At(0, LogoY + WinRise).Scaled(WinScale),
            payTableController = VelastinePayPages.Build(symbols),
            reelArray = cabinet.Reels(reel => new VelastineReel { symbolTemplate = Symbol, bg = grounds[reel] }),
            goExpectBS = Expectation(cabinet, reel: 3, Rose),
            goExpectFS = Expectation(cabinet, reel: 4, Garden),
            goMysteryWild = MysteryVeil(cabinet),
            bsStartPopup = popups.BonusStart,
            bsEndPopup = popups.BonusEnd,
            fsStartPopup = popups.FreeSpinStart,
            fsEndPopup = popups.FreeSpinEnd,
            fsExtraPopup = popups.Extra,
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Petal);
        backdrop.follows = () => game.isFreeSpin;
        cabinet.Node.Add(Trellis(cabinet.Size / 2 + new Vector2(Cabinet.Rim / 2)));
        var logo = SlotKit.Logo().At(0, LogoY).Scaled(LogoScale).AtDepth(LogoDepth);
        logo.With(new VelastineLogoFade { win = game.winChipUI.winChipContainer });
        return SlotKit.Scene(game, backdrop, symbols, cabinet, logo, popups.Holder, sounds);
    }

    static Node Symbol() => SlotKit.Symbol(new VelastineSymbolItem
    {
        sprSizeDefault = SymbolSize,
        sprSizeOmbrisel = OmbriselSize,
        sprDefaultDepth = 1,
    });

    /// <summary>The bonus wild wins as the tripling wild; a cell that a mystery turns wild opens like a rose.</summary>
    static VelastineSymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new VelastineSymbolInfo();
        const string wild = VelastineSymbolInfo.WILD;
        symbols.itemDatas[SYMBOL_BONUS_WILD] = new(
            on: () => SlotKit.WinEffect(VelastineSymbolInfo.WILD_X3, cell, Rose, pale: true),
            show: () => SlotKit.LandingEffect(VelastineSymbolInfo.BONUS_WILD, cell, Rose));
        symbols.itemDatas[SYMBOL_WILD] = new(
            on: () => SlotKit.WinEffect(wild, cell, Rose, pale: true),
            show: () => SlotKit.LandingEffect(wild, cell, Rose),
            sticky: () => Blossom(wild, cell));
        return symbols.WithEffects(cell, Rose, pale: true);
    }

    static Node Blossom(string sprite, Vector2 cell)
    {
        var (face, flash) = SlotKit.Flashing(sprite);
        var burst = Kit.SparkBurst(cell.X * 0.9f);
        var halo = SlotKit.Halo(cell - new Vector2(10), Rose);
        return new Node("Blossom", SlotKit.Glow(cell.X * 1.4f, cell.Y * 1.4f, Rose).Faded(0.6f), halo, face.AtDepth(1), burst.AtDepth(2))
            .With(new Animator()
                .State("open", new Clip(0.8f)
                    .Scale(face, (0, 0.1f), (0.45f, 1.2f, Ease.OutBack), (0.8f, 1))
                    .Rotate(face, (0, -40), (0.45f, 6), (0.8f, 0))
                    .Alpha(flash, (0.2f, 0.9f), (0.8f, 0))
                    .Show(burst), then: "idle")
                .State("idle", Clip.Loop(1.2f).Alpha(halo, 1, 0.5f, 1)));
    }

    /// <summary>
    /// The awaited reel darkens inside a garland of roses that blooms round it and breathes in the feature's light, while
    /// petals drift down across it. It is laid on in colour: added light would wash out over the pale ground.
    /// </summary>
    static Node Expectation(Cabinet cabinet, int reel, Color color)
    {
        var size = cabinet.ReelSize(reel);
        var shade = new ColorFill(Shade, size.X, size.Y);
        var halo = SlotKit.Halo(size, color);
        halo.Additive = false;
        var garland = new Sprite("tease_garland") { Size = size + new Vector2(8), Hollow = true };
        var petals = new Particles("tease_petal")
        {
            Area = size - new Vector2(30),
            Rate = 9,
            Warm = true,
            Direction = (250, 290),
            Speed = (60, 130),
            Life = (1.2f, 2),
            Diameter = (30, 48),
            Spin = (-120, 120),
            Tumble = (-200, 200),
        };
        var glints = SlotKit.EdgeSparkles(size, 6);
        var tease = new Node("Garland", halo, petals, garland, glints);
        var node = new Node($"Expectation{reel}", shade, tease.AtDepth(1)).At(cabinet.ReelCentre(reel)).Hidden();
        tease.With(new Animator()
            .State("bloom", new Clip(0.35f, Ease.OutBack).Alpha(tease, 0, 1).Scale(garland.Node, 1.12f, 1), then: "breathe")
            .State("breathe", Clip.Loop(0.9f).Alpha(halo, 1, 0.45f, 1).Scale(garland.Node, 1, 1.02f, 1)));
        cabinet.Effects.Add(node);
        return node;
    }

    static Sprite[] ReelGrounds(Cabinet cabinet) =>
    [
        .. cabinet.Windows.Select((window, reel) =>
        {
            var ground = new Sprite("reel_bg_normal") { Size = cabinet.ReelSize(reel) };
            window.Add(ground.AtDepth(-1));
            return ground;
        }),
    ];

    /// <summary>The banner hangs over the name plate, above the frame, so that the top row that the veil turns wild stays in view.</summary>
    const float BannerRise = 100;

    /// <summary>The lady stands on the lawn left of the frame, her feet level with its foot.</summary>
    const float LadyOut = 170;
    static readonly Vector2 LadySize = new(300, 560);

    /// <summary>Petals drift down over the reels under a banner while the veil lifts.</summary>
    static Node MysteryVeil(Cabinet cabinet)
    {
        var banner = new Sprite("mystery_banner").At(0, cabinet.Size.Y / 2 + BannerRise).Scaled(0.86f);
        var petals = new Particles("petal")
        {
            Area = new Vector2(cabinet.Size.X, 10),
            Rate = 40,
            Life = (PetalsSeconds, PetalsSeconds),
            Speed = (160, 260),
            Direction = (250, 290),
            Diameter = (26, 44),
            Spin = (-120, 120),
            Tumble = (0.5f, 1.5f),
        }.At(0, cabinet.Size.Y / 2);
        var lady = new Sprite("veiled_lady").At(-(cabinet.Size.X / 2 + LadyOut), (LadySize.Y - cabinet.Size.Y) / 2);
        var veil = new Node("MysteryWild", SlotKit.Glow(cabinet.Size.X, cabinet.Size.Y, Rose).Faded(0.25f), petals, banner.AtDepth(2), lady)
            .Playing(self => new Clip(0.4f, Ease.OutBack).Scale(banner, 0.6f, 1).Alpha(lady, 0, 1));
        cabinet.Effects.Add(veil.AtDepth(5));
        return veil;
    }

    /// <summary>Roses climbing the gilt trellis at the corners of the frame, set out past the corner cells so that no symbol runs
    /// into them.</summary>
    const float TrellisIn = 40, TrellisOut = 22;

    static Node Trellis(Vector2 corner)
    {
        Node Vine(int side, int end) => new Sprite("trellis_rose") { FlipX = side > 0, FlipY = end < 0 }
            .At(side * (corner.X - TrellisIn), end * (corner.Y + TrellisOut)).Swaying(2, 4f + side * 0.4f);
        return new Node("Trellis", Vine(-1, 1), Vine(1, 1), Vine(-1, -1), Vine(1, -1)).AtDepth(SlotKit.FrameDepth + 2);
    }
}
