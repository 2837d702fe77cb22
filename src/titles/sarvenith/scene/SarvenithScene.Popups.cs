/*
 * Builds the node trees and wiring of the slot's three popups and its pay table. The scene's Build
 * calls Popups and PayPages, gives both results to PellovarGame and also places the popups in the
 * scene itself. Timed sets the long-wild and result popups to close by themselves, while BoxPick
 * goes without it because its popup ends with the server's answer. Whatever a popup or the pay
 * table must change later is created here once, then both placed in the tree and handed over as a
 * reference.
 */
using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

// The in-slot popups and the pay pages.
static partial class SarvenithScene
{
    const float PopupSeconds = 8;

    /// <summary>
    /// The arguments are positional and follow the record's order: result, box pick, long wild.
    /// </summary>
    static PellovarPopup Popups() => new(
        Timed(new HSlotPopupResult { shareNumber = ShareType.FREE_SPIN, chipCountSound = nameof(PellovarSound.PAY_COUNT) }, PellovarSound.FREE_END)
            .Totalling(
                new Sprite("popup_walk_scene", 920, 580).Node,
                new Sprite("popup_risen_djinniya", 300, 480).Bobbing(10, 2.6f).At(-630, -40),
                new Sprite("popup_risen_djinn", 300, 480).Bobbing(10, 3).At(630, -40),
                new Sprite("popup_lamp").Bobbing(8).At(0, 335),
                new Sprite("free_spins_title").At(0, 125)),
        BoxPick(),
        Timed(new HSlotPopupStart(), PellovarSound.LONG_WILD_FREESPIN)
            .Announcing("WALKING DJINN", "FREE SPINS", new Sprite("popup_walk_scene").Node, new Sprite("popup_djinn").Bobbing(8).At(0, 400).Node));

