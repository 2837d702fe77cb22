using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

// The pot game's wheels and card table, its win, and the pay pages.
static partial class TolvesseScene
{
    // The chip wheel's words: ebony on the emerald slices, cream on the wine ones, each rimmed in the other's shade so that both read sharp.
    static readonly Color Ebony = Color.Hex(0x140810), Cream = Color.Hex(0xfff0c0);

    const float BigWheelSize = 560, SmallWheelSize = 380, StandHeight = 520, PopupSeconds = 8;

    /// <summary>The wheels' middles stand this high over the boards; aside, they shrink by the scale about their feet.</summary>
    const float WheelY = 60, StandFoot = WheelY - StandHeight, AsideScale = 0.5f, AsideX = -500;

    /// <summary>Aside, the product lies on the stage's edge in front of the wheels' plinths, under what they landed on.</summary>
    const float ProductAsideY = -452;

    /// <summary>The stroke through a lost stake lies on the win meter's amount, over the card.</summary>
    const float StruckY = 234;

    static TolvessePopup Popups() => new(WinPopup(), PotGame());

    /// <summary>
    /// On the stage of the feature: the wheel of chips and the wheel of multipliers turn, their product shows below them, and
    /// then they step aside for the card table on the baize.
    /// </summary>
    static BonusGameReelPopup PotGame()
    {
        // Dark lettering on the bright green of the chips' wheel, white on its wine and on the multipliers' deep red and green.
        var big = Roulette(new TolvesseBonusBigRoulette { disc = null! }, "wheel_chips", ChipWheel.Length, BigWheelSize, turn: -1, labelSize: 34, [Ebony, Cream]);
        var small = Roulette(new TolvesseBonusSmallRoulette { disc = null! }, "wheel_multi", MultiWheel.Length, SmallWheelSize, turn: 1, labelSize: 40, [Color.White]);
        // Both wheels turn on columns that stand on the boards; stepping aside for the card table, they shrink where they stand,
        // their product over them.
        var stands = new Node("Stands", Stand(BigWheelSize).At(-260, WheelY), Stand(SmallWheelSize).At(330, WheelY));
        var wheels = new Node("Wheels", stands, big.Node.At(-260, WheelY), small.Node.At(330, WheelY));
        var (chip, multi, value) = (Kit.Amount(54, 240), Kit.Amount(54, 140), Kit.Amount(64, 480));
        // Until the wheels have landed on its factors, the product's well says what it will hold.
        var awaited = Kit.Caption("THE CHIPS  ×  THE MULTIPLIER", 34, 900).Tinted(Color.Hex(0xfff4cc)).Node;
        var factors = new Node("Factors", chip.At(-360, 0), Kit.Heading("×", 56).At(-200, 0), multi.At(-110, 0), Kit.Heading("=", 56).At(0, 0),
            value.At(260, 0));
        var product = new Node("Product", new Sprite("pot_well", 1100, 110), awaited, factors).At(0, -300);
        var card = SlotKit.CardDoubleUp(historySlots: MostPicks, cardHeight: 300);
        // The stake in short stands under the red button with its name, so it reads as what the next card plays for.
        var next = Kit.Amount(34, 200);
        var stakeTag = new Node("Stake", Kit.Caption("STAKE", 22, 200).At(0, 18), next.At(0, -18)).At(-295, -45);
        var cardWin = new Node("CardWin", SlotKit.Glow(420, 520, Gilt), Kit.SparkBurst(400)).At(0, 30).Hidden();
        var lost = Kit.Heading("LOST", 96, 360).Node.Rotated(14).At(0, 30).Hidden();
        // A lost card also strikes the win that was staked through in velvet ink, so the plate above it reads as what went.
        var struck = new Sprite("stake_struck", 480, 46).Node.Rotated(-3).At(0, StruckY).Hidden();
        var table = new Node("CardTable", new Sprite("baize_table", 900, 760).At(0, 10), card.Node, stakeTag, cardWin, lost, struck).At(230, 0).Faded(0);
        var stage = new Node("Stage", wheels, product, table);
        var animator = new Animator()
            .State("wheels", new Clip().Hide(struck).Alpha(table, 0).Alpha(factors, 0).Show(awaited).Alpha(awaited, 1).Scale(wheels, 1).X(wheels, 0).Y(wheels, 0).Scale(product, 1).X(product, 0)
                .Y(product, -300))
            .State("cards", new Clip(0.7f, Ease.OutCubic)
                .Scale(wheels, 1, AsideScale).X(wheels, 0, AsideX).Y(wheels, 0, StandFoot * (1 - AsideScale))
                .Scale(product, 1, AsideScale).X(product, 0, AsideX - 20).Y(product, -300, ProductAsideY)
                .Alpha(factors, 0, 1).Hide(awaited).Alpha(table, 0, 1), then: "table")
            // The caption that waited for the factors leaves the well as they come in, so the two never show through each other.
            .State("table", new Clip().Alpha(table, 1).Hide(awaited))
            .State("win", new Clip(1.2f).Hide(awaited).Show(cardWin).Alpha(cardWin, 0, 1, 0).Scale(card.card, 1, 1.12f, 1), then: "table")

            // A lost card is stamped and the win at stake greys out, and they stay so until the popup closes.
            .State("lose", new Clip(0.9f).Hide(awaited).Show(lost).Scale(lost, 2.2f, 1).Alpha(lost, 0, 1).X(card.card, 0, -16, 16, -10, 0)
                .Alpha(card.stake.Node, 1, 0.35f).Show(struck).ScaleX(struck, 0, 1), then: "lost")
            .State("lost", new Clip().Hide(awaited).Show(lost).Show(struck).Alpha(card.stake.Node, 0.35f))
            .OnTrigger("reel_result", "cards")
            .OnTrigger("card_win", "win")
            .OnTrigger("card_lose", "lose");
        stage.With(animator);

        var popup = new BonusGameReelPopup
        {
            bigRoulette = big,
            smallRoulette = small,
            animator = animator,
            resultChipLabel = chip,
            resultMultiLabel = multi,
            resultValueLabel = value,
            cardGame = card,
            potentialWin = card.stake,
            nextPotentialWin = next,
            cardWinEffect = [cardWin],
            winTextShowSound = TolvesseSound.WIN_TEXT_SHOW,
            cardResultWaitSound = TolvesseSound.CARD_EXPECT,
            cardOpenSound = TolvesseSound.CARD_OPEN,
            cardWinSound = TolvesseSound.CARD_WIN,
            cardLoseSound = TolvesseSound.CARD_LOSE,
            cardEnableSound = TolvesseSound.RESPIN_VOICE_ONE,
            stopBgm = true,
            resumBgm = true,
            bgmSound = nameof(TolvesseSound.BGM2),
        };
        // The stage stands under the top bar, which stays lit above it with the balance that the pot will credit.
        const float StageHeight = Screen.Height / 2 + SlotKit.Top;
        var scene = new Sprite("slot_backdrop_feature", Screen.MaxWidth, StageHeight).At(0, SlotKit.Top - StageHeight / 2);
        var heading = Kit.Heading("THE STAR POT", 70, 640);
        heading.Font = "tolvesse";
        var title = new Node("Heading", new Sprite("pot_heading"), heading.At(0, 10)).At(0, SlotKit.Top - 72);
        var dialog = new SlotDialog(0, 0, scene, title, stage.Scaled(0.9f).At(0, -44));
        dialog.Dim.Get<ColorFill>()!.Color = Color.Clear;
        dialog.Animated();
        return popup.On(dialog);
    }

