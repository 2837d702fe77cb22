/*
 * Builds the four popups over the reels: the free spins' intro, the retrigger notice, the pearl
 * win and the final result. Each builder lays out a dialog, makes the popup component with the
 * labels it writes to, then gives it an animator whose clips call back into that component, and
 * returns it hidden. The first three run for a fixed time through the shared clip Shown, while the
 * result stays open in a loop until its closing state is played.
 */
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>The game's own popups: each closes at the end of its animation, which calls the popup back.</summary>
static class SelvandorPopups
{
    /// <summary>
    /// Whole lengths, with opening and closing included: the popup's OnAnimationComplete comes when
    /// this time is up, so a longer text needs a longer time here.
    /// </summary>
    const float IntroSeconds = 3.6f, RetriggerSeconds = 2.6f, PearlWinSeconds = 2.8f;
    /// <summary>
    /// The length of the closing, not of the rest: fade and shrink begin at seconds - Hold, so the
    /// intro of 3.6 s starts to leave at 3.3 s. A clip must last longer than its opening plus this,
    /// or its keys would fall out of order.
    /// </summary>
    const float Hold = 0.3f;

    /// <summary>The ball's gold piece that the popups shower.</summary>
    const string Coin = "sv_coin";

    /// <summary>
    /// Root alone goes into the scene, as the parent of all four; the popups themselves are handed
    /// to the board and the game, which play them.
    /// </summary>
    public sealed record Set(Node Root, SelvandorFreeSpinIntro Intro, SelvandorPopup Retrigger, SelvandorBonusWinPopup PearlWin, SelvandorFreeSpinResultPopup Result);

    public static Set Build(SelvandorSound sounds)
    {
        var intro = Intro(sounds);
        var retrigger = Retrigger();
        var pearlWin = PearlWin();
        var result = Result();
        var root = new Node("Popups", intro.Node, retrigger.Node, pearlWin.Node, result.Node).AtDepth(SlotKit.BannerDepth);
        return new(root, intro, retrigger, pearlWin, result);
    }

    static SelvandorFreeSpinIntro Intro(SelvandorSound sounds)
    {
        // The face's figures are old-style, short beside the free spins' drawn numeral: the count of picks is set larger to match it.
        var picks = Kit.Heading("2", 190, 200);
        picks.Font = SelvandorScene.Typeface;
        var spins = new Sprite(SelvandorFreeSpinIntro.FreeSpinSprite(FreeSpinAwards[0]));
        // Shares its places with spinsOnly, heading over heading and caption over caption, so each
        // state below must show one of the two and hide the other.
        var withPicks = new Node(
            "WithPicks",
            new Sprite("sv_word_pearl_bonus").At(0, 200),
            new Sprite("symbol_level01", 230, 147).Bobbing(6).At(0, 330),
            picks.At(-200, 40),
            new Sprite("sv_picks_word", 220, 52).At(-200, -60),
            Kit.Caption("THE LIGHT CHOOSES YOUR PEARLS", 32, 600).At(0, -150));
        var spinsOnly = new Node("SpinsOnly", new Sprite("sv_word_more_spins").At(0, 200), new Sprite("sv_mask_gilt", 240, 160).Bobbing(6).At(0, 330), Kit.Caption("EVERY PEARL OF THE BALLROOM IS TAKEN", 32, 600).At(0, -150));
        // Stands apart from both layouts because both use it: at x 180 it leaves room for the
        // picks at -200, and without picks it moves to the centre.
        var spinsCount = new Node("Spins", spins.At(0, 36), Kit.Text("FREE SPINS", 44, 300).At(0, -60));
        var dialog = new SlotDialog(
            960,
            600,
            Stage(960, 600),
            withPicks,
            spinsOnly,
            spinsCount,
            new Sprite("sv_mask_gilt", 180, 118).At(-380, -222).Rotated(-12),
            new Sprite("sv_mask_gilt", 180, 118).At(380, -222).Rotated(12));
        // The component comes before its animator, since the clips take its OnAnimationComplete as
        // their callback.
        var popup = new SelvandorFreeSpinIntro { text = picks, freeSpinCount = spins };
        // The "start" state keeps the dialog out of sight for 0.02 s while the layout is chosen. A
        // selection count of 0 leads to "spins"; with any other count "start" runs out and goes on
        // to "picks". The count has to be set before then, as the way to "spins" is open only from
        // "start".
        popup.animator = new Animator()
            .State("start", new Clip(0.02f).Hide(dialog.Node))
            .State("picks", Shown(dialog, IntroSeconds).Show(withPicks).Hide(spinsOnly).X(spinsCount, 180).At(0.05f, sounds.BonusGameOpen).Then(popup.OnAnimationComplete))
            .State("spins", Shown(dialog, IntroSeconds).Show(spinsOnly).Hide(withPicks).X(spinsCount, 0).At(0.05f, sounds.BonusGameOpen).Then(popup.OnAnimationComplete))
            .OnInt(SelvandorFreeSpinIntro.SelectionCountParameter, 0, "spins", from: "start")
            .Transition("start", "picks", atEnd: true);
        return popup.Holding(dialog.Node).With(popup.animator).Named("FreeSpinIntro").Hidden();
    }

