namespace Talvoro.Client;

public static partial class SlotKit
{
    const float PlaqueWinSeconds = 6;

    /// <summary>How far outside a plaque its winning glints run.</summary>
    const float PlaqueGlintReach = 16;

    // A padlock is a little taller than the well and hangs over its right end; the locked amount keeps clear of that
    // much of the well, in well heights.
    const float PadlockSize = 1.1f, PadlockShift = 0.22f, PadlockRoomShare = 0.45f;

    // A locked amount is dimmed, not hidden: it still reads at 4.5:1 or more on its well, and the padlock says it is locked.
    const float LockedShade = 0.3f;

    /// <summary>
    /// A plaque on a sprite drawn with the "plaque" recipe, such as the common "slot_plaque_grand", or with the well given as
    /// a rectangle round the sprite's middle. Its animator has the states "idle" and <paramref name="winState"/>. Its amount is
    /// marked as the <paramref name="jackpot"/> named, or as the one that ends the sprite's name, such as "grand".
    /// </summary>
    public static JackpotPlaque Plaque(string sprite, Rect? well = null, string winState = "win", string? jackpot = null)
    {
        var (face, flash) = Flashing(sprite);
        var size = new Sprite(sprite).NaturalSize;
        var room = well ?? Rect.Around(new Vector2(0, -0.14f * size.Y), size * new Vector2(0.88f, 0.5f));
        var label = Kit.Amount(room.Height * 0.82f, room.Width - 12).At(room.Center)
            .With(new InView { kind = InView.Kind.JackpotValue, jackpot = jackpot ?? NamedJackpot(sprite) });
        var shade = new Sprite("slot_well") { Size = room.Size + new Vector2(6), Color = Color.Black.WithAlpha(LockedShade) }.At(room.Center);
        var padlock = Icon("icon_lock", room.Height * PadlockSize).At(room.Right + room.Height * PadlockShift, room.Center.Y);
        var lockIcon = new Node("Lock", shade, padlock).With(new PadlockRoom { amount = label, room = room.Height * PadlockRoomShare })
            .Hidden();
        // The glints run just outside the plaque, off its name and amount.
        var (glow, sparks) = (Glow(size.X * 1.6f, size.Y * 2.4f).Faded(0), EdgeSparkles(size + new Vector2(2 * PlaqueGlintReach), 12).Hidden());

        var root = new Node(sprite, glow, face.With(new InView { kind = InView.Kind.Sign, size = size }), label, lockIcon, sparks).AtDepth(BoardDepth);
        Keyframe[] Beats(float low, float high) => [.. Enumerable.Range(0, 25).Select(beat => (Keyframe)(beat % 2 == 0 ? low : high))];
        var animator = new Animator()
            .State("idle", new Clip().Hide(sparks).Alpha(flash, 0).Alpha(glow, 0).Swell(root, 1))
            .State(winState, then: "idle", clip: new Clip(PlaqueWinSeconds)
                .Show(sparks).Alpha(flash, Beats(0, 0.7f)).Alpha(glow, Beats(0.3f, 1)).Swell(root, Beats(1, 1.07f)));
        return new JackpotPlaque { label = label, lockIcon = lockIcon, animator = animator.On(root) }.On(root);
    }

    /// <summary>The jackpot that a plaque's sprite is named after by its last word, such as "grand" or "jackpot", if any.</summary>
    static string? NamedJackpot(string sprite) => sprite.Split('_')[^1] is var word && JackpotCommonPopup.Names.Contains(word) ? word : null;

    /// <summary>
    /// A wheel whose face is drawn with the "wheel" recipe: sector 0 at the top, or <paramref name="turn"/> degrees anticlockwise
    /// of it, the others clockwise, the pin above. What <paramref name="prize"/> builds stands level on the screen at any turn,
    /// centred in its sector, and should keep within <see cref="PrizeRoom"/> of its middle so that it stays in its sector.
    /// </summary>
    public static PrizeWheel Wheel(string face, int sectors, Func<int, Node>? prize = null, float turn = 0)
    {
        var disc = new Sprite(face);
        var radius = disc.NaturalSize.X / 2;
        Node[] slices = [.. Enumerable.Range(0, sectors).Select(index => new Node($"Slice{index}").Rotated(turn - 360f * index / sectors).AtDepth(1))];
        foreach (var (index, slice) in slices.Index().Where(_ => prize is not null))
            slice.Add(new Node("Prize", prize!(index)).At(0, radius * PrizeDistance(sectors)).With(new Upright { level = true }));

        // The pin's tip just enters the rim, clear of the word that it points at.
        var pin = new Sprite("slot_pin") { Pivot = new Vector2(0.5f, 0.3f) }.At(0, radius * 0.99f).Scaled(radius / 400).AtDepth(2).Node;
        var wheel = new PrizeWheel
        {
            disc = new Node("Disc", disc).Add(slices).With(new WheelFace { face = disc, pointer = pin }),
            slices = slices,
            pin = pin,
            highlight = new Node("Highlight", Glow(radius * 5 / sectors, radius), Kit.Sparkles(radius * 3 / sectors, radius * 0.7f, 10))
                .At(0, radius * PrizeDistance(sectors)).Playing(self => Clip.Loop(0.5f).Alpha(self, 1, 0.3f, 1)).Hidden(),
        };
        return wheel.Holding(Glow(radius * 3, radius * 3).Faded(0.6f), wheel.disc, wheel.highlight, wheel.pin);
    }

