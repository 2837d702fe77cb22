using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Titles.Cindrabel;

static class CindrabelBoards
{
    // Close enough that the outer checks stay clear of the tournament banner at the left edge of a wide screen, and far enough
    // apart that each padlock hangs clear of the next check. Each hangs by its clip from the rail, clear of the name plate below.
    const float PlaqueY = 384, PlaqueGap = 272, RailY = 428;

    /// <summary>Where the value's window sits in a check, beside the stamped token sum.</summary>
    const float PlaqueWellX = 31, PlaqueWellY = -8;

    /// <summary>A locked check's padlock hangs on its top band, at the window's corner, so the locked value keeps the whole window.</summary>
    static readonly Vector2 CheckLock = new(104, 30);
    const float CheckLockSize = 40;

    /// <summary>A wild's bills spring from its star, above the WILD lettering.</summary>
    const float MoneyLift = 42;

    /// <summary>Seconds of the jar's shake as money drops in, and of its burst.</summary>
    const float AddPotSeconds = 0.5f, BurstSeconds = 1.4f;

    /// <summary>The jar's glass, and how far its bills may rise inside it.</summary>
    static readonly Vector2 JarSize = new(200, 330), InsideSize = new(150, 230);

    /// <summary>The stand reaches from under the jar's base to the floor, its top tucked behind the base.</summary>
    static readonly Vector2 StandSize = new(180, 260);
    const float StandTuck = 20;

    /// <summary>Five guest checks on the order rail over the sign, the smallest sum on the left.</summary>
    public static CindrabelJackpotBoard Jackpots()
    {
        var well = Rect.Around(new Vector2(PlaqueWellX, PlaqueWellY), new Vector2(168, 54));
        JackpotPlaque[] plaques =
        [
            .. Enumerable.Range(0, JackpotMaxCount - JackpotMinCount + 1).Select(index =>
                LockOnBand(SlotKit.Plaque($"plaque_{JackpotMinCount + index}", well, CindrabelJackpotBoard.WinState, CindrabelJackpotPopup.MeterName(JackpotMinCount + index))).At((index - 2) * PlaqueGap, PlaqueY)),
        ];
        var rail = new Sprite("jackpot_rail", 1440, 30).At(0, RailY).AtDepth(SlotKit.BoardDepth - 1);
        return new CindrabelJackpotBoard { plaques = plaques }.Holding([rail, .. plaques]);
    }

    static JackpotPlaque LockOnBand(JackpotPlaque plaque)
    {
        var padlock = plaque.lockIcon.Children.First(child => child.Get<Sprite>() is { SpriteName: "icon_lock" });
        padlock.Position = CheckLock;
        padlock.Require<Sprite>().Size = new Vector2(CheckLockSize);
        plaque.lockIcon.Require<PadlockRoom>().room = 0;
        return plaque;
    }

    /// <summary>The counts of free spins over the sign, which they hide; as deep as given, so that the counting win may lie over them.</summary>
    public static CindrabelFreeSpinBoard FreeSpinBoard(int depth)
    {
        var board = new CindrabelFreeSpinBoard { countLabel = Kit.Amount(44, 120), winChipLabel = Kit.Amount(42, 300) };
        var meters = SlotKit.Board(
            640,
            136,
            SlotKit.Meter("FREE SPINS", board.countLabel, 170, 82).At(-200, 2),
            SlotKit.Meter("FREE SPIN WIN", board.winChipLabel, 330, 82).At(84, 2));
        return board.Holding(meters.AtDepth(depth));
    }

    /// <summary>The tip jar: its bills rise behind the glass; it shakes when money drops in and bursts open for the pick game.</summary>
    public static CindrabelPotGameBoard TipJar(CindrabelSound sounds)
    {
        var stack = new Sprite("jar_stack", InsideSize.X, InsideSize.Y).At(0, -InsideSize.Y);
        var inside = new Node("Inside", stack).With(Panel.Clipping(InsideSize.X, InsideSize.Y)).At(0, -28);
        var (target, first) = (new Node("Mouth").At(0, 150), new Node("MouthRim").At(0, 118));
        var flash = SlotKit.Glow(JarSize.X * 1.6f, JarSize.Y * 1.3f, CindrabelScene.Neon).Faded(0);
        var burst = Kit.SparkBurst(260, 30).Hidden();
        var jar = new Node("TipJar", flash, new Sprite("jar_back", JarSize.X, JarSize.Y), inside, new Sprite("jar_glass", JarSize.X, JarSize.Y), burst);
        var board = new CindrabelPotGameBoard
        {
            tfTarget = target,
            tfTargetFirst = first,
            moneyTemplate = () => new Node("pot_money", new Sprite("pot_money", 96, 56), Kit.Sparkles(60, 40, 8)),
            moneyStack = stack,
            moneyLift = MoneyLift,
            sounds = sounds,
        };
        board.boxAni = new Animator()
            .State("idle")
            .State(CindrabelPotGameBoard.AddPotTrigger, new Clip(AddPotSeconds).At(0, board.OnAddPotStart)
                .Rotate(jar, 0, -4, 4, 0).Alpha(flash, 0, 0.8f, 0), then: "idle")
            .State(CindrabelPotGameBoard.PotGameTrigger, new Clip(BurstSeconds).Show(burst, until: BurstSeconds).Scale(jar, 1, 1.18f, 0.9f, 1.06f, 1)
                .Alpha(flash, 0, 1, 0.6f, 1, 0).Then(board.OnPotGameAnimationComplete), then: "idle")
            .On(jar);
        var label = new Sprite("jar_label", 190, 64).At(0, -JarSize.Y / 2 - 18);
        var stand = new Sprite("jar_stand", StandSize.X, StandSize.Y).At(0, -(JarSize.Y + StandSize.Y) / 2 + StandTuck);
        return board.Holding(stand, jar, target, first, label).AtDepth(SlotKit.BoardDepth);
    }
}
