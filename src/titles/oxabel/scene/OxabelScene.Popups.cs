/*
 * Builds the slot's popups as node trees wired to the classes that run them. Popups gathers them
 * into one RuskavelPopup; the plainer ones come from the shared builders Start and Result, while
 * the character choice, the pick game and the secret room each fill a screen of their own. Their
 * movements are clips, some kept as named states of an animator, so a state's name must match the
 * one its class plays. Several clip times are reckoned from constants of those classes, such as
 * touchBlockTime and doorOpenDelayTime, and change with them.
 */
using static com.talvoro.protocal.slot.OxabelTables;
using static Talvoro.Titles.Oxabel.BonusGameCharacterSelectPopup;

namespace Talvoro.Titles.Oxabel;

static partial class OxabelScene
{
    /// <summary>
    /// The wait before a timed popup closes itself; the secret room adds it to the delay before its
    /// chips are counted.
    /// </summary>
    const float PopupSeconds = 8;

    /// <summary>
    /// The green and yellow drevik popups are given the same name, and so share their sounds;
    /// heading, caption and mascot tell them apart.
    /// </summary>
    static RuskavelPopup Popups()
    {
        var popups = new RuskavelPopup
        {
            freeSpinStartPopup = Start("FreeSpinStartPopup", "FREE SPINS", "GOLD WILDS STICK", "symbol_gold_wild"),
            extraFreeSpinPopup = Start("ExtraFreeSpinPopup", "EXTRA SPINS", "ADDED TO YOUR FREE SPINS", "symbol_scatter"),
            drevikFreeSpinStartPopup = Start("DrevikFreeSpinStartPopup", "GREEN DREVIK", $"FREE SPINS WITH {GreenBars} WILD REEL", "drevik_0"),
            yellowDrevikFreeSpinStartPopup = Start("DrevikFreeSpinStartPopup", "YELLOW DREVIK", $"FREE SPINS WITH {YellowBars} WILD REELS", "drevik_1"),
            freeSpinResultPopup = FreeSpinResult(),
            drevikFreeSpinResultPopup = Result("DrevikFreeSpinResultPopup", ShareType.RUSKAVEL_FREE_SPIN, Crest("drevik_0")),
            yellowDrevikFreeSpinResultPopup = Result("DrevikFreeSpinResultPopup", ShareType.RUSKAVEL_FREE_SPIN, Crest("drevik_1")),
            bonusGameResultPopup = Result("BonusGameResultPopup", ShareType.RUSKAVEL_BONUSGAME, Crest("drevik_2")),
            bonusGameCharacterSelectPopup = CharacterSelect(),
            bonusGamePopup = PickGame(),
            secretRoomPopup = SecretRoom(),
        };

        // The reels are still hidden while it shows.
        popups.bonusGameResultPopup.Node.Add(new Sprite("patch").AtDepth(-1));
        // Setting a popup's field does not place it in the tree, so a popup added above must be
        // listed here as well.
        return popups.Holding(
            popups.freeSpinStartPopup, popups.extraFreeSpinPopup, popups.drevikFreeSpinStartPopup, popups.yellowDrevikFreeSpinStartPopup,
            popups.freeSpinResultPopup, popups.drevikFreeSpinResultPopup, popups.yellowDrevikFreeSpinResultPopup,
            popups.bonusGameResultPopup, popups.bonusGameCharacterSelectPopup, popups.bonusGamePopup, popups.secretRoomPopup);
    }

    /// <summary>
    /// The sound names are made from the popup's name: "BonusGamePopup" gives "BonusGamePopup_OPEN"
    /// and "BonusGamePopup_CLOSE". Renaming a popup here therefore changes the sounds it asks for.
    /// T keeps the popup's own type through the chain of calls.
    /// </summary>
    static T Sounding<T>(this T popup, string name) where T : HSlotPopup
    {
        (popup.openSound, popup.closeSound) = ($"{name}_OPEN", $"{name}_CLOSE");
        return popup;
    }

