namespace Talvoro.Client;

/// <summary>The popups that every slot celebrates with.</summary>
static class SlotTemplates
{
    /// <summary>Where the buttons stand, and how far they reach below that.</summary>
    const float ButtonY = -290, ButtonReach = 52;

    /// <summary>Where the amount's well stands, and its size.</summary>
    const float WellY = -110;

    static readonly Vector2 WellSize = new(1020, 170);

    /// <summary>How long the board that won shows lit before the celebration rises over the screen.</summary>
    const float HoldLitSeconds = 0.6f;

    /// <summary>Over the popup's clear layer that takes the taps, under all that the celebration draws.</summary>
    const int ScrimDepth = -500;

    [Template(Popup.BIG_WIN_POPUP)]
    static Node Bigwin()
    {
        var amount = Kit.Amount(130, 960).With(new InView { kind = InView.Kind.WinFigure });
        var popup = new BigwinCommonPopup
        {
            superWin = Face("slot_win_super", amount, Palette.Blue, coins: 20),
            magaWin = Face("slot_win_mega", amount, Color.Hex(0xff8ad8), coins: 34),
            epicWin = Face("slot_win_epic", amount, Palette.Gold, coins: 50),
        };
        return Celebration(popup, amount, mayCoverMeters: true, popup.superWin, popup.magaWin, popup.epicWin);
    }

    [Template(Popup.JACKPOT_POPUP)]
    static Node Jackpot()
    {
        var amount = Kit.Amount(130, 960).With(new InView { kind = InView.Kind.WinFigure });
        var popup = new JackpotCommonPopup
        {
            normalJackpot = Face("slot_jackpot_normal", amount, Palette.Gold, coins: 44),
            miniJackpot = Face("slot_jackpot_mini", amount, Palette.Green, coins: 20),
            minorJackpot = Face("slot_jackpot_minor", amount, Palette.Blue, coins: 26),
            majorJackpot = Face("slot_jackpot_major", amount, Palette.Lilac, coins: 32),
            superJackpot = Face("slot_jackpot_super", amount, Palette.Gold, coins: 38),
            megaJackpot = Face("slot_jackpot_mega", amount, Color.Hex(0xff8ad8), coins: 44),
            grandJackpot = Face("slot_jackpot_grand", amount, Palette.Red, coins: 50),
        };
        return Celebration(
            popup, amount, mayCoverMeters: false, popup.normalJackpot, popup.miniJackpot, popup.minorJackpot, popup.majorJackpot,
            popup.superJackpot, popup.megaJackpot, popup.grandJackpot);
    }

    static CelebrationPopup.Face Face(string headline, Label amount, Color light, float coins)
    {
        var art = new Node(
            headline,
            Kit.Rays(1300, light).At(0, 130),
            new Sprite(headline).At(0, 210).Pulsing(1.05f, 0.8f),
            Kit.Sparkles(1000, 400, 10).At(0, 210),
            Kit.SparkBurst(800, 40).At(0, 150));
        return new(art.Hidden(), amount, SlotKit.CoinShower(coins).Hidden());
    }

    /// <summary>The headlines and the amount's well are the title's to draw, as "slot_win_…", "slot_jackpot_…" and "slot_win_well".</summary>
    static Node Celebration(CelebrationPopup popup, Label amount, bool mayCoverMeters, params CelebrationPopup.Face[] faces)
    {
        popup.confirmBtn = Kit.Button("COLLECT", Finish.Emerald).At(0, ButtonY);

        // On a plate of its own, to be read against the flying coins.
        popup.shareToggle = SlotKit.ShareToggle().Holding(Kit.Well(230, 96).At(58, 0).AtDepth(-1)).At(280, ButtonY).AtDepth(2);
        popup.stage = new UnderTheMeters
        {
            foot = ButtonY - ButtonReach,
            mayCoverMeters = mayCoverMeters,
            buttons = [popup.confirmBtn.Node, popup.shareToggle.Node],
            amount = Rect.Around(new Vector2(0, WellY), WellSize),
            plate = new Sprite("slot_win_well", WellSize.X, WellSize.Y),
            shows = button => button != popup.shareToggle.Node || popup.isShareEnable,
        };
        popup.stage.well = new Sprite("slot_win_well", WellSize.X, WellSize.Y).Holding(amount).At(0, WellY).Node;
        popup.stage.Holding([.. faces.Select(face => face.Art), popup.stage.plate.Hidden(), popup.stage.well, popup.confirmBtn, popup.shareToggle]);

        // The coins rain beside the board, behind the stage; the stage rises, and the screen behind it darkens, once the board that
        // won has been seen lit a moment.
        popup.scrim = new Scrim { delay = HoldLitSeconds };
        return Kit.Overlay([.. faces.Select(face => face.Coins!), new Node("Rising", popup.stage.Node).Springing(HoldLitSeconds)])
            .Holding(popup.scrim.Node.AtDepth(ScrimDepth))
            .With(popup)
            .With(Motion.PopIn(popup.OnShowAnimationComplete, popup.OnCloseAnimationComplete));
    }
}
