using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Titles.Brunnelis;

// The six popups: the reef board's intro, board and result, and the free spins' intro, choice and result.
static partial class BrunnelisScene
{
    const int BoardStones = TileCount;

    /// <summary>Between the slot's panels and its dialogs.</summary>
    const int BoardOrder = 30;

    const float BoardWidth = 1500;

    /// <summary>The board fits a narrow screen whole, with a margin; the reef behind it fills any screen.</summary>
    static float BoardScale => Math.Min(1, (Screen.Width - 60) / BoardWidth);

    static OkkamorPopup Popups()
    {
        var potGameIntro = Timed(new HSlotPopup(), OkkamorSoundType.POT_WAIT_GAME).InDialog(
            980, 620, "PLAY",
            new Sprite("clam_shell").At(0, 170),
            Kit.Heading("THE CLAM IS FULL!", 70, 860).At(0, 20),
            Kit.Body("Throw the die to walk the crab across the reef. Each stone it lands on is yours.", 32, 820, 44).At(0, -70));
        // The game shows the picked creature here before the intro opens.
        var creature = new Sprite(OkkamorSymbolInfo.SpriteOf(Choices[0]));
        var freeSpinIntro = Timed(new HSlotPopup(), OkkamorSoundType.FREE_SPIN_POPUP).InDialog(
            980, 720, "START",
            Kit.Heading("FREE SPINS", 84, 800).At(0, 240),
            SlotKit.Glow(420, 300).At(0, 70).Pulsing(1.06f, 0.6f),
            creature.At(0, 70).Pulsing(1.04f),
            Kit.Text("Your creature fills the reels!", 44, 820).At(0, -110));
        var potGameResult = Timed(new OkkamorPotGameResult { chipCountSound = nameof(OkkamorSoundType.MOVE_CHIP) }, OkkamorSoundType.POT_GAME_WIN)
            .Totalling(new Sprite("crab_token").At(0, 200), Kit.Heading("REEF BOARD WIN", 64, 800).At(0, 90));
        var count = Kit.Amount(44, 200).At(0, 190);
        var freeSpinResult = Timed(new OkkamorFreeSpinResult { lbTotalFreeSpinCount = count }, OkkamorSoundType.FREE_SPIN_END)
            .Totalling(Kit.Heading("FREE SPINS WIN", 64, 800).At(0, 90), count, Kit.Text("SPINS PLAYED", 26, 300).At(0, 145));
        var holder = new OkkamorPopup
        {
            potGameIntro = potGameIntro,
            potGame = PotGame(),
            potGameResult = potGameResult,
            freeSpinIntro = freeSpinIntro,
            freeSpinCreature = creature,
            selectFreeSpin = Choice(),
            freeSpinResult = freeSpinResult,
        };
        return holder;
    }

