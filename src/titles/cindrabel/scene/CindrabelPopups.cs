using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Titles.Cindrabel;

/// <summary>The diner's popups. None pauses the slot; each closes by its button, by its delay, or by its own ending.</summary>
static class CindrabelPopups
{
    const float AnnounceShownSeconds = 3;
    const float TotalShownSeconds = 8;
    const float StampSeconds = 3.6f, StampAt = 1.0f, PenAt = 1.9f;
    const float CardWidth = 250, CardHeight = 170;

    /// <summary>The share of a check that its written tip takes, and where on it the tip is written, from its middle.</summary>
    static readonly Vector2 TipWriting = new(0.62f, 0.44f);

    const float TipWritingY = -0.04f;

    /// <summary>The tip cards hang four to a rail on three rails, each card's clip on its rail.</summary>
    const int CardsOnARail = 4;
    const float CardGap = 300, TopRail = 58, RailGap = 220;

    public sealed record Set(
        CindrabelPopup Start, CindrabelPopup Extra, CindrabelFreeSpinResultPopup FreeSpinResult, CindrabelJackpotPopup Jackpot,
        CindrabelPotGameResultPopup PotResult, Node Holder);

    public static Set Build(CindrabelSound sounds)
    {
        var start = Announcement(new CindrabelPopup(), "FreeSpinStart", "word_free_spins", "FREE SPINS ON THE NIGHT ROAD!", "");
        var extra = Announcement(new CindrabelPopup(), "ExtraFreeSpins", "word_extra_spins", "MORE FREE SPINS!", "+");
        var (result, jackpot, pot) = (FreeSpinResult(), Jackpot(), PotResult(sounds));
        return new(start, extra, result, jackpot, pot, new Node("Popups", start.Node, extra.Node, result.Node, jackpot.Node, pot.Node));
    }

    /// <summary>The pick game, made anew for each full jar: twelve tip cards on the ticket rails of the kitchen pass.</summary>
    public static Node PotGame(CindrabelSound sounds)
    {
        Vector2[] places =
        [
            .. Enumerable.Range(0, PickItemCount).Select(index =>
                new Vector2((index % CardsOnARail - (CardsOnARail - 1) / 2f) * CardGap, TopRail - index / CardsOnARail * RailGap)),
        ];
        var board = SlotKit.PickBoard(places, new Vector2(CardWidth, CardHeight), closed: "pick_card", opened: "pick_card_open");
        // The tip is written on the check's ruled paper, under its cherry band and above the lines at its foot.
        foreach (var pick in board.items)
            (pick.prize.Size, pick.prize.Node.Position) = (new Vector2(CardWidth, CardHeight) * TipWriting, new Vector2(0, CardHeight * TipWritingY));
        CindrabelPotGameItem[] items = [.. board.items.Select(pick => new CindrabelPotGameItem { pick = pick }.On(pick.Node))];
        // Each card hangs before a steel plate of its own, so that one left dimmed reads as a card, not as glass.
        var slots = new Node("CardSlots", [.. places.Select(place => new Sprite("pick_card_slot", CardWidth + 16, CardHeight + 16).At(place).Node)]);
        var pot = Kit.Amount(64, 520);
        var light = new Sprite("pick_backlight", 1400, 700) { Additive = true }.Faded(0.5f).At(0, -90);
        var popup = new CindrabelPotGame
        {
            text = pot,
            board = board,
            items = items,
            sounds = sounds,
            backLightAni = new Animator()
                .State("idle", Clip.Loop(2).Alpha(light, 0.35f, 0.6f, 0.35f))
                .State(CindrabelPotGame.EndTrigger, Clip.Loop(0.3f).Alpha(light, 0.6f, 1, 0.6f))
                .On(light),
        };
        var dialog = new SlotDialog(
            0,
            0,
            new Sprite("slot_backdrop_pick", Screen.MaxWidth, Screen.Height),
            light,
            new Sprite("word_tip_jar").At(0, 370),
            Kit.Well(600, 100).Holding(pot).At(0, 262),
            // A sign hung from the counter's rail, so the words never sit on the chrome.
            Kit.Inset(1080, 50).Holding(Kit.Text($"PICK {PickCount} TIP CARDS: THE JAR PAYS AT THE BEST ONE", 34, 1040)).At(0, 190),
            slots,
            board.At(0, 0)).With(popup);
        popup.Animate(dialog);
        return popup.Named("PotGame").Node;
    }