    /// <summary>
    /// Lets a popup close by itself after the given seconds, or earlier by the space key.
    /// </summary>
    static T Timed<T>(this T popup, float seconds = PopupSeconds) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK) = (true, seconds, true);
        return popup;
    }

    /// <summary>
    /// The mascot is built twice because a node is needed for each side of the popup.
    /// </summary>
    static HSlotPopupStart Start(string name, string heading, string caption, string mascot) =>
        new HSlotPopupStart().Sounding(name).Timed().Announcing(heading, caption, Kit.Across(560, Mascot(mascot), Mascot(mascot)).At(0, 65));

    static Node Mascot(string sprite) => SlotKit.Icon(sprite, 190).Swaying(6);

    static Node Crest(string mascot) => new("Crest", Mascot(mascot).At(0, 300).Scaled(1.2f), new Sprite("slot_word_you_won").At(0, 115));

    /// <summary>
    /// The heading is laid out by the caller, since a free spin total also names the number of
    /// spins.
    /// </summary>
    static HSlotPopupResult Result(string name, int shareType, Node heading) =>
        new HSlotPopupResult { shareNumber = shareType, chipCountSound = "RESULT_PAY_COUNT" }.Sounding(name).Timed().Totalling(Laboratory(), heading);

    /// <summary>Every total is reckoned in the laboratory: its wall behind, a rack of flasks at each side and the madman peering in.</summary>
    static Node Laboratory() => new(
        "Laboratory",
        new Sprite("lab_wall"),
        Rack(-600),
        Rack(600),
        new Sprite("lab_madman").At(455, 280).Swaying(4));

    /// <summary>A rack of flasks, bubbling on each shelf; the right-hand one is the left's mirror.</summary>
    static Node Rack(float x) => new Node(
        "Rack",
        new Sprite("lab_rack") { FlipX = x > 0 },
        Bubbles(x, 250), Bubbles(x, -40), Bubbles(x, -230)).At(x, -20);

    /// <summary>
    /// Only the sign of x counts here: the bubbles stand 20 to the right in the right-hand rack and
    /// 20 to the left in the other, as its mirrored picture needs.
    /// </summary>
    static Node Bubbles(float x, float y) => new Particles("lab_bubble")
    {
        Area = new(150, 16),
        Rate = 5,
        Warm = true,
        Life = (1.2f, 2.2f),
        Speed = (30, 70),
        Direction = (80, 100),
        Diameter = (10, 24),
    }.At(x > 0 ? 20 : -20, y);

    /// <summary>
    /// The spin count is a label inside the heading and also the popup's totalCountLabel, so what
    /// the popup writes there completes the line "IN ... FREE SPINS".
    /// </summary>
    static HSlotPopupResult FreeSpinResult()
    {
        var spins = Kit.Amount(58, 90);
        var heading = new Node("Heading", new Sprite("slot_word_you_won").At(0, 195), Kit.Text("IN", 50).At(-185, 80), spins.At(-105, 80), Kit.Text("FREE SPINS", 50).LeftAt(-50, 80));
        var popup = Result("FreeSpinResultPopup", ShareType.RUSKAVEL_FREE_SPIN, heading);
        popup.totalCountLabel = spins;
        return popup;
    }

    /// <summary>Makes a popup a whole screen of its own.</summary>
    static T OnStage<T>(this T popup, params ReadOnlySpan<Node> content) where T : HSlotPopup =>
        popup.Holding([Kit.Dimmer(), .. content]).With(new Panel { Order = SlotKit.DialogOrder }).Hidden();

    static BonusGameCharacterSelectPopup CharacterSelect()
    {
        // Indexed by the value of CharacterOrder, so the pictures must stand in the order of that
        // enum, which has to run from 0 to 2.
        string[] pictures = ["goblin", "ghost", "mummy"];
        var popup = new BonusGameCharacterSelectPopup
        {
            bonusGameCharacterAnimator = new Animator(),
            pickPositions = [.. pictures.Select((_, index) => new Node("Place").At((index - 1) * 440, 300))],
            pickObject = PickCard,
        }.Sounding("PopupCharacterSelectPopup");
        // Values 0, 1 and 2 stand at x -440, 0 and 440, right below the pick positions. Each tap
        // area sits in an outer node: the animator scales that node while the picture inside goes
        // on bobbing, so neither movement overwrites the other.
        Node[] characters = [.. Enum.GetValues<CharacterOrder>().Select(order => new Node("Character", Kit.TapArea(
                380, 460, new Sprite("plinth").At(0, -215), Kit.Glow(560, Hex), new Sprite($"select_{pictures[(int)order]}").Bobbing(12, 2 + (int)order * 0.3f))
            .OnClick(() => popup.OnClickCharacter(order)).Named($"{order}")).At(((int)order - 1) * 440, -110))];
        var scenery = new Sprite("patch");
        var giant = new Node("Giant", Kit.Rays(1400, Ember), new Sprite("giant").At(0, 90), new Sprite("word_giant").At(0, -280), Kit.SparkBurst(800, 60));
        var prompt = new Node("Prompt", new Sprite("word_choose").Pulsing()).At(0, 330);
        // The giant grows, rocks and is gone at 4.4 seconds. The characters follow 0.9 apart,
        // starting at 4.5, 5.4 and 6.3 and taking 0.8 each, so the last is full size at 7.1;
        // touchBlockTime must leave room for that. The prompt comes up just before the block ends,
        // when a tap begins to count.
        popup.bonusGameCharacterAnimator.State("start", new Clip(touchBlockTime)
            .Alpha(scenery, (0, 0), (0.9f, 1))
            .Scale(giant, (0, 0), (1, 1, Ease.OutBack), (3.8f, 1.1f), (4.4f, 0, Ease.InBack))
            .Rotate(giant, (1, 0), (1.6f, 4), (2.2f, -4), (2.8f, 4), (3.4f, -4), (3.8f, 0))
            .Each(characters, (clip, character, index) => clip.Scale(character, (4.5f + index * 0.9f, 0), (5.3f + index * 0.9f, 1, Ease.OutBack)))
            .Show(prompt, from: touchBlockTime - 0.05f));
        // One state for each character, under the name TriggerOf gives: the chosen one grows to
        // 1.15, the other two shrink to 0.8 and the prompt goes.
        foreach (var order in Enum.GetValues<CharacterOrder>())
        {
            popup.bonusGameCharacterAnimator.State(TriggerOf(order), new Clip(0.5f, Ease.OutBack).Hide(prompt)
                .Each(characters, (clip, character, index) => clip.Scale(character, 1, index == (int)order ? 1.15f : 0.8f)));
        }

        return popup.OnStage([scenery, giant, .. characters, prompt, .. popup.pickPositions]).With(popup.bonusGameCharacterAnimator);
    }

    /// <summary>
    /// Makes a fresh card at each call, as the popup takes this method as its pickObject. The light
    /// behind the card stays hidden until the "picks" state shows it.
    /// </summary>
    static Node PickCard()
    {
        var light = Kit.Rays(620, Slime).Hidden();
        var card = new RuskavelPick { pickNum = new Sprite().At(0, 38), pickText = new Sprite().At(0, -62), keyObject = new Sprite(), pickAnimator = new Animator() };
        // A dealt card stays at scale 0 for the first 0.8 seconds and then grows to 0.8. The
        // "picks" state starts from 0 again and ends larger, at 1.15.
        card.pickAnimator
            .State("dealt", new Clip(1.2f, Ease.OutBack).Scale(card, (0.8f, 0), (1.2f, 0.8f)))
            .State("picks", new Clip(0.5f, Ease.OutBack).Scale(card, 0, 1.15f).Show(light));
        return card.Holding(light, new Sprite("slot_board", 260, 250), card.pickNum, card.pickText, card.keyObject).With(card.pickAnimator);
    }

    /// <summary>
    /// The missile is handed over as a function, so each call builds a new one; missilePanel is
    /// raised in depth to keep them above the figures.
    /// </summary>
    static BonusGamePopup PickGame()
    {
        var popup = new BonusGamePopup
        {
            drevikSelections = [.. Enumerable.Range(0, Figures).Select(Figure)],
            remainCountLabel = Kit.Amount(60, 150),
            totalWinChipLabel = Kit.Amount(56, 340),
            missileObject = () => new RuskavelMissile().Holding(Kit.Glow(220, Slime), Kit.Spark(130, 0.4f), Kit.Sparkles(70, 70, 40)),
            missilePanel = new Node("Missiles").AtDepth(5),
            bgmSound = "BGM_POT_SELECT",
        }.Sounding("BonusGamePopup");
        // The two counters are the popup's own labels set into boards, so the popup changes them
        // without knowing the layout.
        return popup.OnStage(
            new Sprite("patch"),
            new Sprite("patch_furrows").At(0, -120),
            new Sprite("word_pick").At(-20, 400).Pulsing(1.03f),
            new Sprite("slot_board", 280, 160).Holding(SlotKit.Meter("PICKS LEFT", popup.remainCountLabel, 220, 116)).At(-540, 400),
            new Sprite("slot_board", 400, 160).Holding(SlotKit.Meter("TOTAL WIN", popup.totalWinChipLabel, 360, 116)).At(500, 400),
            SlotKit.Rows(6, 228, 240, [.. popup.drevikSelections.Select(figure => figure.Node)]).At(0, -120),
            popup.missilePanel);
    }

    static BonusGameDrevikItem Figure(int index)
    {
        // Body and glasses share one parent so that they turn and stretch together. The result
        // sprite and win label stay outside it, and so keep still while the figure shakes.
        var (body, glasses) = (new Sprite(), new Sprite());
        var whole = new Node("Figure", body.Scaled(1.2f), glasses.Scaled(1.15f));
        // The idle loop lasts 1.8 seconds for figure 0 and 2.8 for figure 4, then starts over at
        // 1.8 for figure 5, so neighbours do not rock in step.
        var rig = new Rig()
            .Slot("p", body, "figure_")
            .Slot("glasses", glasses, "wear_")
            .Animation("idle", Clip.Loop(1.8f + index % 5 * 0.25f).Rotate(whole, -3, 3, -3).ScaleY(whole, 1, 1.05f, 1))
            .Animation("action", new Clip(0.7f).Rotate(whole, 0, 14, -14, 14, -14, 0).Scale(whole, 1, 1.25f, 1.1f, 1.3f, 0.6f));
        var figure = new BonusGameDrevikItem
        {
            resultSprite = new Sprite().Springing(),
            winChipLabel = Kit.Amount(54, 170).At(0, -14),
            button = Kit.TapArea(216, 200, whole.With(rig)).Named($"Figure{index}"),
        };
        // Attached after construction, because an object initializer cannot refer to the figure it
        // is still building.
        figure.button.Clicked += figure.OnClick;
        return figure.Holding(figure.button, figure.resultSprite, figure.winChipLabel);
    }

    static SecretRoomPopup SecretRoom()
    {
        // Local names for the popup's two delays, from which the door show below is timed.
        const float Opens = SecretRoomPopup.doorOpenDelayTime, Counts = SecretRoomPopup.chipCountDelayTime;
        // The wait includes the delay before counting, so the popup stays for 8 seconds from the
        // moment the count begins.
        var popup = new SecretRoomPopup { totalWinChipLabel = Kit.Amount(100, 770), bgmSound = "BGM_SECRET_ROOM" }.Timed(Counts + PopupSeconds);
        // Each door pivots on its outer edge, so narrowing it by ScaleX draws it aside like a door
        // on its hinges instead of shrinking it to its middle.
        var (left, right) = (new Sprite("door") { Pivot = Pivots.Left }.At(-290, 0), new Sprite("door") { Pivot = Pivots.Right, FlipX = true }.At(290, 0));
        var (key, rays, coins) = (new Sprite("key"), Kit.Rays(1300), Kit.CoinFountain(40, "shower_coin").At(0, -150).Scaled(1.2f));
        var doorway = new Node("Doorway", rays, new Sprite("treasure"), Kit.Sparkles(480, 480, 16), left, right, new Sprite("door_arch"), key).At(0, -10);
        var collect = Kit.Button("COLLECT").OnClick(popup.OnOkPressed).At(0, -440);
        var prize = Kit.Well(820, 130).Holding(popup.totalWinChipLabel).At(0, -300);
        // The key settles at Opens, turns within 0.6 seconds and vanishes by 1.1. The doors start
        // at Opens + 1 but end at a fixed 4.5, so Opens must stay below 3.5; Counts must likewise
        // stay above 3 for the doorway to swell. The prize is in place 0.3 before the count
        // starts, and COLLECT appears only when the count is over.
        var show = new Clip(Counts + SecretRoomPopup.chipCountTime)
            .Scale(key, (0, 2.4f), (Opens, 1, Ease.InQuad), (Opens + 0.8f, 1), (Opens + 1.1f, 0)).Rotate(key, (Opens, 0), (Opens + 0.6f, -90))
            .ScaleX(left, (Opens + 1, 1), (4.5f, 0.06f)).ScaleX(right, (Opens + 1, 1), (4.5f, 0.06f))
            .Alpha(rays, (Opens + 1, 0), (4.5f, 0.9f))
            .Scale(doorway, (3, 1), (Counts, 1.05f))
            .Show(coins, from: 4.5f)
            .Scale(prize, (Counts - 0.8f, 0), (Counts - 0.3f, 1, Ease.OutBack))
            .Show(collect, from: Counts + SecretRoomPopup.chipCountTime);

        // Under the top and control panels, which are seen to slide away; the blocker is over them.
        var room = new Node("Room", new Sprite("cellar"), doorway, coins, new Sprite("word_secret").At(0, 455).Scaled(0.8f), prize).With(new Panel { Order = Panels.Order - 1 });
        // COLLECT shares the blocker's panel; inside the room it would lie under the blocker and
        // could not be pressed.
        var front = new Node("Front", new Node("Blocker").With(Collider.Blocker()), collect).With(new Panel { Order = SlotKit.DialogOrder });
        return popup.Holding(room, front).With(new Animator(show)).Hidden();
    }
}
