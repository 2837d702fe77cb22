namespace Talvoro.Titles.Amblethorn;

static class AmblethornBoards
{
    const float BoardY = 390;
    const float BoardHeight = 104;

    /// <summary>The jackpot's name fills the bar's left half, clear of the plaque in the middle; on a wide bar it moves out, and the
    /// sleeping moon takes the end of the bar.</summary>
    const float CaptionX = -510, WideCaptionX = -560, WideMoonX = -832;

    /// <summary>The board hangs under the top panel, clipped so that it vanishes upwards; the show button waits above until it is gone.</summary>
    public static AmblethornJackpotBoard Jackpot()
    {
        var amount = Kit.Amount(60, 400).With(new InView { kind = InView.Kind.JackpotValue, jackpot = Scrim.PlainJackpot });
        // Kept clear of the hide button, which stands at 672 on a narrow screen.
        var minBet = Kit.Text("", 34, 330).At(462, 0);
        var padlock = new Node("JackpotLock", new Sprite("slot_well") { Size = new Vector2(470, 70), Color = Color.Black.WithAlpha(0.5f) }, SlotKit.Icon("icon_lock", 62).At(215, 0));
        var counter = new JackpotCounter { label = amount };
        var item = new AmblethornJackpotBoardItem { counter = counter, jackpotLock = padlock.Hidden(), jackpotMinBet = minBet };
        var plaque = new Node("JackpotItem", new Sprite("jackpot_plaque"), amount.At(20, 4), padlock.At(40, 0), minBet).With(counter).With(item);

        var frame = new Sprite("jackpot_board_frame") { Size = new Vector2(1480, BoardHeight) };
        var hide = Chevron("icon_up", "HideJackpot");
        var wide = Screen.Ratio >= AmblethornJackpotBoard.WideRatio;
        var caption = new Sprite("jackpot_caption").At(wide ? WideCaptionX : CaptionX, BoardY);
        var moon = new Sprite("jackpot_moon").At(WideMoonX, BoardY);
        var board = new Node("Board", frame.At(0, BoardY), Kit.Sparkles(1200, 80, 6).At(0, BoardY), caption, plaque.At(0, BoardY), hide.Node);
        if (wide)
            board.Add(moon);
        var window = new Node("JackpotWindow", board).With(new Panel { Clip = Rect.Around(new Vector2(0, BoardY), new Vector2(2000, BoardHeight + 16)) });
        var show = Chevron("icon_down", "ShowJackpot");
        show.Node.Add(new Node("Tab", new Sprite("jackpot_board_frame") { Size = new Vector2(96, 92) }).At(0, 12).AtDepth(-1));
        // The show button hides under the top panel while the board is down, rather than hanging over the bar's end.
        var tab = new Node("ShowWindow", show.Node.At(0, AmblethornJackpotBoard.ShowButtonHiddenY)).With(new Panel { Clip = Rect.Around(new Vector2(0, TabClipY), new Vector2(2000, TabClipHeight)) });
        return new AmblethornJackpotBoard { frame = frame, hideBtn = hide, showBtn = show, board = board, boardItem = item }
            .Holding(window, tab).AtDepth(SlotKit.BoardDepth);
    }

    /// <summary>Up to the top panel's lower edge; the show button's raised place lies wholly above it.</summary>
    const float TabClipY = 372, TabClipHeight = 146;

    /// <summary>The chevrons only pause while the board slides, so they keep their colour rather than greying out.</summary>
    static Button Chevron(string icon, string name)
    {
        var button = Kit.IconButton(icon, Finish.Amethyst, 64).Named(name);
        button.DisabledSprite = button.NormalSprite;
        button.DisabledColor = Color.White;
        var front = button.Body?.Child("Front");
        button.StateShown += _ =>
        {
            if (front is not null)
                front.Alpha = 1;
        };
        return button;
    }
}
