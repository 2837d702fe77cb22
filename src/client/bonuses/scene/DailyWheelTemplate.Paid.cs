/*
 * Builds the paid side of the daily wheel: a shop that offers one, two or three wheels, and the
 * panel where bought wheels spin and their wins add up. OfferCard and OfferBoard draw the offer
 * for both popups of this class. In Purchased the wheels, win labels and rows are made from
 * DailyWheelFaces.Paid in its order, so one index means the same wheel in all of them.
 */
namespace Talvoro.Client;

static partial class DailyWheelTemplate
{
    /// <summary>The card that offers that many wheels.</summary>
    static Node OfferCard(int wheels, params ReadOnlySpan<Node> content)
    {
        var finish = wheels switch
        {
            1 => Finish.Sapphire,
            2 => Finish.Amethyst,
            _ => Finish.Ruby,
        };
        // The second figure for the bobbing comes to 1.8, 2 and 2.2 for one, two and three wheels,
        // so neighbouring pictures drift out of step. The caller's content is added last and lies
        // in front.
        return Kit.Card(400, 660, finish).Holding(
        [
            Kit.Rays(420).At(0, 90),
            new Sprite($"bonus_offer_{wheels}").At(0, 84).Bobbing(8, 1.6f + wheels * 0.2f),
            Kit.Heading(wheels == 1 ? "1 WHEEL" : $"{wheels} WHEELS", 60).At(0, 268),
            Kit.Text("WIN UP TO", 32).At(0, -88),
            .. content,
        ]);
    }

    /// <summary>
    /// Cards 400 wide stand 430 apart, so three of them take 1260 of the board's 1380.
    /// </summary>
    static Node OfferBoard(Button close, params ReadOnlySpan<Node> cards) => new(
        "Offer",
        Kit.Board(1380, 850).At(0, -10),
        new Sprite("bonus_word_super").At(0, 420),
        Kit.Across(430, cards).At(0, -6),
        Kit.Caption("ONCE A DAY, AND EVERY WHEEL WINS!", 32).At(0, -372),
        Kit.Sparkles(1300, 700),
        close.At(660, 390));

    static DailyWheelShop Offer()
    {
        // Runs from three wheels down to one, so items[0] is the biggest offer. The older offer
        // counts upwards instead.
        var panel = new DailyWheelShop { items = [OfferItem(3), OfferItem(2), OfferItem(1)], closeBtn = Kit.CloseButton() };
        return AsPanel(panel, OfferBoard(panel.closeBtn, [.. panel.items.Select(item => item.Node)]));
    }

    static DailyWheelShopItem OfferItem(int wheels)
    {
        var item = new DailyWheelShopItem
        {
            addChipMultiLabel = Kit.Text("", 36),
            defaultChipLabel = Kit.Amount(52, 320, ""),
            totalPriceLabel = Kit.Text("", 50),
        };
        // The price label is the button's own text, so writing the price relabels the button.
        var buy = Kit.Button(item.totalPriceLabel, Finish.Emerald, 320).Shining(320, 104).Named($"BuyWheels{wheels}");
        return item.Holding(OfferCard(
            wheels,
            Kit.Sticker(item.addChipMultiLabel, 140).At(134, 176),
            Kit.Well(350, 80).Holding(item.defaultChipLabel).At(0, -150),
            buy.OnClick(item.OnPurchaseBtnClick).At(0, -256)));
    }

    static DailyWheelPurchased Purchased()
    {
        // The list must be made here. The labels are used twice, in the rows and in lbWinChipList,
        // and a lazy query would create new ones on each pass, leaving the visible labels
        // unfilled.
        var wins = DailyWheelFaces.Paid.Select(_ => Kit.Amount(44, 270)).ToList();
        var rows = wins.Select((win, index) => new Node(
            "Win", Kit.Well(400, 88), Kit.Icon($"bonus_wheel_paid_{index + 1}", 104).At(-156, 0), win.At(42, 0))).ToList();
        var total = Kit.Amount(60, 370);
        var panel = new DailyWheelPurchased
        {
            wheels = [.. DailyWheelFaces.Paid.Select(PaidWheel)],
            lbWinChipList = wins,
            goResultList = rows,
            resultTable = new Table { Vertical = true, Spacing = 12, Pivot = Pivots.Center }.Holding([.. rows]).At(0, 80),
            lbTotalWinChip = total,
            aniTotalResult = new Animator(Clip.Loop(0.7f).Swell(total, 1, 1.1f, 1)).Holding(Kit.Well(410, 104), total).At(0, -220),
            confirmBtn = BonusKit.Collect(),
            shareToggle = BonusKit.Share().At(-60, -96),
        };
        var finale = new Node("Finale", new Node("Buttons", panel.confirmBtn, panel.shareToggle).At(450, -390).Springing()).Hidden();

        // The coins rain behind the title, the wheels and the board, so that none falls over a win or the total being read.
        var shower = Kit.CoinShower(16).Hidden();
        var board = Kit.Board(490, 720).At(450, -30)
            .Holding(Kit.Heading("YOUR WINS", 54).At(0, 290), panel.resultTable, Kit.Text("TOTAL", 40).At(0, -138), panel.aniTotalResult);
        AsPanel(panel, [shower, new Sprite("bonus_word_super").At(0, 446), board, .. panel.wheels.Select(wheel => wheel.Node), finale]);
        // The animator comes from AsPanel, so this state can only be added after that call.
        // OnShowResult runs halfway, at 0.5 s, and the buttons and coins appear at 1 s.
        panel.Node.Get<Animator>()!.State("result", new Clip(1).At(0.5f, panel.OnShowResult).Show(finale, from: 1).Show(shower, from: 1));
        return panel;
    }

    static DailyWheelWheel PaidWheel(IReadOnlyList<double> prizes, int index)
    {
        // The landing clip is passed back unchanged, so a bought wheel adds no motion of its own
        // once it has stopped.
        var wheel = Wheel($"bonus_wheel_paid_{index + 1}", prizes, disc => new WheelSpinBase { tfSpin = disc }, (clip, _) => clip, LandedSeconds);
        // The wheel itself stands at -260, -80, which puts the button at x 80 and y -480 in the
        // panel.
        wheel.btnSkip?.At(340, -400);
        // The bought wheels share one place and start hidden, so they have to be shown one at a
        // time.
        return wheel.At(-260, -80).Hidden();
    }
}
