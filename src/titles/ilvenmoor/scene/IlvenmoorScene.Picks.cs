/*
 * Builds the two pick popups out of boards of tappable balloons. PickBalloons lays out a board, a
 * selection object takes the board's items and the label for its result, and Wire then sends each
 * tap to that selection. The popup's own Init later supplies the values and starts the selection,
 * and its completion callback moves the popup on or closes it. Animator states are found by name,
 * so the names given here must match those that the popup and item classes play.
 */
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Titles.Ilvenmoor;

// The red and the green pick: balloons that the player taps, each uncovering the next value that the server chose.
static partial class IlvenmoorScene
{
    /// <summary>
    /// Sets the sprites' size, the tap area and the grid's pitch together, so a change here keeps
    /// them in step.
    /// </summary>
    static readonly Vector2 Balloon = new(150, 178);

    /// <summary>The picks' balloons come in this many silks, in turn.</summary>
    const int BalloonSilks = 5;

    static KetteralPopupSelectTorvane TorvanePick()
    {
        // Filled by the popup's Init with the sum of all the counts, so the player sees it from
        // the start; countResult is the selection's own label.
        var total = Kit.Amount(52, 200);
        var countBoard = PickBalloons(CountPickItems, columns: 5, "pick_balloon");
        var countResult = Kit.Amount(64, 220);
        var counts = new KetteralSelectionFreeSpin
        {
            itemList = countBoard.Items,
            result = countResult,
            resultFormat = "0",
            collectTarget = countResult.Node,
            countdownLabel = Kit.Heading("", 120, 200),
        };
        // Comes after the selection is made, because the handler is a method of that object, which
        // in turn needs the board's items.
        countBoard.Wire(counts.OnClickItem);
        var multiplierBoard = PickBalloons(MultiplierPickItems, columns: 5, "pick_balloon_blue");
        var multiplierResult = Kit.Amount(64, 220);
        var multipliers = new KetteralSelectionMultiplier
        {
            itemList = multiplierBoard.Items,
            result = multiplierResult,
            collectTarget = multiplierResult.Node,
        };
        multiplierBoard.Wire(multipliers.OnClickItem);

        // The countdown label shares the board's centre at (0, 40), so it stands in the middle of
        // the balloons.
        var countView = new Node("Counts",
            Kit.Heading("PICK YOUR FREE SPINS", 58, 900).At(0, 330), countBoard.Node.At(0, 40),
            Tally("COLLECTED", countResult, 260).At(-160, -305), Tally("IN ALL", total, 260).At(160, -305), counts.countdownLabel.At(0, 40));
        // Starts hidden, since the multipliers are picked only after the counts are done.
        var multiplierView = new Node("Multipliers",
            Kit.Heading("PICK YOUR MULTIPLIER", 58, 900).At(0, 330), multiplierBoard.Node.At(0, 40),
            Tally("MULTIPLIER", multiplierResult, 260).At(0, -305)).Hidden();
        // Init plays "counts" and the end of the count pick plays "change", which fades the first
        // view out and the second in. The first state's name is a bare string, so renaming it
        // means changing Init too.
        var change = new Animator()
            .State("counts", new Clip().Show(countView).Hide(multiplierView))
            .State(nameof(KetteralPopupSelectTorvane.AnimParam.change), new Clip(0.5f).Alpha(countView, 1, 0).Hide(countView).Show(multiplierView).Alpha(multiplierView, 0, 1));
        var popup = new KetteralPopupSelectTorvane { freeSpinSelect = counts, multiplierSelect = multipliers, totalFreeSpinCount = total, popupAnim = change };
        popup.openSound = nameof(KetteralSound.POPUP_FREE_BONUS);
        // Each selection is attached to the view that it serves.
        popup.InDialog(1240, 820, "", SkyPage(1240, 820), Crest("popup_balloon_red", 430).Scaled(0.6f), countView.With(counts), multiplierView.With(multipliers));
        // Attached to the popup itself, as it shows and hides both views.
        popup.Node.With(change);
        return popup;
    }