    /// <summary>
    /// A disc of segments under a pointer. Its labels go round the way the disc turns, so that the one it stops on stands at the
    /// top, and turn half round wherever they would stand on their heads.
    /// </summary>
    static T Roulette<T>(T roulette, string face, int segments, float size, float turn, float labelSize, Color[] inks) where T : HRouletteBase
    {
        var labels = Enumerable.Range(0, segments).Select(index => SlotKit.WheelWord("", inks[index % inks.Length], labelSize, size * 0.3f)).ToArray();
        foreach (var label in labels.Where(label => label.Color == Cream))
            label.OutlineColor = Color.Hex(0x2a0410);
        foreach (var label in labels.Where(label => label.Color == Ebony))
            label.OutlineColor = Color.Hex(0xd8ffc8).WithAlpha(0.55f);
        var slices = labels.Select((label, index) =>
            new Node($"Slice{index}", label.At(0, size * 0.33f).With(new Upright { level = true }).Node).Rotated(-turn * 360f * index / segments));
        var picture = new Sprite(face, size, size);
        // The pointer's tip rests on the rim, so the word that it points at stays in view.
        var pointer = new Sprite("wheel_pointer") { Pivot = new Vector2(0.5f, 0) }.At(0, size * 0.46f).AtDepth(2);
        var disc = new Node("Disc", picture).AddRange(slices).With(new WheelFace { face = picture, pointer = pointer.Node });
        (roulette.itemDistance, roulette.itemCount) = (360f / segments, segments);
        (roulette.fullspeedMoveTime, roulette.speedDecreaseMoveTime, roulette.minSpeedMoveTime) = (1.5f, 2.2f, 0.8f);
        (roulette.reelMoveSpeed, roulette.reelMoveMinSpeed) = (540, 60);
        (roulette.overMoveTime, roulette.overWaitTime, roulette.overReturnTime) = (0.25f, 0.15f, 0.4f);
        roulette.wheelMoveSound = nameof(TolvesseSound.WHEEL_SOUND);
        roulette.wheelMoveOneSound = nameof(TolvesseSound.WHEEL_SOUND_1);
        switch (roulette)
        {
            case TolvesseBonusBigRoulette chips:
                (chips.disc, chips.texts) = (disc, labels);
                break;
            case TolvesseBonusSmallRoulette multipliers:
                (multipliers.disc, multipliers.texts) = (disc, labels);
                break;
        }

        return roulette.Holding(SlotKit.Glow(size * 1.4f, size * 1.4f, Gilt).Faded(0.5f), disc, new Sprite("wheel_hub", size * 0.22f, size * 0.22f).AtDepth(1), pointer);
    }

