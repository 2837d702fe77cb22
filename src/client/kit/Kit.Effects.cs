namespace Talvoro.Client;

public static partial class Kit
{
    /// <summary>A soft light: golden, or of the colour given.</summary>
    public static Sprite Glow(float size, Color? color = null) =>
        new(color is null ? "glow" : "glow_white", size, size) { Additive = true, Color = color ?? Color.White };

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Sprite Rays(float size, Color? color = null) =>
        new Sprite("rays", size, size) { Additive = true, Color = color ?? Color.White }.Spinning(seconds: 24);

    /// <summary>A glowing outline round a box of that size.</summary>
    public static Sprite Halo(float width, float height) => new("halo", width + 38, height + 38) { Additive = true };

    /// <summary>One twinkling star.</summary>
    public static Sprite Spark(float size = 72, float seconds = 1.6f) => new Sprite("spark", size, size) { Additive = true }
        .Playing(self => Clip.Loop(seconds).Swell(self, 0.2f, 1, 0.2f).Alpha(self, 0, 1, 0).Rotate(self, 0, 90));

    /// <summary>Stars that keep twinkling all over a box; on a slot, off what the player reads.</summary>
    public static Particles Sparkles(float width, float height, float perSecond = 6) => Glinting(new("spark")
    {
        Rate = perSecond,
        Area = new(width, height),
        Life = (0.6f, 1.1f),
        Diameter = (30, 76),
        Spin = (-60, 60),
        Growth = new(1, Ease.InOutSine, 0, 1, 0),
        Additive = true,
        Warm = true,
    });

