using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

/// <summary>The jackpot plaque, the logo with the free-spin board under it, the coin counters, and the intros and result.</summary>
static class TazzerinBoards
{
    const float IntroTime = 4.5f, ResultTime = 5;
    const float CoinLightTime = 1.8f, CoinStep = 0.12f;
    const float CoinSlot = 56;
    const float CountX = 202, CountWidth = 70;
    const string Typeface = "guilder";

    /// <summary>The counting house's front that the intros and the result stand in, in the plain board's stead.</summary>
    const string House = "tz_popup_house";

    static readonly Vector2 HouseSize = new(1120, 800);

    /// <summary>The coin tally stands this far to the right of the logo.</summary>
    const float TallyX = 500;

    public static TazzerinJackpotBoard Jackpot()
    {
        var plaque = new Sprite("tz_plaque").Scaled(0.82f);
        var label = Kit.Amount(40, 250).At(66, 0);
        var board = new TazzerinJackpotBoard { jackpotLabel = label };
        var glow = SlotKit.Glow(480, 140, Color.Hex(0xffd060)).Faded(0.5f);
        return board.Holding(new Node("JackpotPlaque", glow, plaque, label).AtDepth(SlotKit.BoardDepth)
            .Playing(self => Clip.Loop(2.4f).Alpha(glow, 0.35f, 0.8f, 0.35f)));
    }

    public static TazzerinFreeSpinBoard FreeSpins(TazzerinSound sounds)
    {
        var (left, total) = (Kit.Amount(50, 130), Kit.Amount(46, 280));
        var logo = new Node("Logo", new Sprite("slot_logo").Scaled(0.86f), Kit.Sparkles(480, 70, 1.5f)).AtDepth(SlotKit.BoardDepth + 1);
        // Narrow enough to stand clear of the jackpot plaque at its left and the coin tally at its right.
        var status = SlotKit.Board(
            540,
            116,
            SlotKit.Meter("SPINS LEFT", left, 150, 88).At(-176, 0),
            SlotKit.Meter("FREE SPINS WIN", total, 320, 88).At(82, 0)).Named("FreeSpinStatus").Hidden();
        Node[] counters = [.. Enumerable.Range(1, MaxCoins).Select(CoinCounter)];
        var tally = new Node("CoinTally", SlotKit.Board(330, 136), Slots().AtDepth(SlotKit.BoardDepth + 1))
            .Add(counters).At(TallyX, 0);

        var board = new TazzerinFreeSpinBoard
        {
            sounds = sounds,
            remainFreeSpinLabel = left,
            totalWinChipLabel = total,
            freeSpinStatusWidget = status,
            logo = logo,
            freeSpinEffects = [.. Enumerable.Range(CoinsForFreeSpins, MaxCoins - CoinsForFreeSpins + 1).Select(coins => (Template)(() => Intro(coins, isFreeSpin: false)))],
            extraFreeSpinEffects = [.. Enumerable.Range(CoinsForFreeSpins, MaxCoins - CoinsForFreeSpins + 1).Select(coins => (Template)(() => Intro(coins, isFreeSpin: true)))],
            freeSpinResultPopupTemplate = Result,
            tazzerinEffectObjects = counters,
        };
        return board.Holding(logo, status, tally);
    }

    /// <summary>Two rows of five pewter coins, which the counters light in gold from the top left.</summary>
    static Node Slots() => new("Slots", [.. Enumerable.Range(0, MaxCoins).Select(index => new Sprite("tz_coin_slot").At(SlotPlace(index)).Node)]);

    static Vector2 SlotPlace(int index) => new((index % 5 - 2) * CoinSlot, index < 5 ? CoinSlot / 2 : -CoinSlot / 2);

