/*
 * Builds the node trees of the gift popups. A method marked Template creates a popup component,
 * gives it the labels and buttons it works with, and puts those same objects into the tree; a
 * label made twice would leave the popup writing into one that is not on the stage. All but
 * AlreadyCollected end in Gift, which sets the sound, the buttons and the stage around the
 * content. Welcome and WelcomeBack reach it through Boxed, which adds a falling gift box, and
 * AnyReward through Reward.
 */
namespace Talvoro.Client;

/// <summary>The popups that hand over one gift.</summary>
public static class GiftTemplates
{
    /// <summary>
    /// Height of the button row. Gift puts the confirm button here and Join its countdown, so a
    /// change moves both.
    /// </summary>
    const float ButtonY = -372;

    /// <summary>The used ticket at a message's emblem size.</summary>
    const float TicketScale = 0.7f;

    /// <summary>A <see cref="RewardPopup"/> with its own words and picture.</summary>
    public static Node Reward(string title, string message, string picture = "bonus_gift")
    {
        var popup = new RewardPopup
        {
            chipLabel = Kit.Amount(76),
            btnLabel = Kit.Text("COLLECT", 50),
            titleLabel = Kit.Heading(title, 104, 840),
            messageLabel = Message(message),
        };
        // Built around btnLabel, so text written to that label later shows on the button. Since
        // confirmBtn is set before the call below, Gift keeps this button and just places it.
        popup.confirmBtn = Kit.Button(popup.btnLabel, Finish.Emerald, 380, 116).Shining(380, 116);
        return Gift(popup, "amethyst", popup.titleLabel, Picture(picture), popup.messageLabel, Amount(popup.chipLabel));
    }

    [Template(Popup.REWARD_POPUP)]
    static Node AnyReward() => Reward("FREE COINS!", "A gift has arrived for you.");

    [Template(Popup.WELCOME_POPUP)]
    static Node Welcome() =>
        Boxed(new WelcomePopup { chipLabel = Kit.Amount(76) }, "amethyst", "bonus_word_welcome", "Here is a gift to get you spinning!");

    [Template(Popup.WELCOME_BACK_POPUP)]
    static Node WelcomeBack() =>
        Boxed(new WelcomeBackPopup { chipLabel = Kit.Amount(76) }, "sapphire", "bonus_word_back", "We missed you, and saved you this!");

    [Template(Popup.COUPON_POPUP)]
    static Node Coupon()
    {
        var popup = new CouponPopup { chipLabel = Kit.Amount(76) };
        return Gift(
            popup, "teal", new Sprite("bonus_word_coupon"), Picture("bonus_ticket"), Message("Your coupon is worth"), Amount(popup.chipLabel));
    }

    [Template(Popup.ALREADY_COLLECT_POPUP)]
    static Node AlreadyCollected()
    {
        // Built without Gift, which would overwrite openSound and closeBtn: nothing is handed over
        // here, so the popup opens with the negative sound and has a plain OK.
        var popup = new PopupBase
        {
            confirmBtn = Kit.Button("OK", width: 380).At(0, SimplePopup.ButtonY),
            closeBtn = MessagePopups.CornerClose(),
            openSound = CommonSound.SFX_POPUP_OPEN_NEGATIVE,
        };
        var ticket = MessagePopups.Emblem(new Sprite("bonus_ticket_used").Scaled(TicketScale));
        var text = MessagePopups.Words("You have already collected this gift.");
        return popup.In(MessagePopups.Message(Kit.Text("ALREADY COLLECTED", 56), ticket, text, popup.confirmBtn, popup.closeBtn));
    }

    [Template(Popup.MONTHLY_BONUS_POPUP)]
    static Node Monthly()
    {
        // The labels start empty and are reached through the popup's fields. Gift keeps the OK
        // button because it is already set.
        var popup = new MonthlyBonusPopup
        {
            monthlyBonusLabel = Kit.Text("", 58, 820),
            monthlyBonus2Label = Kit.Text("", 36, 820).At(0, -172),
            descriptionLabel = Kit.Body("", 25, 860, 80).At(0, -246),
            confirmBtn = BonusKit.Collect("OK"),
        };
        // Takes the message's place, a little higher (-88 against -108), to leave room for the two
        // lines at -172 and -246 above the button at -372.
        var headline = Kit.Well(870, 96).Holding(popup.monthlyBonusLabel).At(0, -88);
        return Gift(
            popup, "sapphire", new Sprite("bonus_word_monthly"), Picture("bonus_crown"), headline, popup.monthlyBonus2Label, popup.descriptionLabel);
    }