    /// <summary>
    /// Returns the popup under its own type T, so that the caller can go on to Totalling or
    /// Announcing. The sound is passed as the enum member's name, so renaming a PellovarSound
    /// member changes the string that is looked up.
    /// </summary>
    static T Timed<T>(T popup, PellovarSound sound) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.openSound, popup.useSpaceKeyOK) = (true, PopupSeconds, $"{sound}", true);
        return popup;
    }

    /// <summary>Two chests, left and right; it has no OK of its own, and stays open until the server has answered.</summary>
    static PellovarPopupFreeSpinStart BoxPick()
    {
        // Two separate sprites, because each chest is tinted by itself. Index 0 is left and 1 is
        // right here, in the blinks and in the boxes, as SetBoxState reads all three by the same
        // index.
        Sprite[] faces = [new("pick_box", 300, 260), new("pick_box", 300, 260)];
        // Spread into an array at once: a lazy Select would make new tweens on each pass, and the
        // popup would then hold others than those attached to the faces.
        TweenColor[] blinks = [.. faces.Select(face => new TweenColor { Enabled = false })];
        foreach (var (face, blink) in faces.Zip(blinks))
            face.Node.With(blink);
        // The chests take taps over a plain area: the popup alone tints them, and a button's own looks would undo that. Each stands
        // in a lit niche that no tint reaches, and its brass and jewels catch the lamplight over the tint, so a chest waiting to be
        // picked still stands out from the night.
        Node Shine() => new Sprite("pick_box_shine", 300, 260) { Additive = true }.Node;
        // Only the face goes to the popup as a box sprite, so niche, shine, arrow and caption keep
        // their colours. Shine runs once per chest to give each its own node.
        Button[] boxes =
        [
            Kit.TapArea(300, 260, new Sprite("pick_niche", 360, 320).Node, faces[0].Node, Shine(), new Sprite("pick_arrow_left", 100, 100).At(0, -150), Kit.Caption("LEFT", 34, 200).At(0, -215)).Named("BoxLeft"),
            Kit.TapArea(300, 260, new Sprite("pick_niche", 360, 320).Node, faces[1].Node, Shine(), new Sprite("pick_arrow_right", 100, 100).At(0, -150), Kit.Caption("RIGHT", 34, 200).At(0, -215)).Named("BoxRight"),
        ];
        var count = Kit.Heading("", 120, 200);
        // Both tweens last 0.35 s, well inside the countdown's one-second step, so a number has
        // shrunk from 1.6 to full size before the next one restarts them.
        var (scale, alpha) = (new TweenScale { From = new(1.6f), To = Vector2.One, Duration = 0.35f, Enabled = false }, new TweenAlpha { From = 0.2f, To = 1, Duration = 0.35f, Enabled = false });
        count.Node.With(scale).With(alpha);
        var popup = new PellovarPopupFreeSpinStart
        {
            boxButtons = boxes,
            boxSprites = faces,
            boxColor = blinks,
            autoSelectCountLabel = count,
            autoTweenScale = scale,
            autoTweenAlpha = alpha,
            openSound = nameof(PellovarSound.FREE_START),
        };
        // Hooked up after the popup exists, since the handlers are its methods. They must match
        // the box order: box 0 picks L and box 1 picks R.
        boxes[0].Clicked += popup.OnClickLeft;
        boxes[1].Clicked += popup.OnClickRight;
        // The spin count label is assigned inside the argument list, so the popup keeps the very
        // label that the dialog shows.
        return popup.InDialog(
            1100, 720, "",
            new Sprite("popup_pick_scene", 1040, 680).Node,
            Kit.Heading("CHOOSE A CHEST", 70, 900).At(0, 270),
            Kit.Text("The djinn walks in from its side", 40, 900).At(0, 190),
            popup.spinCountText = Kit.Amount(80, 300).At(0, -10),
            Kit.Caption("FREE SPINS", 34, 300).At(0, -75),
            boxes[0].Node.At(-300, -10),
            boxes[1].Node.At(300, -10),
            count.Node.At(0, -230));
    }

    static PayTableController PayPages()
    {
        // Headings in the caravanserai's flowing letters, saffron on a terracotta rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "sarvenith", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x6a2010), Gradient = new(Color.Hex(0xfff0b0), Color.Hex(0xf4a21c)) };
        // One label per paid symbol, shared by the page and the controller. A symbol listed twice
        // in LinePays throws here, and one in PayOrder without a LinePays entry throws at the
        // lookup below.
        var labels = LinePays.ToDictionary(entry => entry.Symbol, _ => SlotKit.PayLabel());
        // The spin counts and the number of lines follow their constants, but the lamp counts and
        // "reels 2 and 4" are plain text and must be edited by hand when the rules change.
        var book = new PayBook(
            SlotKit.Page(
                Heading("PAY TABLE"),
                SlotKit.PayCards([.. PayOrder.Select(symbol => (new[] { PellovarSymbolInfo.SpriteOf(symbol) }, labels[symbol]))]),
                "Lines pay from the leftmost reel, times the line bet. A djinn stands in for every symbol but the lamp."),
            SlotKit.Page(Heading("FEATURES"), SlotKit.Rules(
                (PellovarSymbolInfo.SpriteOf(Scatter), "WALKING DJINNS",
                    $"Three lamps anywhere give {WalkSpins} free spins. A djinn walks in from each outer reel, one reel a spin, turning back at the ends."),
                ("djinn_column_x2", "THE MEETING", "Where two djinns meet they become one, and every line through that reel pays double."),
                (PellovarSymbolInfo.SpriteOf(Wild), "CHOOSE A CHEST",
                    $"A djinn on the last reel gives {PickSpins} free spins: pick the left or the right chest, and one djinn walks in from that side."),
                ("popup_djinn", "THE GRAND CARAVAN", $"Four lamps or more give {PlacedSpins} free spins, with two djinns already on reels 2 and 4."))),
            SlotKit.Page(Heading($"{SarvenithTables.Paylines.Length} LINES"), SlotKit.LineCharts(SarvenithTables.Paylines), "A line wins with three or more of a kind from the left."));
        // The labels go over in PayOrder, the same order as the cards.
        return new PayTableController().Showing(book, [.. PayOrder.Select(symbol => labels[symbol])]);
    }
}