    /// <summary>Opens on showing; closes once "bVisible" falls, and tells the popup at the end of each.</summary>
    static T Animate<T>(this T popup, SlotDialog dialog, Clip? opening = null) where T : CindrabelPopup
    {
        popup.animator = new Animator()
            .State(CindrabelPopup.ShowState, (opening ?? dialog.Opening()).Then(popup.OnShowAnimationComplete), then: CindrabelPopup.IdleState)
            .State(CindrabelPopup.IdleState)
            .State(CindrabelPopup.HideState, dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .OnBool(CindrabelPopup.VisibleParameter, false, CindrabelPopup.HideState, from: CindrabelPopup.IdleState)
            .On(dialog.Node);
        return popup;
    }

    static T Announcement<T>(T popup, string name, string title, string caption, string prefix) where T : CindrabelPopup
    {
        var count = Kit.Heading("", 200).At(prefix == "" ? 0 : 40, 0);
        (popup.text, popup.closeDelayTime) = (count, AnnounceShownSeconds);
        var dialog = new SlotDialog(
            980,
            600,
            new Sprite(title).At(0, 200),
            new Sprite("scatter_type_0").At(-340, 0).Rotated(10),
            new Sprite("scatter_type_0").At(340, 0).Rotated(-10),
            Kit.Heading(prefix, 150).At(-90, 0),
            count,
            Kit.Text(caption, 44, 820).At(0, -190)).With(popup);
        popup.Animate(dialog);
        return popup.Named(name);
    }

    static CindrabelFreeSpinResultPopup FreeSpinResult()
    {
        var amount = Kit.Amount(100, 780);
        var collect = Kit.Button("COLLECT", Finish.Emerald).At(0, -205);
        var popup = new CindrabelFreeSpinResultPopup
        {
            text = amount,
            btnCollect = collect,
            shareToggle = SlotKit.ShareToggle().At(320, -205),
            closeDelayTime = TotalShownSeconds,
        };
        var dialog = new SlotDialog(
            1000,
            660,
            new Sprite("word_free_spins").At(0, 240).Scaled(0.8f),
            new Sprite("word_you_won").At(0, 110),
            Kit.Well(840, 140).Holding(amount).At(0, -32),
            // The coupe of the night road stands on the sign's foot, clear of the button.
            new Sprite("popup_coupe").At(-380, -272),
            collect,
            popup.shareToggle).WithCoins().With(popup);
        popup.Animate(dialog);
        return popup.Named("FreeSpinResult");
    }

    static CindrabelJackpotPopup Jackpot()
    {
        var amount = Kit.Amount(100, 780);
        var sum = Kit.Heading("", 80).At(-250, 86);
        var collect = Kit.Button("COLLECT", Finish.Emerald).At(0, -196);
        var popup = new CindrabelJackpotPopup
        {
            text = sum,
            jackpotWinChip = amount,
            btnCollect = collect,
            shareToggle = SlotKit.ShareToggle().At(300, -196),
            closeDelayTime = TotalShownSeconds,
        };
        // The jukebox is the board: the headline under its arch, the token and its words on the vinyl, the amount in its window.
        var dialog = new SlotDialog(
            0,
            0,
            new Sprite("jackpot_sign").At(0, -10),
            new Sprite("word_jackpot").At(0, 212).Scaled(0.62f),
            new Sprite("jackpot_token").At(-250, 76).Scaled(0.85f),
            sum.AtDepth(2),
            Kit.Text("TOKENS ADD UP TO THE", 40, 420).At(110, 100),
            Kit.Text("JACKPOT!", 56, 420).At(110, 46),
            Kit.Well(800, 136).Holding(amount).At(0, -66),
            collect,
            popup.shareToggle).WithCoins().With(popup);
        popup.scrim = dialog.KeepingLit();
        popup.Animate(dialog);
        return popup.Named("JackpotPopup");
    }

    /// <summary>The stamp comes down, the pen signs, and the popup goes when its stamping is over.</summary>
    static CindrabelPotGameResultPopup PotResult(CindrabelSound sounds)
    {
        var (pot, total) = (Kit.Amount(60, 420), Kit.Amount(100, 760));
        var stamp = new Sprite("stamp_1", 260, 260);
        // The pen signs the check's foot under the total, clear of the well that holds it, and its scrawl comes up as it writes.
        var pen = new Sprite("pot_pen", 130, 130).At(300, -184);
        var signature = new Sprite("pot_signature", 560, 100).At(0, -204);
        var popup = new CindrabelPotGameResultPopup { text = pot, totalChipLabel = total, sprStamp = stamp, sounds = sounds };
        var dialog = new SlotDialog(
            1000,
            660,
            new Sprite("word_tip_jar").At(0, 250).Scaled(0.8f),
            Kit.Text("IN THE JAR", 40, 300).At(-200, 150),
            Kit.Well(440, 96).Holding(pot).At(-200, 80),
            stamp.At(240, 100),
            Kit.Well(840, 140).Holding(total).At(0, -88),
            signature,
            pen).WithCoins().With(popup);
        var opening = dialog.Opening(StampSeconds)
            .Scale(stamp, (0, 0), (StampAt - 0.25f, 0), (StampAt, 1.5f), (StampAt + 0.15f, 1, Ease.OutBack))
            .Alpha(pen, (0, 0), (PenAt - 0.3f, 0), (PenAt, 1))
            .Alpha(signature, (0, 0), (PenAt, 0), (PenAt + 0.6f, 1))
            .Rotate(pen, (PenAt, 0), (PenAt + 0.3f, -20), (PenAt + 0.6f, 10))
            .At(StampAt, popup.OnAnimationStamp)
            .At(PenAt, popup.OnAnimationPen);
        popup.Animate(dialog, opening);
        return popup.Named("PotResult");
    }
}