    /// <summary>A wheel's column, from its hub down to the boards.</summary>
    static Node Stand(float wheelSize) => new("Stand", new Sprite("wheel_stand", wheelSize * 0.36f, StandHeight).At(0, -StandHeight / 2));

    static DoubleUpResultPopup WinPopup()
    {
        var collect = Kit.Button("COLLECT", Finish.Emerald);
        var popup = new DoubleUpResultPopup
        {
            buttonTransform = collect.Node,
            autoClose = true,
            closeWaitTime = PopupSeconds,
            openSound = nameof(TolvesseSound.WIN_TEXT_SHOW),
            chipCountSound = nameof(TolvesseSound.PAY_COUNT_1),
            shareNumber = ShareType.JACKPOT,
        };
        collect.Clicked += popup.OnButtonPressed;
        return popup.InDialog(980, 620, "",
            // The marquee bills the award, the comet star crowning it on the dialog's rim rather than over the logo.
            new Sprite("pot_win_stage", 1180, 760).At(0, 0),
            new Sprite("pot_win_title", 900, 200).At(0, 140), new Sprite("symbol_comet_star", 230, 147).Bobbing(6).At(0, 272),
            Kit.Well(820, 130).Holding(popup.totalWinChipLabel = Kit.Amount(100, 770)).At(0, -38), collect.At(0, 125 - 620 / 2f).Node);
    }

    static PayTableController PayPages()
    {
        static string Art(int symbol) => TolvesseSymbolInfo.SpriteOf(symbol);
        string[] Shown(int symbol) => symbol switch
        {
            Star => [Art(Wild), Art(Wild), Art(Star)],
            AnySeven => ["pay_any_seven"],
            AnyBar => ["pay_any_bar"],
            _ => [Art(symbol)],
        };

        var cards = TolvesseGame.PayTableOrder.Select(symbol => (Sprites: Shown((int)symbol), Pays: SlotKit.PayLabel())).ToList();
        var times = string.Join(", ", Multipliers.Select(multiplier => $"x{multiplier.Times}"));
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Three on the middle line pay, times the bet. Wilds and the comet stand in for all."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(Star), "COMET RESPINS", $"The comet lands on the third reel only. On the line with no win, it stays while the others spin again, up to {MostRespins} times."),
                (Art(Extra20), "THE CLOCK", $"Every line win turns the clock reel: {times} multiply the win."),
                ("pot_lamp_on", "STAR POT", $"Each win with a comet in view lights a lamp. The {PotLamps}th turns the wheel of chips and the wheel of multipliers."),
                ("slot_card_red", "RED OR BLACK", $"Stake the pot win on a card, up to {MostPicks} times: each win doubles it. Collect whenever you like."))),
            SlotKit.Page("1 LINE", LineBoard(Art), "The line runs across the middle row of the three reels."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>The three reels as they stand after a win, three sevens lit on the line between the markers, the rows off it dimmed.</summary>
    static Node LineBoard(Func<int, string> art)
    {
        const float Cell = 170;
        int[][] rows = [[Bar1, Bar2, Bar3], [RedSeven, RedSeven, RedSeven], [Bar3, BlueSeven, Bar1]];
        var board = new Node("LineBoard", new Sprite("slot_board", Cell * 3 + 70, Cell * 3 + 50));
        for (var row = 0; row < 3; row++)
        {
            for (var reel = 0; reel < 3; reel++)
            {
                var symbol = new Sprite(art(rows[row][reel]), Cell * 0.86f, Cell * 0.86f).At((reel - 1) * Cell, (1 - row) * Cell);
                board.Add(row == 1 ? symbol : symbol.Faded(0.45f));
            }
        }

        var edge = Cell * 1.5f + 60;
        board.Add(SlotKit.Glow(Cell * 3 + 40, 18, Gilt).At(0, 0));
        board.Add(new Sprite("line_marker").At(-edge, 0));
        board.Add(new Sprite("line_marker") { FlipX = true }.At(edge, 0));
        return board;
    }
}