    [Template(Popup.WEBGL_GRAND_OPEN_POPUP)]
    static Node GrandOpen()
    {
        var popup = new WebglGrandOpenPopup
        {
            chipLabel = Kit.Heading("", 76).LeftAt(0, 0),
            freecoinsTexture = new Sprite("bonus_word_free").LeftAt(0, 0),
        };
        // Stands at the height Amount uses for its own well, so the prize is level with that of
        // the other gifts.
        var prize = Kit.Well(860, 116).Holding(popup.chipLabel, popup.freecoinsTexture).At(0, -212);
        return Gift(popup, "ruby", new Sprite("bonus_word_open"), Picture("bonus_party"), Message("Celebrate with us!"), prize);
    }

    [Template(Popup.LOW_IN_CHIP_REWARD_POPUP)]
    static Node LowChips()
    {
        var popup = new LowInChipRewardPopup { lbRewardChip = Kit.Amount(76) };
        var message = Message("Running low? These are on the house.");
        // Gift has to run first, since it creates the close button that is hidden below; hidden
        // earlier, the button would be replaced by a visible one.
        var root = Gift(popup, "teal", new Sprite("bonus_word_low"), Picture("bonus_buoy"), message, Amount(popup.lbRewardChip));

        // Closed unclaimed, it would only open again.
        popup.closeBtn?.SetActive(false);
        return root;
    }

    /// <summary>
    /// Keeps three faces in one tree and lets the animator choose: the state "day1", "wait" or
    /// "day2" shows its own face and hides the other two. The second day's amount needs two labels
    /// because the waiting face and the collecting face are separate nodes.
    /// </summary>
    [Template(Popup.JOIN_REWARD_POPUP)]
    static Node Join()
    {
        var popup = new JoinRewardPopup
        {
            lbDay1Reward = Kit.Amount(76),
            lbDay2Reward = Kit.Amount(76),
            lbDay2RewardWait = Kit.Amount(76),
            lbTimer = Kit.Amount(54, 280),
            lbUserName = Kit.Text("", 40, 760).At(0, -62).Tinted(Palette.Gold),
            animator = new Animator(),
            extraCollectTime = 5,
        };
        // A player's name is free text, so markup is off and characters that look like tags appear
        // as typed.
        popup.lbUserName.Markup = false;
        // Builds one face. The "wait" and "day2" faces both pass 2, so they share the sticker and
        // picture and differ in the message, the amount label and the clock.
        Node Day(int day, string picture, string message, Label amount) => new Node(
            $"Day{day}", Picture(picture), Kit.Sticker(Kit.Text($"DAY\n{day}", 54), 190).At(-320, 190), Message(message), Amount(amount));
        var clock = Kit.Well(420, 104).Holding(Kit.Icon("bonus_clock", 130).At(-170, 8), popup.lbTimer.At(40, 0)).At(0, ButtonY);
        (string Name, Node Look)[] looks =
        [
            ("day1", Day(1, "bonus_gift", "One gift today, and a bigger one tomorrow!", popup.lbDay1Reward)),
            ("wait", Day(2, "bonus_gift_pile", "Come back for your second gift!", popup.lbDay2RewardWait).Add(clock)),
            ("day2", Day(2, "bonus_gift_pile", "Your second gift is here!", popup.lbDay2Reward)),
        ];
        // Has no clip, so in this state the faces stay as they were added, which is hidden.
        popup.animator.State("blank");
        foreach (var (name, look) in looks)
        {
            // For "wait" these are the "day1" and "day2" faces. As each clip hides both others,
            // the states can follow one another in any order without two faces overlapping.
            Node[] others = [.. looks.Select(other => other.Look).Where(other => other != look)];
            popup.animator.Holding(look.Hidden()).State(name, new Clip().Show(look).Hide(others));
        }

        return Gift(popup, "emerald", new Sprite("bonus_word_join"), popup.animator, popup.lbUserName);
    }

    // The lid swings up on its left corner, which stays on the box, and rests open.
    const float LidSwings = 0.35f, LidOpenDegrees = 22, LidOpenX = 3, LidOpenY = 30;