    /// <summary>
    /// A wheel with a word on each sector, level and as large as the sector has room for (split over two lines where that lets it
    /// be larger), in the inks given in turn (one for each sector, or fewer to repeat), so that each stands out from its own sector.
    /// A <paramref name="fill"/> under 1 keeps the words to that share of their room, for a face whose lettering is heavy enough
    /// to look crowded against the sector's sides.
    /// </summary>
    public static PrizeWheel Wheel(string face, IReadOnlyList<string> words, IReadOnlyList<Color> inks, string? font = null, float turn = 0, float fill = 1)
    {
        var room = new Sprite(face).NaturalSize.X / 2 * PrizeRoom(words.Count) * fill;
        return Wheel(face, words.Count, index => FittedWord(words[index], inks[index % inks.Count], room, font).Node, turn);
    }

    /// <summary>
    /// How far, in radii, what stands on a sector may reach from its middle in any direction and stay inside its sector and the
    /// rim, as level things on a turning wheel must.
    /// </summary>
    public static float PrizeRoom(int sectors) => PrizeDistance(sectors) * MathF.Sin(MathF.PI / sectors);

    /// <summary>
    /// Where a sector's middle lies, in radii: as far out as lets the largest round thing fit between its sides and the rim, but
    /// no further than the inner part of the sector, whose colour the words are chosen against.
    /// </summary>
    static float PrizeDistance(int sectors) => Math.Min(PrizeFarthest, PrizeRim / (1 + MathF.Sin(MathF.PI / sectors)));

    /// <summary>The word on one line or two, whichever lets it be larger, at the size whose box reaches <paramref name="room"/> from its middle.</summary>
    static Label FittedWord(string word, Color ink, float room, string? font)
    {
        var spaces = Enumerable.Range(0, word.Length).Where(index => word[index] == ' ');
        var (text, size) = new[] { word }.Concat(spaces.Select(index => $"{word[..index]}\n{word[(index + 1)..]}"))
            .Select(lines => (lines, size: MeasuredSize(lines, room, font)))
            .MaxBy(fit => fit.size);
        return WheelWord(text, ink, Math.Min(size, room * WordMostShare), font: font);
    }

    /// <summary>The size at which the text's box reaches that far from its middle to a corner.</summary>
    static float MeasuredSize(string text, float room, string? font)
    {
        var probe = Kit.Text(text, ProbeSize);
        probe.Font = font ?? probe.Font;
        return ProbeSize * room / (probe.TextSize.Length() / 2);
    }

    /// <summary>Lettering for a wheel's sector: a plain face in the ink, edged in a shade of it that parts it from the sector.</summary>
    public static Label WheelWord(string word, Color ink, float size, float width = 0, string? font = null)
    {
        var label = Kit.Text(word, size, width);
        label.Color = ink;
        label.Font = font ?? label.Font;
        label.OutlineColor = Color.Lerp(ink, ink.Luminance > 0.4f ? Color.Black : Color.White, 0.75f).WithAlpha(0.8f);
        return label;
    }

    // What stands on a sector keeps inside this share of the radius; a word's size is at most this share of its room, so that a
    // short one does not crowd its sector; words are measured at a probe size.
    const float PrizeRim = 0.88f, PrizeFarthest = 0.6f, WordMostShare = 0.62f, ProbeSize = 100;

    /// <summary>The sliding board of the common jackpots. It lays itself out for the screen.</summary>
    public static CommonJackpotBoard JackpotBoard(bool alwaysVisible = true)
    {
        var frame = new Sprite("slot_board", 1800, 130).At(0, 400);
        var hide = Kit.IconButton("icon_up", Finish.Amethyst, 64).Named("HideJackpots");
        var board = new CommonJackpotBoard
        {
            frame = frame,
            hideBtn = hide,
            showBtn = Kit.IconButton("icon_down", Finish.Amethyst, 64).Named("ShowJackpots"),
            boardWidget = new Node("Board", frame, hide),
            bAlwaysVisible = alwaysVisible,
        };
        return board.Holding(board.showBtn, board.boardWidget).AtDepth(BoardDepth);
    }

    [Template("slot/CommonJackpotBoardItem")]
    static Node JackpotBoardItem()
    {
        var item = new CommonJackpotBoardItem
        {
            frame = Kit.Well(288, 60).At(0, -14),
            jackpotTitle = Icon("slot_word_jackpot", 170, 40).At(0, 28),
            jackpotLabel = new Label("0") { EvenDigits = true, Width = CommonJackpotBoardItem.Width - 30 }.At(0, -16).With(new InView { kind = InView.Kind.JackpotValue }),
        };
        return item.Holding(item.frame, item.jackpotTitle, item.jackpotLabel);
    }
}
