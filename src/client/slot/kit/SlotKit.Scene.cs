namespace Talvoro.Client;

public static partial class SlotKit
{
    /// <summary>The root of a classic slot's scene: the title's own parts, and the game with the shared parts that it was given.</summary>
    public static Node Scene(SlotBase game, params ReadOnlySpan<Node> parts)
    {
        Component?[] shared = [game.commonJackpotBoard, game.winChipUI, game.topPanel, game.infoPanel, game.payTableController];
        return new Node("Slot", parts).AddRange(shared.OfType<Component>().Select(part => part.Node)).Add(game);
    }

    /// <summary>
    /// The counting win, at the title's place where that lies off the reels; else it takes its seat at the win meter under them
    /// (<see cref="WinSeat"/>).
    /// </summary>
    public static CommonWinChipUI WinDisplay(string? countingClip = null)
    {
        var amount = Kit.Amount(120, 900).With(new InView { kind = InView.Kind.WinFigure });
        // The band lies under the symbols that won, which stay lit over it, and the amount over both.
        var band = new Sprite("slot_win_band", 1000, 220).AtDepth(EffectDepth - 1 - BannerDepth).With(new FitsFigure { figure = amount });
        var container = new Node("Win", band, Kit.Sparkles(700, 150, 8), amount).Springing();
        var seat = new WinSeat { band = band };
        return new CommonWinChipUI { winChipContainer = container, winChipLabel = amount, audioClipForUpdate = countingClip }
            .Holding(seat.Holding(container).Node)
            .With(new KeepsClear { band = band, seat = seat })
            .AtDepth(BannerDepth);
    }
}
