/*
 * Builds the title's popups and joins them in the one TenkovarPopup that the game calls. A builder
 * makes the labels and buttons first, then gives the same objects to the popup and to its dialog,
 * so that what the popup sets is what the player sees. The two pot popups come from TenkovarPot,
 * and Festival and Fans supply decoration that several dialogs share.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tenkovar;

static class TenkovarPopups
{
    public static TenkovarPopup Build(TenkovarSound sound)
    {
        var popup = new TenkovarPopup
        {
            sound = sound,
            bonusGameStartPopup = TenkovarPot.Carousel(sound),
            bonusGameResultPopup = TenkovarPot.Result(sound),
            lockAndSpinStartPopup = LockStart(),
            lockAndSpinCollectedPopup = Collected(),
            lockAndSpinResultPopup = LockResult(),
            freeSpinStartPopup = FreeSpinStart(),
            freeSpinResultPopup = FreeSpinResult(),
            extraSpinPopup = ExtraSpins(),
            jackpotPopup = JackpotPopup(),
        };
        // A popup added to the initializer above has to be added here too. The compiler insists on
        // the required members, but does not check this list.
        return popup.Holding(
            popup.bonusGameStartPopup, popup.bonusGameResultPopup, popup.lockAndSpinStartPopup, popup.lockAndSpinCollectedPopup,
            popup.lockAndSpinResultPopup, popup.freeSpinStartPopup, popup.freeSpinResultPopup, popup.extraSpinPopup, popup.jackpotPopup);
    }

    /// <summary>A pearls' jackpot stands on the festival screen, behind its name and its figure and in front of the light.</summary>
    static LockAndSpinJackpotPopup JackpotPopup()
    {
        var popup = LockKit.JackpotPopup(
            ("Mini_PoP_Text", "Mini_PoP_Box"), ("Minorjackpot_PoP_Text", "Minorjackpot_PoP_Box"), ("Majorjackpot_PoP_Text", "Majorjackpot_PoP_Box"));
        var body = popup.Node.Require<SlotDialog>().Body;
        var screen = new Sprite("jackpot_pop_screen").At(0, 30).Node;
        body.Add(screen);
        // Add leaves the screen as the last child. Index 1 moves it to just after the first, which
        // gives the order described above.
        screen.SiblingIndex = 1;
        return popup;
    }

    /// <summary>
    /// Makes a new button at each call, so the two start popups that use it each listen to their
    /// own.
    /// </summary>
    static Button Start() => Kit.Button("START", Finish.Emerald).At(0, -235);

    /// <summary>
    /// What dresses a result's board as the festival's: a dragon coiling over each top corner and a red lantern hung at either
    /// side, each mirrored to face the middle.
    /// </summary>
    internal static Node Festival(float width = 980, float height = 620) => new(
        "Festival",
        new Sprite("dragon_head").At(-width / 2 + 20, height / 2 - 30).Scaled(0.9f),
        new Sprite("dragon_head") { FlipX = true }.At(width / 2 - 20, height / 2 - 30).Scaled(0.9f),
        new Sprite("hanging_lantern") { Pivot = new Vector2(0.5f, 1) }.At(-width / 2 - 30, 200).Swaying(4),
        new Sprite("hanging_lantern") { Pivot = new Vector2(0.5f, 1) }.At(width / 2 + 30, 200).Swaying(-4));

    /// <summary>
    /// The right fan is mirrored and sways by the opposite angle, so the pair moves as reflections.
    /// Callers pass the height of their count, such as 175 for the free spins, to set the fans
    /// level with it.
    /// </summary>
    static Node Fans(float y) => new("Fans", new Sprite("fan").At(-280, y).Swaying(6), new Sprite("fan") { FlipX = true }.At(280, y).Swaying(-6));

    static LockAndSpinStartPopup LockStart()
    {
        // With autoCloseTime at 0 the popup waits for its button, as the free spin start does.
        var popup = new LockAndSpinStartPopup { collectButton = Start(), autoCloseTime = 0 };
        // The number comes from the same table as the pay page's, so the two texts agree.
        var rule = Kit.Text($"EVERY NEW PEARL RESETS THE RESPINS TO {LockTables.Respins}", 40, 860).At(0, -125);
        new SlotDialog(1000, 680, new Sprite("dragon_crest").At(0, 230), new Sprite("lock_title"), rule, popup.collectButton).With(popup).Animated();
        return popup.Named("LockStartPopup");
    }

    /// <summary>The count of pearls set in a great pearl between the fans, over the brushed caption.</summary>
    static LockAndSpinCollectedPopup Collected()
    {
        var count = Kit.Amount(130, 170).At(0, 80);
        // The pearl and the count share the point (0, 80). The count is listed after the pearl,
        // which keeps the number in front, so the two should be moved together and left in this
        // order.
        var dialog = new SlotDialog(920, 600, Fans(80), new Sprite("big_pearl").At(0, 80).Scaled(1.4f), count, new Sprite("collected_title").At(0, -160));
        dialog.Animated();
        return new LockAndSpinCollectedPopup { collectedNumLabel = count }.On(dialog).Named("CollectedPopup");
    }

    static LockAndSpinResultPopup LockResult()
    {
        // The times are set here because the type is shared. The free spin result, which has a
        // type of its own, sets them in its constructor and closes after 10 seconds instead of 0.
        var popup = new LockAndSpinResultPopup { shareType = ShareType.URBENKAL_LOCKANDSPIN, rollTime = 0, autoCloseTime = 0 };
        popup.InDialog("COLLECT", Festival(), new Sprite("lock_title").At(0, 195).Scaled(0.9f), Kit.Text("TOTAL WIN", 46).At(0, 74)).WithCoins().Animated();
        return popup.Named("LockResultPopup");
    }

    static TenkovarFreeSpinStartPopup FreeSpinStart()
    {
        // No close time is given here, because the popup's constructor already sets it to 0.
        var popup = new TenkovarFreeSpinStartPopup { freeSpinCountLabel = Kit.Amount(250, 260).At(0, 175), collectButton = Start() };
        var (title, rule) = (new Sprite("free_spins_title").At(0, -15), Kit.Text("WITH WILDS ON EVERY REEL", 42).At(0, -130));
        new SlotDialog(980, 680, Fans(175), popup.freeSpinCountLabel, title, rule, popup.collectButton).With(popup).Animated();
        return popup.Named("FreeSpinStartPopup");
    }

    static TenkovarFreeSpinResultPopup FreeSpinResult()
    {
        var popup = new TenkovarFreeSpinResultPopup { totalFreeSpinCountLabel = Kit.Amount(62, 84).At(-102, 76) };
        // Reads as one phrase, such as IN 12 FREE SPINS. The last part is placed by its left edge
        // at -50, so the room for the number at -102 stays the same however long that text is. A
        // larger number font needs all three positions changed.
        var caption = new Node("Caption", Kit.Text("IN", 46).At(-178, 74), popup.totalFreeSpinCountLabel, Kit.Text("FREE SPINS", 46).LeftAt(-50, 74));
        popup.InDialog("BACK TO GAME", Festival(), new Sprite("you_won_title").At(0, 195), caption).WithCoins().Animated();
        return popup.Named("FreeSpinResultPopup");
    }

    static TenkovarExtraSpinPopup ExtraSpins()
    {
        // Has no button, because the popup hides itself after its ShownTime of 3 seconds.
        var popup = new TenkovarExtraSpinPopup { extraSpinCountLabel = Kit.Amount(250, 260).At(0, 90) };
        new SlotDialog(980, 520, Fans(90), popup.extraSpinCountLabel, new Sprite("extra_spins_title").At(0, -115)).With(popup).Animated();
        return popup.Named("ExtraSpinPopup");
    }
}