    static SelvandorPopup Retrigger()
    {
        var dialog = new SlotDialog(
            900,
            520,
            Stage(900, 520),
            new Sprite("sv_word_more_spins").At(0, 150),
            new Sprite("symbol_level01", 200, 128).At(-300, -40).Rotated(-8),
            new Sprite("symbol_level01", 200, 128).At(300, -40).Rotated(8),
            Kit.Text("FIVE PEARLS AGAIN!", 50, 420).At(0, -40),
            Kit.Caption("THE SERIES GOES ON WITH MORE FREE SPINS", 30, 760).At(0, -170));
        var popup = new SelvandorPopup();
        // One state is enough here, as nothing in this dialog depends on the result.
        popup.animator = new Animator(Shown(dialog, RetriggerSeconds).Then(popup.OnAnimationComplete));
        return popup.Holding(dialog.Node).With(popup.animator).Named("RetriggerPopup").Hidden();
    }

    static SelvandorBonusWinPopup PearlWin()
    {
        var (count, prize, payout) = (Kit.Heading("0", 90, 150), Kit.Amount(60, 260), Kit.Amount(96, 720));
        count.Font = SelvandorScene.Typeface;
        // Reads as a sum: the count of pearls × the prize of each, with the payout in the large
        // well below. Nothing is multiplied here; the three labels are handed to the popup below.
        var dialog = new SlotDialog(
            920,
            640,
            new Sprite("sv_pearl_stage", 1140, 860).Node,
            new Sprite("sv_word_pearls_pay").At(0, 235),
            new Sprite("sv_pearl", 110, 110).At(-290, 105),
            count.At(-180, 105),
            Kit.Text("×", 70).At(-60, 105),
            Kit.Well(300, 90).Holding(prize).At(140, 105),
            Kit.Caption("EACH", 28).At(140, 45),
            Kit.Well(800, 130).Holding(payout).At(0, -70)).WithCoins(24, Coin);
        var popup = new SelvandorBonusWinPopup { selvandorCount = count, totalPearlPrize = prize, selvandorWinChip = payout };
        popup.animator = new Animator(Shown(dialog, PearlWinSeconds).Then(popup.OnAnimationComplete));
        return popup.Holding(dialog.Node).With(popup.animator).Named("PearlWinPopup").Hidden();
    }

    /// <summary>
    /// The one popup without a set length, for it carries the COLLECT button and the share toggle.
    /// </summary>
    static SelvandorFreeSpinResultPopup Result()
    {
        var total = Kit.Amount(110, 760);
        var collect = Kit.PictureButton(new Sprite("sv_button", 300, 104), Kit.Text("COLLECT", 46, 250)).Named("COLLECT").At(-150, -190);
        var share = SlotKit.ShareToggle().At(130, -190);
        var dialog = new SlotDialog(
            980,
            620,
            Stage(980, 620),
            new Sprite("sv_word_free_spins_win").At(0, 210),
            new Sprite("sv_mask_gilt", 260, 173).Bobbing(6).At(0, 350),
            new Sprite("sv_mask_gilt", 150, 97).At(-415, -225).Rotated(-12),
            new Sprite("sv_mask_gilt", 150, 97).At(415, -225).Rotated(12),
            Kit.Well(820, 150).Holding(total).At(0, 30),
            collect.Node,
            share.Node).WithCoins(coin: Coin);
        var popup = new SelvandorFreeSpinResultPopup { text = total, btnCollect = collect, share = share };
        // Opening reports OnOpenComplete and passes to "idle", which swells the total by 5 % every
        // 1.6 s and has no way out of its own. Only the state named by CloseTrigger ends in
        // OnAnimationComplete, so the popup stays until that state is played.
        popup.animator = new Animator()
            .State("show", dialog.Opening().Show(dialog.Node).Then(popup.OnOpenComplete), then: "idle")
            .State("idle", Clip.Loop(1.6f).Show(dialog.Node).Scale(total.Node, 1, 1.05f, 1))
            .State(SelvandorFreeSpinResultPopup.CloseTrigger, dialog.Closing().Show(dialog.Node).Then(popup.OnAnimationComplete));
        return popup.Holding(dialog.Node).With(popup.animator).Named("FreeSpinResult").Hidden();
    }

    /// <summary>The ball's drapes round a board of the given size, their rod and valance over its top edge.</summary>
    static Node Stage(float width, float height) => new Sprite("sv_ball_stage", width + 180, height + 180).At(0, 40).Node;

    /// <summary>Springs open, holds, and closes at the end of its one state.</summary>
    public static Clip Shown(SlotDialog dialog, float seconds) => new Clip(seconds)
        .Show(dialog.Node)
        .Alpha(dialog.Dim, (0, 0), (0.2f, 1), (seconds - Hold, 1), (seconds, 0))
        .Alpha(dialog.Body, (0, 0), (0.12f, 1), (seconds - Hold, 1), (seconds, 0))
        .Scale(dialog.Body, (0, 0.3f), (SlotDialog.OpenSeconds, 1, Ease.OutBack), (seconds - Hold, 1), (seconds, 0.4f, Ease.InBack));
}
