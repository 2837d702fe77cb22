using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Titles.Lomarest2;

/// <summary>The title's popups and its bonus wheel. Each opens as it is shown, tells its popup when open and when closed, and closes on "close".</summary>
static class Lomarest2Popups
{
    const float StartStay = 3, ExtraStay = 2.5f, ResultStay = 5, JackpotStay = 7;
    // The wheel stands between the jackpot meters and the control panel, its pointer clear under the meters' row so that
    // no meter's word shows half hidden behind it; its banner stays over the meters, under the balance.
    const float WheelScale = 0.68f, WheelY = -122;
    const float TitleY = 394, TitleScale = 0.68f;
    const float RimSparkRadius = 462;
    const int RimSparks = 14;

    public sealed record Set(Lomarest2Popup Start, Lomarest2Popup Extra, Lomarest2FreeSpinResultPopup Result, Lomarest2JackpotPopup Jackpot, Lomarest2Wheel Wheel, Node Holder);

    public static Set Build()
    {
        var start = Announcement(new Lomarest2Popup { closeDelayTime = StartStay }, "FreeSpinStart", "popup_word_free_spins", "FREE SPINS! A STICKY WILD JACKPOT JOINS THEM", "START");
        var extra = Announcement(new Lomarest2Popup { closeDelayTime = ExtraStay }, "ExtraSpins", "popup_word_extra", "MORE FREE SPINS!", "OK");
        var result = Result();
        var jackpot = Jackpot();
        var wheel = Wheel();
        return new(start, extra, result, jackpot, wheel, new Node("Popups", start.Node, extra.Node, result.Node, jackpot.Node, wheel.Node).AtDepth(SlotKit.BannerDepth));
    }

    static T Animate<T>(this T popup, SlotDialog dialog) where T : Lomarest2Popup
    {
        popup.animator = dialog.Animated(show: "show", hide: Lomarest2Popup.CloseTrigger, opened: popup.OnOpenComplete, closed: popup.OnCloseComplete);
        dialog.Node.With(popup);
        return popup;
    }

    static Lomarest2Popup Announcement(Lomarest2Popup popup, string name, string words, string caption, string button)
    {
        var count = Kit.Amount(150, 400);
        var go = Kit.Button(button, Finish.Emerald, 280).At(0, -210);
        (popup.text, popup.btnCollect) = (count, go);
        var dialog = new SlotDialog(
            980,
            640,
            new Sprite(words).At(0, 220),
            new Sprite("Jackpot_Feskin1", 200, 170) { KeepAspect = true }.At(-340, 10).Rotated(10),
            new Sprite("symbol_level00_scatter", 200, 170) { KeepAspect = true }.At(340, 10).Rotated(-10),
            count.At(0, 40),
            Kit.Text(caption, 40, 620).At(0, -90),
            go);
        return popup.Animate(dialog).Named(name);
    }

    static Lomarest2FreeSpinResultPopup Result()
    {
        var amount = Kit.Amount(100, 760);
        var collect = Kit.Button("COLLECT", Finish.Emerald, 300).At(0, -200);
        var share = SlotKit.ShareToggle().At(290, -200);
        var popup = new Lomarest2FreeSpinResultPopup { text = amount, btnCollect = collect, shareToggle = share, closeDelayTime = ResultStay, shareType = ShareType.ZOSSEMIK2_FREE_SPIN };
        var dialog = new SlotDialog(
            980,
            640,
            new Sprite("popup_word_you_won").At(0, 210),
            Kit.Text("TOTAL OF ALL FREE SPINS", 46, 820).At(0, 110),
            Kit.Well(820, 140).Holding(amount).At(0, -20),
            collect,
            share).WithCoins(coin: Lomarest2Scene.Coin);
        return popup.Animate(dialog).Named("FreeSpinResult");
    }

    /// <summary>The jackpot's art follows the count of feskins that won it.</summary>
    static Lomarest2JackpotPopup Jackpot()
    {
        var amount = Kit.Amount(100, 760);
        var collect = Kit.Button("COLLECT", Finish.Emerald, 300).At(0, -210);
        var share = SlotKit.ShareToggle().At(290, -210);
        Node[] counts = [.. Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1).Select(count => new Sprite($"popup_jackpot_count_{count}").At(0, 110).Node)];
        var art = new Animator().State("none", new Clip().Hide(counts));
        foreach (var (index, node) in counts.Index())
        {
            var count = MinJackpotCount + index;
            art.State($"{count}", new Clip().Hide(counts).Show(node)).OnInt(Lomarest2JackpotPopup.CountParameter, count, $"{count}");
        }

