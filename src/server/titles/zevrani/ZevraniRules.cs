/*
 * Plays a whole spin in one call and records it for the client step by step. Spin takes the grade
 * from the bet level, draws the columns from that grade's reels and then loops: Play pays the
 * columns as they stand, new wilds become held, and the other reels are drawn again until a step
 * brings no new wild or leaves no reel free. The columns and the held flags carry over from step
 * to step, but nothing carries over to the next spin. Outcomes classify a finished reply by its
 * win or its steps.
 */
using static com.talvoro.protocal.slot.ZevraniSpinResult;
using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Server.Titles.Zevrani;

/// <summary>
/// Three pay reels on one line, and two multiplier reels that the bet unlocks. A wild that lands on the line holds its reel
/// while the others spin again, and every step of a spin, respins included, comes in the one reply.
/// </summary>
public sealed class ZevraniRules : SlotRules<ZevraniState, ZevraniSpinResult>
{
    const int FirstLevelOfFourthReel = 5;
    const int FirstLevelOfBothReels = 9;

    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD)
        .Group(SYMBOL_SEVEN_ANY, SYMBOL_SEVEN3, SYMBOL_SEVEN2, SYMBOL_SEVEN1)
        .Group(SYMBOL_BAR_ANY, SYMBOL_BAR3, SYMBOL_BAR2, SYMBOL_BAR1);

    /// <summary>
    /// The single pay line, given as the row that it crosses on each of the three pay reels.
    /// </summary>
    static readonly int[][] Line = [[LineRow, LineRow, LineRow]];

    public override SlotListing Listing { get; } = new(Key: 57, "Zevrani", LineCount: 1) { Grade = GradeOf };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// The four plain bands meet without overlapping, so a win of exactly 5 total bets is a
    /// super-win and no longer a win, and a spin that wins nothing fits none. The named ones look
    /// at the steps and may overlap: a spin that respins with two wilds held also has respins.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Plain("win", bets => bets is > 0 and < 5),
        Plain("super-win", bets => bets is >= 5 and < 10),
        Plain("mega-win", bets => bets is >= 10 and < 31),
        Plain("epic-win", bets => bets >= 31),
        Named("respins", reply => reply.reSpinCount > 0, WildsOnTheLine),
        Named("two-held", reply => reply.eachSpinList.Any(step => step.hasReSpin && HeldCount(step) == 2), WildsOnTheLine),
        Named("both-multipliers", reply => reply.reSpinCount == 0 && reply.eachSpinList[0].isExtraReel2Spin),
    ];

    /// <summary>
    /// The arms are tried from the top, so the higher threshold must stand first: level 9 and up
    /// opens both reels, 5 to 8 one, and lower levels none. Spin also uses the result as the index
    /// into ZevraniReels.ByGrade.
    /// </summary>
    public static int GradeOf(Bet bet) => bet.Level switch
    {
        >= FirstLevelOfBothReels => GradeBothReels,
        >= FirstLevelOfFourthReel => GradeFourthReel,
        _ => GradeNoReel,
    };

    /// <summary>
    /// Spin finishes its respins before it returns, so no feature is ever left open between two
    /// calls.
    /// </summary>
    protected override bool InFeature(ZevraniState state) => false;

    protected override ZevraniSpinResult Restart(ZevraniState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    protected override ZevraniSpinResult Spin(ZevraniState state, Round round)
    {
        var grade = GradeOf(round.Bet);
        var reels = ZevraniReels.ByGrade[grade];
        // ToArray spins each reel once, here; a lazy sequence would draw new columns every time it
        // was read, and the loop below could not replace single columns.
        var columns = Enumerable.Range(0, PayReelCount).Select(reel => reels.Spin(round.Draw, reel)).ToArray();
        var held = new bool[PayReelCount];
        var reply = new ZevraniSpinResult { extraReelCount = grade };
        while (true)
        {
            var step = Play(columns, grade, round);
            // This line and the next read the list before the step joins it, so the first step
            // gets index 0 and a sum that starts from 0.
            step.reSpinIndex = reply.eachSpinList.Count;
            step.sumWinChip = (reply.eachSpinList.LastOrDefault()?.sumWinChip ?? 0) + step.eachSpinWinChip;
            // The held flags still show the state before this step, so a wild that is already held
            // does not count as new and cannot earn another respin. This ends the loop after three
            // steps at most, as when wilds land one at a time on the three reels.
            step.newWildReelList = [.. Enumerable.Range(0, PayReelCount).Select(reel => !held[reel] && columns[reel][LineRow] == SYMBOL_WILD)];
            for (var reel = 0; reel < PayReelCount; reel++)
                held[reel] |= step.newWildReelList[reel];

            // Three wilds pay and end the spin: no reel would be left to spin.
            step.hasReSpin = step.newWildReelList.Contains(true) && held.Contains(false);
            // A copy, because later steps go on changing the held flags and each step has to keep
            // its own picture.
            step.wildHoldReelList = [.. held];
            reply.eachSpinList.Add(step);
            if (!step.hasReSpin)
                break;

            for (var reel = 0; reel < PayReelCount; reel++)
                columns[reel] = held[reel] ? columns[reel] : reels.Spin(round.Draw, reel);
        }

        reply.reSpinCount = reply.eachSpinList.Count - 1;
        reply.hasReSpin = reply.reSpinCount > 0;
        reply.totalWinChip = reply.eachSpinList[^1].sumWinChip;
        round.PlayedFeature = reply.hasReSpin || reply.eachSpinList.Any(step => step.isExtraReel1Spin);
        return reply;
    }

    /// <summary>Pays one step: its line win, times each multiplier reel that the grade opens.</summary>
    static QuobbinEachSpin Play(int[][] columns, int grade, Round round)
    {
        var screen = new ReelScreen([.. columns.Select(column => column.ToArray())]);
        var lines = Wins.OnLines(screen, Line, Pays, round.Bet.Line);
        var step = new QuobbinEachSpin { reels = screen.ToReels(), paylines = lines, paylineWinChip = lines.Total(), totalMultiply = 1 };
        // Measured on the line win before any multiplier: at a total bet of 100, a line win of
        // 2,500 already takes the modest weights on both multiplier reels.
        var isBig = step.paylineWinChip >= ZevraniReels.BigLineWin * round.Bet.Total;
        if (step.paylineWinChip > 0 && grade >= GradeFourthReel)
        {
            (step.isExtraReel1Spin, step.extraReel1, step.extraReel1Multiply) = SpinMultiplier(ZevraniReels.Multiplier(round.Draw, 0, isBig));
            step.totalMultiply *= step.extraReel1Multiply;
        }

        // The second reel multiplies what the first has made, so two 2x tokens pay the line win
        // four times. A step without a line win draws neither reel.
        if (step.paylineWinChip > 0 && grade >= GradeBothReels)
        {
            (step.isExtraReel2Spin, step.extraReel2, step.extraReel2Multiply) = SpinMultiplier(ZevraniReels.Multiplier(round.Draw, 1, isBig));
            step.totalMultiply *= step.extraReel2Multiply;
        }

        step.eachSpinWinChip = round.Pay((long)step.paylineWinChip * step.totalMultiply);
        return step;
    }

    /// <summary>
    /// Puts the token between two blanks, as on a pay reel, and looks up its factor. Single throws
    /// unless exactly one entry of Multipliers has that symbol.
    /// </summary>
    static (bool, List<SpinResultReel>, int) SpinMultiplier(int token)
    {
        var column = new SpinResultReel { symbolIndexArray = [SYMBOL_BLANK, token, SYMBOL_BLANK] };
        return (true, [column], Multipliers.Single(entry => entry.Symbol == token).Multiply);
    }

    static int HeldCount(QuobbinEachSpin step) => step.wildHoldReelList?.Count(isHeld => isHeld) ?? 0;

    static double WildsOnTheLine(ZevraniSpinResult reply) =>
        reply.eachSpinList.Max(step => step.reels.Count(reel => reel.symbolIndexArray[LineRow] == SYMBOL_WILD));

    /// <summary>A spin without respins, told by its win in total bets; the multiplier reels may have played.</summary>
    static Outcome Plain(string name, Func<double, bool> bets) =>
        new(
            (reply, round) => reply is ZevraniSpinResult { reSpinCount: 0 } && bets((double)round.Won / round.Bet.Total),
            (reply, round) => reply is ZevraniSpinResult { reSpinCount: 0 } ? round.Won : -1)
        {
            Name = name,
        };
}
