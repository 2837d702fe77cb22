using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

/// <summary>The five wheels on a terrace at sunset, each over the one before it, and each with its own spin button.</summary>
static class DorvaletteWheels
{
    const float WheelScale = 0.9f;
    const float WheelY = 0, TitleY = 462, SpinY = -412;
    const float FastSeconds = 1.2f, FastSecondsMost = 2;
    const float LandSeconds = 0.9f;
    const float ValueY = 16, CaptionY = -32;
    /// <summary>A caption's enamel tag under its number, narrow enough to keep inside a tenth of the wheel at any turn.</summary>
    const float CaptionTagWidth = 96, CaptionTagHeight = 34;
    /// <summary>The bonus wheel's picture over its word, both inside a sixth of the wheel at any turn.</summary>
    const float BadgeSize = 92, BadgeY = 34, WordY = -40, WordLetters = 40, WordWidth = 150;
    /// <summary>The coin amount's letters, and the room they shrink into: one line, level, on a tag that keeps inside its sector at any turn.</summary>
    const float CoinLetters = 50, CoinWidth = 116, CoinHeight = 56;
    const float CoinTagWidth = 140, CoinTagHeight = 72;

    /// <summary>The wheels letter their values in the casino's own serif, as its signs are.</summary>
    public const string Typeface = "riviera";

    /// <summary>What each sector of the bonus wheel leads to, clockwise from the top.</summary>
    static readonly string[] BonusWords = ["FREE", "COINS", "JACKPOT", "FREE", "COINS", "FREE"];

    /// <summary>The picture that stands over each of those words: a sail for the free spins, a stack of pieces, the jackpot's star.</summary>
    static readonly string[] BonusBadges = ["wheel_badge_free", "wheel_badge_coins", "wheel_badge_jackpot", "wheel_badge_free", "wheel_badge_coins", "wheel_badge_free"];

    public static DorvaletteWheelCtrl Build(DorvaletteSound sounds)
    {
        DorvaletteWheel[] wheels =
        [
            Wheel(disc => new DorvaletteWheel { tfSpin = disc }, sounds, "bonus", 6, BonusFaces(), [1, 2, 0, 1, 2, 1], [.. BonusWheelFaces], index => Word(BonusWords[index], BonusBadges[index])),
            Wheel(disc => new DorvaletteWheel { tfSpin = disc }, sounds, "jackpot", 10, Faces(JackpotWheelFaces, ""), [0, 1, 0, 2, 0, 1, 3, 0, 1, 4], [.. JackpotWheelFaces], _ => Number("STARS")),
            Wheel(disc => new DorvaletteWheel { tfSpin = disc }, sounds, "freespin", FreeSpinWheelPlaces, Faces([4, 5, 6, 8, 10, 12], ""), [0, 1, 2, 3, 4, 5], [4, 5, 6, 8, 10, 12], _ => Number("SPINS")),
            Wheel(disc => new DorvaletteWheelWild { tfSpin = disc }, sounds, "wild", 6, Faces([1, 2, 3, 4, 5, 6], ""), [0, 1, 2, 3, 4, 5], [1, 2, 3, 4, 5, 6], _ => WildMarks()),
            Wheel(disc => new DorvaletteWheel { tfSpin = disc }, sounds, "coin", CoinWheelPlaces, Faces([2, 3, 4, 5, 8, 10, 15, 25], ""), [0, 1, 2, 3, 4, 5, 6, 7], [2, 3, 4, 5, 8, 10, 15, 25], _ => Coins()),
        ];
        var wild = (DorvaletteWheelWild)wheels[3];
        wild.lbCount = Kit.Heading("", 90, 200);
        wild.Node.Add(new Node("FreeSpinCount", new Sprite("slot_board") { Size = new Vector2(300, 130) }, wild.lbCount.At(0, 8), Kit.Caption("FREE SPINS", 30).At(0, -44)).At(520, -120));

        var ctrl = new DorvaletteWheelCtrl { bonus = wheels[0], jackpot = wheels[1], freespin = wheels[2], wild = wild, multiplier = wheels[4], sounds = sounds };
        var dialog = new SlotDialog(0, 0, [new Sprite("wheel_terrace").AtDepth(-10), .. wheels.Select((wheel, index) => wheel.Node.AtDepth(index))]).With(ctrl);
        ctrl.Animate(dialog);
        return ctrl.Named("WheelChain");
    }

    /// <summary>The bonus wheel's places only stand for the next wheel; their words are written over the sectors.</summary>
    static List<WheelItemData> BonusFaces() => [.. BonusWheelFaces.Order().Select(mode => new WheelItemData { value = mode })];

    static List<WheelItemData> Faces(int[] values, string icon) => [.. values.Select(value => new WheelItemData { value = value, iconSprite = icon })];