    /// <summary>Lights a number of coins one after another, tells the board when it starts and ends, and stays lit.</summary>
    static Node CoinCounter(int coins)
    {
        var lit = Enumerable.Range(0, coins).Select(index => new Sprite("tz_coin_lit").At(SlotPlace(index)).Node).ToArray();
        var count = Kit.Heading($"{coins}", 44).Named("CoinCount");
        count.Font = Typeface;
        // The count sits in a pill on the tally's right rim, clear of the coins that it counts.
        var badge = Kit.Badge(count, CountWidth).At(CountX, 0);
        var content = new Node("Lit", SlotKit.Glow(360, 170, Color.Hex(0xffd060)).Faded(0.6f)).Add(lit).Add(badge.Node);
        var relay = new TazzerinBoardEffect();
        var on = new Clip(CoinLightTime)
            .At(0.02f, relay.OnCoinEffectStartInFrame)
            .Show(content)
            .Each(lit, (clip, coin, index) => clip.Scale(coin, (index * CoinStep, 0), (index * CoinStep + 0.25f, 1.25f, Ease.OutBack), (index * CoinStep + 0.4f, 1)))
            .Scale(badge.Node, (0, 0), (coins * CoinStep, 0), (coins * CoinStep + 0.35f, 1.2f, Ease.OutBack), (CoinLightTime, 1))
            .At(CoinLightTime, relay.OnCoinEffectEndInFrame);
        var animator = new Animator()
            .State(TazzerinFreeSpinBoard.CoinOffState, new Clip().Hide(content))
            .State(TazzerinFreeSpinBoard.CoinOnState, on);
        return new Node($"CoinCounter{coins}", content).With(animator).With(relay).AtDepth(SlotKit.BoardDepth + 2);
    }

    /// <summary>The intro of free spins, or of added spins, for a number of coins: it holds long enough for the board to turn.</summary>
    static Node Intro(int coins, bool isFreeSpin)
    {
        var spins = Kit.Heading(isFreeSpin ? $"+{FreeSpinsFor(coins, isFreeSpin)} SPINS" : $"{FreeSpinsFor(coins)} FREE SPINS", 96, 760);
        spins.Font = Typeface;
        var coinsRow = SlotKit.Rows(coins, 70, 0, [.. Enumerable.Range(0, coins).Select(_ => new Sprite("tz_coin_lit").Scaled(1.1f).Node)]);
        var dialog = new SlotDialog(
            900,
            560,
            new Sprite(House, HouseSize.X, HouseSize.Y).Node,
            Kit.Text($"{coins} GUILDERS!", 60).At(0, 190),
            coinsRow.At(0, 80),
            spins.At(0, -50),
            Kit.Caption(isFreeSpin ? "ADDED TO YOUR FREE SPINS" : "AT THE SAME BET", 34).At(0, -170));
        return Shown(isFreeSpin ? "AddedSpinsIntro" : "FreeSpinIntro", dialog, IntroTime);
    }

    static Node Result()
    {
        var total = Kit.Amount(110, 700).At(0, -20);
        var dialog = new SlotDialog(
            900,
            560,
            new Sprite(House, HouseSize.X, HouseSize.Y).Node,
            Kit.Heading("FREE SPINS WIN", 80, 760).At(0, 170),
            total,
            Kit.Caption("COUNTED INTO YOUR PURSE", 34).At(0, -170)).WithCoins();
        var root = Shown("FreeSpinResult", dialog, ResultTime);
        return root.With(new TazzerinFreeSpinResultPopup { totalWinChipLabel = total, animator = root.Require<Animator>() });
    }

    /// <summary>Springs the dialog open at once, holds it, and closes it at the end of its one state; centred on the screen.</summary>
    static Node Shown(string name, SlotDialog dialog, float seconds)
    {
        foreach (var board in dialog.Body.FindAll<Sprite>().Where(sprite => sprite.SpriteName == "slot_dialog"))
            board.Enabled = false;
        var clip = new Clip(seconds)
            .Show(dialog.Node)
            .Alpha(dialog.Dim, (0, 0), (0.2f, 1), (seconds - 0.3f, 1), (seconds, 0))
            .Alpha(dialog.Body, (0, 0), (0.12f, 1), (seconds - 0.3f, 1), (seconds, 0))
            .Scale(dialog.Body, (0, 0.3f), (SlotDialog.OpenSeconds, 1, Ease.OutBack), (seconds - 0.3f, 1), (seconds, 0.4f, Ease.InBack));
        return new Node(name, dialog.Node).With(new Animator().State("show", clip)).At(0, -TazzerinScene.SignY);
    }
}