    /// <summary>The box stands small and low enough that its open lid's bow and its fountain's coins stay under the headline.</summary>
    const float BoxScale = 0.85f, BoxY = 30;

    /// <summary>Launch speeds of the fountain's coins, in the box's pixels a second: the fastest tops out under the headline.</summary>
    static readonly (float, float) FountainSpeed = (700, 1050);

    /// <summary>Seconds a fountain's coin lives: long enough to fall back into the box, so that none drops over the words under it.</summary>
    static readonly (float, float) FountainLife = (1.1f, 1.35f);

    /// <summary>
    /// Needs a GiftBoxPopup because the clip raises that class's cues: the drop when the box lands,
    /// then the opening and the falling coins together when the lid goes up.
    /// </summary>
    static Node Boxed(GiftBoxPopup popup, string colour, string title, string message)
    {
        // Seconds into the clip. The box falls from 420 above its place until 0.45, is squashed to
        // 0.82 of its height at 0.53, stands full again at 0.70, crouches to 0.9 at 0.9 and
        // springs back at 1, when the lid starts. The lid rests at 1.35, inside the clip's 1.5
        // seconds.
        const float lands = 0.45f, opens = 1;
        var (lid, light) = (new Sprite("bonus_box_lid").At(0, 160), new Node("Light", Kit.Rays(760), Kit.Glow(520)).At(0, 80));
        var fountain = Kit.CoinFountain(22);
        (fountain.Speed, fountain.Life) = (FountainSpeed, FountainLife);
        var pile = Kit.Icon("coin_pile", 280).At(0, 122);
        // Light, coins and pile are shown at the moment the lid starts to move, so they do not
        // appear around a closed box.
        var box = new Node("Box", light, fountain.Scaled(0.62f).At(0, 90), pile, new Sprite("bonus_box"), lid).Playing(self => new Clip(opens + 0.5f)
            .ShiftY(self, (0, 420), (lands, 0, Ease.InQuad))
            .ScaleY(self, (lands, 1), (lands + 0.08f, 0.82f), (lands + 0.25f, 1), (opens - 0.1f, 0.9f), (opens, 1))
            .ShiftX(lid, (opens, 0), (opens + LidSwings, LidOpenX, Ease.OutBack))
            .ShiftY(lid, (opens, 0), (opens + LidSwings, LidOpenY, Ease.OutBack))
            .Rotate(lid, (opens, 0), (opens + LidSwings, LidOpenDegrees, Ease.OutBack))
            .Show(light, opens).Show(fountain.Node, opens).Show(pile, opens)
            .At(lands, GiftBoxPopup.OnBoxDrop).At(opens, GiftBoxPopup.OnBoxOpen).At(opens, GiftBoxPopup.OnCoinFalling));
        // The clip drives the height and vertical scale of Box itself, so the lasting scale and
        // position go on a parent, where the two cannot disturb each other.
        var gift = new Node("Gift", box).Scaled(BoxScale).At(0, BoxY);
        return Gift(popup, colour, new Sprite(title), gift, Message(message), Amount(popup.chipLabel)).WithConfettiBehind();
    }

    /// <summary>
    /// Finishes a gift popup. The sound and the close button are overwritten whatever the caller
    /// set, while a confirm button made by the caller is kept and moved to the button row; without
    /// one, a Collect button is made. Changes to the close button therefore belong after this call.
    /// </summary>
    static Node Gift(PopupBase popup, string colour, Node title, params ReadOnlySpan<Node> content)
    {
        popup.openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE;
        popup.closeBtn = Kit.CloseButton(1000, 760);
        popup.confirmBtn = (popup.confirmBtn ?? BonusKit.Collect()).At(0, ButtonY);
        return popup.In(Kit.Overlay(BonusKit.Stage(colour, title, [.. content, popup.confirmBtn, popup.closeBtn])));
    }

    /// <summary>
    /// Picture, Message and Amount have fixed heights (124, -108 and -212), so a popup can leave
    /// one out or replace it without moving the rest.
    /// </summary>
    static Node Picture(string sprite) => BonusKit.Showpiece(sprite).At(0, 124);

    static Label Message(string text)
    {
        var label = Kit.Text(text, 38, 840).At(0, -108);
        label.Height = 84;
        return label;
    }

    static Node Amount(Label label) => Kit.AmountWell(label, 720, 108).At(0, -212);
}