    static KetteralPopupSelectQuessil QuessilPick()
    {
        var board = PickBalloons(MultiplierPickItems, columns: 5, "pick_balloon");
        var result = Kit.Amount(64, 220);
        var select = new KetteralSelectionMultiplier { itemList = board.Items, result = result, collectTarget = result.Node };
        board.Wire(select.OnClickItem);
        // Two labels because the number appears twice on the page; Init writes the same sum into
        // both.
        var (total, shown) = (Kit.Amount(52, 200), Kit.Amount(52, 200));
        var popup = new KetteralPopupSelectQuessil { select = select, totalFreeSpinCount = total, resultFreeSpinCount = shown };
        popup.openSound = nameof(KetteralSound.POPUP_FREE_BONUS);
        var view = new Node("Multipliers",
            Kit.Heading("PICK YOUR MULTIPLIER", 58, 900).At(0, 250), board.Node.At(0, 20),
            Tally("FREE SPINS", total, 240).At(-250, -236), Tally("MULTIPLIER", result, 240).At(0, -236),
            Tally("SPINS TO PLAY", shown, 240).At(250, -236));
        return popup.InDialog(1120, 680, "", SkyPage(1120, 680), Crest("popup_balloon_green", 350).Scaled(0.6f), view.With(select));
    }

    /// <summary>The morning sky inside a popup's frame, its meadow under the counts and captions.</summary>
    static Node SkyPage(float width, float height) => new Sprite("pick_sky", width - 60, height - 60).Node;

    /// <summary>Closed balloons in rows; a picked one shows its value, then flies to the total.</summary>
    static PickBalloonBoard PickBalloons(int count, int columns, string closed)
    {
        // The pitch is the balloon plus a gap: 150 + 40 = 190 across and 178 + 30 = 208 down.
        var places = SlotKit.GridPlaces(count, columns, Balloon.X + 40, Balloon.Y + 30);
        var items = places.Select((place, index) => PickBalloon(index, closed).At(place)).ToList();
        return new(new Node("Balloons").AddRange(items.Select(item => item.Node)), items);
    }

    static KetteralSelectItem PickBalloon(int index, string closed)
    {
        // The index varies both silk and bobbing, so neighbours do not move in step: balloon 7
        // takes silk 7 % 5 = 2 and the bobbing value 1.6 + 1 * 0.2 = 1.8. On a board of five
        // columns, a silk repeats every five balloons.
        var shut = new Sprite($"{closed}_{index % BalloonSilks}", Balloon.X, Balloon.Y).Bobbing(6, 1.6f + index % 3 * 0.2f);
        var open = new Sprite("pick_open", Balloon.X, Balloon.Y).Hidden();
        var number = Kit.Amount(56, Balloon.X - 30, "").At(0, 20);
        var body = new Node("Body", shut, open, number);
        var button = Kit.TapArea(Balloon.X, Balloon.Y, body);
        // Keeps the balloon's own colours while its button is disabled.
        button.DisabledColor = Color.White;
        // "open" swaps the sprites and springs from 0.6 to full size; "collect" shrinks the body
        // to half and fades it to 0.2 without hiding it. "closed" puts sprites, scale and alpha
        // back, so a balloon can be used again.
        var anim = new Animator()
            .State("closed", new Clip().Show(shut).Hide(open).Scale(body, 1).Alpha(body, 1))
            .State(nameof(KetteralSelectItem.AnimParam.open), new Clip(0.3f).Hide(shut).Show(open).Scale(body, (0, 0.6f), (0.3f, 1, Ease.OutBack)))
            .State(nameof(KetteralSelectItem.AnimParam.collect), new Clip(0.5f).Scale(body, 1, 0.5f).Alpha(body, (0, 1), (0.5f, 0.2f)));
        // The tween starts disabled, so the balloon stays in its place until the tween is enabled.
        var item = new KetteralSelectItem { button = button, number = number, selectAnim = anim, moveTween = new TweenPosition { Ease = Ease.InOutSine, Enabled = false } };
        body.With(item.moveTween);
        return item.Holding(button.Node).With(anim).Named($"Balloon{index}");
    }

    sealed record PickBalloonBoard(Node Node, List<KetteralSelectItem> Items)
    {
        public void Wire(Action<KetteralSelectItem> tapped)
        {
            // Each handler captures its own item. Handlers add up, so wiring a board twice would
            // report each tap twice.
            foreach (var item in Items)
                item.button.Clicked += () => tapped(item);
        }
    }
}