    static DorvaletteWheel Wheel(
        Func<Node, DorvaletteWheel> make, DorvaletteSound sounds, string name, int places, List<WheelItemData> faces, List<int> dataIndexes, List<int> defaults,
        Func<int, (Node Node, DorvaletteWheelItem Item)?> place)
    {
        var items = new DorvaletteWheelItem?[places];
        var face = SlotKit.Wheel($"wheel_{name}", places, index =>
        {
            if (place(index) is not var (node, item))
                return new Node("Blank");
            items[index] = item;
            return node;
        });
        foreach (var (index, slice) in face.slices.Index())
            slice.With(items[index] ?? new DorvaletteWheelItem());
        face.pin.Require<Sprite>().SpriteName = $"wheel_pin_{name}";

        var spin = Kit.Button("SPIN", SpinFinish(name), 320).Named("WheelSpin").At(0, SpinY);
        var click = new Node("Turning", SlotKit.Glow(720, 720, Color.Hex(0xfff0b0)).Faded(0.7f), Kit.Sparkles(600, 600, 18)).Hidden();
        var wheel = make(face.disc);
        (wheel.btnSpin, wheel.clickEffect, wheel.sounds) = (spin, click.At(0, WheelY), sounds);
        (wheel.fastSpinTimeRange, wheel.itemDataList, wheel.dataIndexList, wheel.defaultDataList) = (new(FastSeconds, FastSecondsMost), faces, dataIndexes, defaults);
        wheel.itemList = [.. face.slices.Select(slice => slice.Require<DorvaletteWheelItem>())];

        // Each wheel stands in a setting of its own behind its rim, which stays still while the wheel turns.
        var setting = new Sprite($"wheel_frame_{name}").At(0, WheelY).Scaled(WheelScale);
        var body = new Node($"Wheel_{name}", new Sprite($"wheel_title_{name}").At(0, TitleY), setting, face.Node.At(0, WheelY).Scaled(WheelScale), new Sprite($"wheel_hub_{name}").At(0, WheelY).AtDepth(4), click, spin);
        wheel.animator = new Animator()
            .State(ScenePopup.ShowState, new Clip(0.5f).Scale(body, (0, 0.3f), (0.5f, 1, Ease.OutBack)).Alpha(body, 0, 1).Then(wheel.OnShowAnimationComplete), then: ScenePopup.IdleState)
            .State(ScenePopup.IdleState)
            .State("spinning", Clip.Loop(0.4f).Alpha(face.highlight, 0.4f, 1, 0.4f))
            .State(DorvaletteWheel.EndSpinTrigger, new Clip(LandSeconds).Show(face.highlight).Scale(face.highlight, 1, 1.3f, 1).Then(wheel.OnWheelComplete), then: "landed")
            .State("landed", Clip.Loop(0.8f).Show(face.highlight).Alpha(face.highlight, 1, 0.5f, 1))
            .OnTrigger(DorvaletteWheel.StartSpinTrigger, "spinning")
            .OnTrigger(DorvaletteWheel.EndSpinTrigger, DorvaletteWheel.EndSpinTrigger)
            .On(body);
        return wheel.Holding(body).Named($"{char.ToUpperInvariant(name[0])}{name[1..]}Wheel");
    }

    /// <summary>Each wheel's spin button in a finish that goes with its sign.</summary>
    static Finish SpinFinish(string wheel) => wheel switch
    {
        "bonus" or "coin" => Finish.Amber,
        "jackpot" => Finish.Amethyst,
        _ => Finish.Emerald,
    };

    /// <summary>A number over its caption, both centred on the sector's middle.</summary>
    static (Node, DorvaletteWheelItem)? Number(string caption)
    {
        var label = Lettered(Kit.Heading("", 60, 110));
        var tag = new Sprite("wheel_caption_tag", CaptionTagWidth, CaptionTagHeight).At(0, CaptionY);
        var words = Lettered(Kit.Text(caption, 24, CaptionTagWidth - 16)).At(0, CaptionY);
        return (new Node("Face", label.At(0, ValueY), tag, words), new DorvaletteWheelItem { lb = label });
    }

    static (Node, DorvaletteWheelItem)? Word(string word, string badge)
    {
        var picture = new Sprite(badge, BadgeSize, BadgeSize).At(0, BadgeY);
        return (new Node("Word", picture, Lettered(Kit.Heading(word, WordLetters, WordWidth)).At(0, WordY)), new DorvaletteWheelItem());
    }

    static Label Lettered(Label label)
    {
        label.Font = Typeface;
        return label;
    }

    static (Node, DorvaletteWheelItem)? WildMarks()
    {
        // The reels in reading order, three over two, small enough to stay in their sector at any turn.
        static Vector2 Place(int reel) => reel < 3 ? new((reel - 1) * 62, 26) : new((reel - 3.5f) * 62, -26);
        var marks = Enumerable.Range(0, ReelCount).Select(reel => new Node($"Reel{reel}", new Sprite("wheel_reel_mark")).At(Place(reel)).Scaled(0.8f)).ToList();
        var backs = marks.Select((mark, reel) => new Sprite("wheel_reel_mark_off").At(Place(reel)).Scaled(0.8f).Node);
        var item = new DorvaletteWheelWildItem { wildList = marks };
        return (new Node("Marks", [.. backs, .. marks]), item);
    }

    static (Node, DorvaletteWheelItem)? Coins()
    {
        // The amount reads on one line, shrunk to its tag, which stands as the casino's enamel signs do, so that it reads as one amount.
        var label = Lettered(Kit.Heading("", CoinLetters, CoinWidth));
        label.Size = new(CoinWidth, CoinHeight);
        label.Outline = 4;
        var tag = new Sprite("wheel_coin_tag", CoinTagWidth, CoinTagHeight);
        return (new Node("Coins", tag, label), new DorvaletteWheelCoinItem { lb = label });
    }
}