    /// <summary>Sparks thrown outward once, each time it is shown or played; on a slot, they go out over what the player reads.</summary>
    public static Particles SparkBurst(float radius = 220, int count = 24) => Glinting(new("spark")
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (radius * 1.5f, radius * 4),
        Drag = 3.5f,
        Diameter = (26, 64),
        Spin = (-180, 180),
        Growth = new(1, Ease.InQuad, 1, 0.2f),
        Additive = true,
    });

    /// <summary>Glints of a scene's own that, on a slot, keep off what the player reads, as the kit's do.</summary>
    public static Particles Glinting(Particles glints) => glints.With(new OffWhatIsRead { glints = glints });

    /// <summary>
    /// Coins that rain from above the screen while it is shown. Leave it at the centre of the screen. Behind a popup that may stand
    /// over a slot, they keep off what the slot shows round it (<paramref name="overASlot"/>).
    /// </summary>
    public static Node CoinShower(float perSecond = 30, bool overASlot = false)
    {
        var rain = CoinRain(perSecond);
        (rain.Area, rain.Life, rain.Direction, rain.Fade) = (new(Screen.Width, 0), (1.7f, 1.7f), (250, 290), new(1, Ease.Linear, 1));
        if (overASlot)
            rain.With(new OffWhatIsRead { glints = rain, besideAPopup = true });
        return new Node("CoinShower", rain.At(0, Screen.Top + 60).Node).With(new InView { kind = InView.Kind.InFlight });
    }

    /// <summary>
    /// Coins that fall from a line across its place, the line as wide as its area; its life is the caller's to fit. One piece in
    /// four is the chip of <see cref="ShowerChip"/>.
    /// </summary>
    public static Particles CoinRain(float perSecond = 16) => new(ShowerCoin(), ShowerCoin(), ShowerCoin(), ShowerChip())
    {
        Rate = perSecond,
        Speed = (160, 380),
        Direction = (262, 278),
        Gravity = 700,
        Diameter = (56, 100),
        Spin = (-140, 140),
        Tumble = (0.5f, 1.4f),
        Fade = new(1, Ease.Linear, (0, 0), (0.12f, 1), (0.75f, 1), (1, 0)),
    };

    /// <summary>The coin that a shower throws: the slot's own piece where its bundle draws one, else the casino's coin.</summary>
    public static string ShowerCoin() =>
        Assets.Bundles.Any(bundle => bundle.Name.StartsWith(AssetBundleManagerInternal.SlotPrefix, StringComparison.Ordinal) && bundle.Sprites.ContainsKey(SlotCoin))
            ? SlotCoin
            : "coin";

    /// <summary>The name under which a slot draws the coin of its world, for its showers and sprays.</summary>
    public const string SlotCoin = "shower_coin";

    /// <summary>
    /// The odd piece of a shower: the lobby's casino chip while no slot is loaded; in a slot, the chip of its own that the slot
    /// draws (its coin turned, a token of its world), or else its shower's coin, for a casino chip has no place in a slot whose world has none.
    /// </summary>
    public static string ShowerChip()
    {
        var slots = Assets.Bundles.Where(bundle => bundle.Name.StartsWith(AssetBundleManagerInternal.SlotPrefix, StringComparison.Ordinal)).ToList();
        return slots.Count == 0 || slots.Any(bundle => bundle.Sprites.ContainsKey("chip")) ? "chip" : ShowerCoin();
    }

    /// <summary>Coins that spout upward from its place and fall back.</summary>
    public static Particles CoinFountain(float perSecond = 30, string coin = "coin") => new(coin)
    {
        Rate = perSecond,
        Life = (1.6f, 2),
        Speed = (900, 1500),
        Direction = (62, 118),
        Gravity = 1700,
        Diameter = (56, 104),
        Spin = (-140, 140),
        Tumble = (0.5f, 1.4f),
    };

    /// <summary>
    /// Coins that burst sideways out of both ends of a plate <paramref name="plateWidth"/> wide that stands over its place, and
    /// fall away outward, low and short enough to stay beside the plate, off the control panel under it: put it behind the plate,
    /// so that they come out from under it and never cross the amount on it. Over a slot they keep clear of its meters and captions
    /// (<see cref="ClearSprays"/>), and down a plate <paramref name="plateHeight"/> high they may start lower to do so.
    /// </summary>
    public static Node CoinSprays(
        float perSecond = 30, string coin = "coin", float scale = 1.4f, float plateWidth = DefaultPlateWidth, float plateHeight = 0)
    {
        Particles Spray(float side)
        {
            var spray = CoinFountain(perSecond / 2, coin);
            (spray.Direction, spray.Speed, spray.Gravity, spray.Life) = (side < 0 ? (120, 145) : (35, 60), (600, 900), 900, (0.8f, 1.1f));
            (spray.Diameter, spray.Area, spray.Fade) = ((56 * scale, 104 * scale), new(0, 90), new(1, Ease.Linear, (0, 0), (0.12f, 1), (0.6f, 1), (1, 0)));
            return spray.At(side * (plateWidth / 2 - SprayInset), 0);
        }

        Particles[] sprays = [Spray(-1), Spray(1)];
        return new Node("CoinSprays", sprays[0].Node, sprays[1].Node)
            .With(new InView { kind = InView.Kind.InFlight })
            .With(new ClearSprays { sprays = sprays, plate = new(plateWidth, plateHeight) });
    }

    /// <summary>A dialog's width, for sprays behind one.</summary>
    public const float DefaultPlateWidth = 980;

    /// <summary>How far inside the plate's ends the coins start, so that they come from behind it.</summary>
    const float SprayInset = 90;

    /// <summary>Confetti over a dialog's dimmed screen and behind its board, so that no flake lands on a figure being read.</summary>
    public static Node WithConfettiBehind(this Node dialog)
    {
        (dialog.Child("Dimmer") ?? dialog).Add(Confetti());
        return dialog;
    }

    /// <summary>Coloured paper that flutters down the whole screen while it is shown. Leave it at the centre of the screen.</summary>
    public static Node Confetti() => new Node("Confetti").AddRange(
        new[] { Palette.Gold, Palette.Green, Palette.Red, Palette.Blue }.Select(color => new Particles("confetti")
        {
            Color = color,
            Rate = 9,
            Area = new(Screen.Width, 0),
            Life = (3, 4),
            Speed = (180, 340),
            Direction = (245, 295),
            Gravity = 40,
            Diameter = (18, 30),
            Spin = (-240, 240),
            Tumble = (0.6f, 1.8f),
            Warm = true,
        }.At(0, Screen.Top + 20).Node));

    /// <summary>Shows that something is on its way.</summary>
    public static Sprite Spinner(float size = 110) => Icon("spinner", size).Spinning(seconds: 1.1f);
}