    static T Timed<T>(T popup, OkkamorSoundType sound) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK, popup.openSound) = (true, 6, true, $"{sound}");
        return popup;
    }

    /// <summary>Four creature cards; a tap sends the choice.</summary>
    static OkkamorSelectFreeSpin Choice()
    {
        var popup = new OkkamorSelectFreeSpin { openSound = nameof(OkkamorSoundType.FREE_SPIN_POPUP) };
        var cards = Choices.Select(creature => Kit.TapArea(
                236, 320,
                new Sprite("choice_card"),
                new Sprite(OkkamorSymbolInfo.SpriteOf(creature)).At(0, 40).Pulsing(1.04f),
                Kit.Text($"{FreeSpinsOf(creature)} SPINS", 34, 220).At(0, -100))
            .OnClick(() => popup.OnClickSelect(creature))
            .Named($"Choose_{OkkamorSymbolInfo.NameOf(creature)}").Node);
        return popup.InDialog(
            1300, 700, "",
            Kit.Heading("CHOOSE YOUR CREATURE", 64, 1200).At(0, 250),
            SlotKit.Rows(Choices.Length, 270, 0, [.. cards]).At(0, -20),
            Kit.Text("The creature you choose fills the reels through all its free spins.", 34, 1100).At(0, -240));
    }

    /// <summary>
    /// Stepping stones in an S across the reef, seen through the boat's glass bottom: a shell beside every third stone, the
    /// treasure goal last, the die to the left and the total above.
    /// </summary>
    static OkkamorPotGame PotGame()
    {
        Vector2[] path =
        [
            .. Enumerable.Range(0, 7).Select(x => new Vector2(-570 + x * 190, -270)),
            .. Enumerable.Range(0, 6).Select(x => new Vector2(570 - x * 190, -55)),
            .. Enumerable.Range(0, 6).Select(x => new Vector2(-380 + x * 190, 160)),
        ];
        path = path[..(BoardStones + 1)];
        var dice = SlotKit.DiceBoard(path, new Vector2(-575, 60), tile: "stone_tile", start: "stone_start", token: "crab_token");
        dice.dieFaces = "reef_die_";
        dice.die.SpriteName = $"{dice.dieFaces}1";
        int[] shellPoints = [.. Enumerable.Range(1, BoardStones - 1).Where(point => point % 3 == 0)];
        var shells = Array.ConvertAll(shellPoints, point => Shell().At(path[point] + new Vector2(70, 66)).AtDepth(2));
        var total = Kit.Amount(50, 380);
        var ready = Kit.Heading("TAP TO THROW", 34, 260).At(-575, -40).Blinking(0.75f, 0.8f);
        var doubling = new Sprite("double_banner").At(0, 52).Scaled(0.85f).AtDepth(6).Hidden();
        var meter = SlotKit.Meter("REEF WIN", total, 400).At(410, 330);
        // Behind the meter, so that the count stays clear.
        var adding = new Node("AddWin", SlotKit.Glow(620, 240).Pulsing(1.06f, 0.4f), Kit.SparkBurst(220)).At(410, 330).Hidden();
        var marker = Kit.Amount(40, 240).Hidden();
        var (crab, pearlBurst) = Crab(dice.token);
        var popup = new OkkamorPotGame
        {
            board = dice,
            totalWinChip = total,
            goReady = ready.Node,
            doubleWin = doubling.Node,
            winDice = marker,
            doubleFrom = new Vector2(0, 110),
            winTarget = meter,
            addWinChipEffect = adding,
            playerAnimation = crab,
            playerEffectAnimation = pearlBurst,
            shellPoints = shellPoints,
            shells = [.. shells.Select(shell => shell.Get<Animator>()!)],
            bgmSound = nameof(OkkamorSoundType.BGM_POT_GAME),
        };
        var tap = Kit.TapArea(BoardWidth, 820, new Sprite("reef_board", BoardWidth, 820)).OnClick(popup.RequestPotGameResult).Named("ThrowDie");
        Node[] bubbles =
        [
            new Sprite("bubble", 30, 30).At(-420, 270).Bobbing(40, 3.2f).Node,
            new Sprite("bubble", 22, 22).At(300, 280).Bobbing(30, 2.6f).Node,
        ];
        var board = new Node(
            "Board",
            [
                tap, .. bubbles, dice, .. shells, new Sprite("stone_goal").At(path[^1] + new Vector2(0, 14)).AtDepth(1),
                new Sprite("word_reef_board", 560, 100).At(-170, 330).Pulsing(1.02f, 2), adding, meter, ready, doubling,
                marker.Node.AtDepth(5),
            ]);
        return popup.Holding(new Sprite("reef_backdrop", Screen.MaxWidth, Screen.Height).Node, board.Scaled(BoardScale))
            .With(new Panel { Order = BoardOrder })
            .Springing().Hidden();
    }

    /// <summary>The crab sways at rest, scuttles with a wobble, and rears up in a burst of light at a shell.</summary>
    static (Animator Crab, Animator Burst) Crab(Node token)
    {
        // The crab stands on the far half of its stone's face, its feet planted on it, so the stone's value and the start's word stay in view below it.
        var body = token.Children[0];
        body.Y += 8;
        var burst = new Node("PearlBurst", SlotKit.Glow(200, 200, Palette.Gold), Kit.SparkBurst(120)).At(0, 40).Hidden();
        var flash = new Animator()
            .State("idle", new Clip().Hide(burst))
            .State("burst", new Clip(0.6f).Show(burst).Alpha(burst, 0, 1, 0).Scale(burst, 0.5f, 1.3f), then: "idle")
            .OnTrigger("effect", "burst");
        token.Add(burst);
        burst.With(flash);
        var crab = new Animator()
            .State("idle", Clip.Loop(1.6f).Rotate(body, 0, -3, 0, 3, 0))
            .State("move", Clip.Loop(0.3f).Rotate(body, 0, 7, 0, -7, 0))
            .State("effect", new Clip(0.8f, Ease.OutCubic).Rotate(body, 0).Scale(body, 1, 1.25f, 1.25f, 1).ShiftY(body, 0, 24, 24, 0));
        token.With(crab);
        return (crab, flash);
    }

    /// <summary>A shut shell that opens on its pearl as the crab comes near.</summary>
    static Node Shell()
    {
        var (shut, open) = (new Sprite("reef_shell_shut", 70, 70).Node, new Sprite("reef_shell_open", 84, 84).Node);
        var animator = new Animator()
            .State(OkkamorPotGame.ShellShut, new Clip(0.05f).Show(shut).Hide(open))
            .State(OkkamorPotGame.ShellOpen, new Clip(0.45f).Hide(shut).Show(open).Scale(open, 0.3f, (0.3f, 1.2f, Ease.OutQuad), (0.45f, 1f, Ease.InOutSine)));
        return new Node("Shell", shut, open).With(animator);
    }
}