        art.OnInt(Lomarest2JackpotPopup.CountParameter, 10, $"{MaxJackpotCount}").OnInt(Lomarest2JackpotPopup.CountParameter, 11, $"{MaxJackpotCount}")
            .OnInt(Lomarest2JackpotPopup.CountParameter, 12, $"{MaxJackpotCount}");
        var holder = new Node("Counts", counts).With(art);
        var popup = new Lomarest2JackpotPopup { text = amount, btnCollect = collect, shareToggle = share, closeDelayTime = JackpotStay, jackpotAnimator = art };
        var dialog = new SlotDialog(
            1000,
            680,
            new Sprite("popup_word_jackpot").At(0, 240),
            holder,
            Kit.Well(820, 140).Holding(amount).At(0, -40),
            collect,
            share).WithCoins(60, Lomarest2Scene.Coin);
        popup.scrim = dialog.KeepingLit();
        return popup.Animate(dialog).Named("JackpotPopup");
    }

    /// <summary>Two rings under one pointer: the inner one for the multiplier, the outer one for the feskins.</summary>
    static Lomarest2Wheel Wheel()
    {
        var pointer = new Sprite("wheel_pointer").At(0, 465).AtDepth(3);
        var (outerFace, innerFace) = (new Sprite("wheel_outer"), new Sprite("wheel_inner"));
        var outer = new Node("OuterRing", outerFace).Add([.. OuterRing.Select((item, index) => OuterLabel(item.Value, index))])
            .With(new WheelFace { face = outerFace, pointer = pointer.Node });
        var inner = new Node("InnerRing", innerFace).Add([.. InnerWords.Select(InnerLabel)]).AtDepth(1)
            .With(new WheelFace { face = innerFace, pointer = pointer.Node });
        // The end lights up behind the rings and twinkles round the rim, never on the words.
        var end = new Node("WheelEnd", SlotKit.Glow(1300, 1300, Color.Hex(0xfff4c0)).Faded(0.45f), Kit.SparkBurst(1200, count: 40));
        var rimSparks = new Node("RimSparks", [.. Enumerable.Range(0, RimSparks).Select(RimSpark)]);
        var endEffect = new Node("WheelEndEffect", end, rimSparks).AtDepth(-2);
        var innerGlow = SlotKit.Glow(620, 620, Mint).AtDepth(-1);
        var outerGlow = SlotKit.Glow(1000, 1000, Color.Hex(0xff7ac8)).AtDepth(-1);
        var wheel = new Lomarest2Wheel
        {
            closeDelayTime = 0,
            goInnerWheel = inner,
            goOuterWheel = outer,
            innerItems = [.. InnerRing.Select(item => new Lomarest2Wheel.WheelItemInfo(item.Value, item.Degree))],
            outerItems = [.. OuterRing.Select(item => new Lomarest2Wheel.WheelItemInfo(item.Value, item.Degree))],
            goWheelEndEffect = endEffect,
            goInnerWheelEffect = innerGlow,
            goOuterWheelEffect = outerGlow,
            randomRotationMin = 3,
            randomRotationMax = 5,
            speed = 900,
            ease = Ease.OutCubic,
        };
        var face = new Node(
            "Face",
            outerGlow,
            outer,
            innerGlow,
            inner,
            new Sprite("wheel_hub").AtDepth(2),
            pointer,
            endEffect).At(0, WheelY).Scaled(WheelScale);
        var dialog = new SlotDialog(0, 0, face, new Sprite("wheel_title").At(0, TitleY).Scaled(TitleScale).AtDepth(5));
        return wheel.Animate(dialog).Named("BonusWheel");
    }

    static Node RimSpark(int index)
    {
        var angle = MathF.Tau * (index + 0.5f) / RimSparks;
        return Kit.Spark(64, 1.2f + index % 3 * 0.3f).At(MathF.Sin(angle) * RimSparkRadius, MathF.Cos(angle) * RimSparkRadius).Node;
    }

    /// <summary>
    /// A sector's feskins, the count over its word, in the middle of the band that the inner ring leaves clear of the rim: dark
    /// on the caramel and mint sectors, light on the cocoa and raspberry ones, and never on its head.
    /// </summary>
    static Node OuterLabel(int feskins, int index)
    {
        var ink = index % 2 == 0 ? Cocoa : Cream;
        var face = new Node(
            "Face",
            SlotKit.WheelWord($"{feskins}", ink, OuterCountSize, OuterWordWidth).At(0, OuterCountY).Node,
            SlotKit.WheelWord(feskins == 1 ? "FESKIN" : "FESKINS", ink, OuterWordSize, OuterWordWidth).At(0, OuterWordY).Node);
        return new Node($"Sector{index}", face.At(0, OuterLabelRadius).With(new Upright { level = true })).Rotated(-360f * index / OuterRing.Length).AtDepth(1);
    }

    // The count over its word, in wheel pixels from the face's middle.
    const float OuterCountSize = 64, OuterWordSize = 32, OuterWordWidth = 140, OuterCountY = 18, OuterWordY = -30;

    /// <summary>A multiplier across its sector of the inner ring, level with the rim.</summary>
    static Node InnerLabel(string multiplier, int index) =>
        new Node($"Sector{index}", SlotKit.WheelWord(multiplier, Cocoa, 52, 110).At(0, InnerLabelRadius).With(new Upright { level = true }).Node)
            .Rotated(-360f * index / InnerWords.Length).AtDepth(1);

    const float OuterLabelRadius = 292, InnerLabelRadius = 140;

    /// <summary>The inner ring's sectors from the top, clockwise.</summary>
    static readonly string[] InnerWords = ["X1", "X2", "X3", "X1", "X2", "X3"];

    static readonly Color Cocoa = Color.Hex(0x2a0418), Cream = Color.Hex(0xfff4fa);

    static readonly Color Mint = Color.Hex(0x7ef0c8);
}
