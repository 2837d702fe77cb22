using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.GantrelleTables;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Gantrelle;

/// <summary>Hosmerik's machine, whose three wilds win the jackpot of the bet level's group: minor, major or grand.</summary>
public sealed class GantrelleRules : SlotRules<GantrelleState, GantrelleSpinResult>
{
    const int Minor = 1, Major = 2, Grand = 3;

    /// <summary>In line bets, which are total bets on one line. Three wilds pay no line: they are the jackpot.</summary>
    static readonly ThreeReelLine Line = new(new Dictionary<int, int[]>
    {
        [SYMBOL_ONLY_WILD] = [0, 10, 0],
        [SYMBOL_SEVEN_GOLD] = [0, 0, 300],
        [SYMBOL_SEVEN_BAR] = [0, 0, 120],
        [SYMBOL_ANY_SEVEN] = [0, 0, 16],
        [SYMBOL_BAR_3] = [0, 0, 25],
        [SYMBOL_BAR_2] = [0, 0, 16],
        [SYMBOL_BAR_1] = [0, 0, 10],
        [SYMBOL_ANY_BAR] = [0, 0, 4],
        [SYMBOL_CHERRY] = [2, 3, 16],
    });

    /// <summary>Twenty levels, so that the grand group has four.</summary>
    static readonly BetLadder Ladder = new(
        (10_000, 1), (20_000, 1), (30_000, 1), (50_000, 3), (80_000, 4), (100_000, 5), (150_000, 8), (200_000, 10),
        (250_000, 12), (300_000, 14), (500_000, 16), (750_000, 18), (1_000_000, 20), (1_500_000, 25), (2_000_000, 30), (3_000_000, 35),
        (5_000_000, 40), (7_500_000, 45), (10_000_000, 50), (15_000_000, 55));

    /// <summary>Three wilds a reel, so that the jackpot comes within an evening.</summary>
    static readonly ReelSet Reels = ThreeReelStrips.WithWilds(3);

    public override SlotListing Listing { get; } = new(Key: 18, "Gantrelle", LineCount: 1)
    {
        Order = 13,
        HasVipTwin = true,
        Ladder = Ladder,
        Jackpots =
        [
            new(Minor, Seed: 200, Growth: 0.005),
            new(Major, Seed: 300, Growth: 0.005, FromLevel: NORMAL_JACKPOT_MAJOR_MIN_LEVEL, VipFromLevel: VIP_JACKPOT_MAJOR_MIN_LEVEL),
            new(Grand, Seed: 400, Growth: 0.005, FromLevel: NORMAL_JACKPOT_GRAND_MIN_LEVEL, VipFromLevel: VIP_JACKPOT_GRAND_MIN_LEVEL),
        ],
        Grade = bet => GradeOf(bet.Level, bet.IsVip),
        OneJackpotPerLevel = true,
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Line.PayInfos;

    public override bool HasFeatures => false;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("jackpot", reply => reply.isJackpot),

        // No line pays as much as a mega win: the jackpot is the title's largest presentation.
        Named("mega-win", reply => reply.isJackpot),
        Named("line-win", reply => reply.paylines.Count > 0),
    ];

    protected override bool InFeature(GantrelleState state) => false;

    protected override GantrelleSpinResult Spin(GantrelleState state, Round round)
    {
        var screen = Reels.Spin(round.Draw);
        var line = ThreeReelLine.Of(screen);
        var reply = new GantrelleSpinResult { reels = screen.ToReels() };
        if (line.All(id => id == SYMBOL_WILD) && round.Jackpots.HighestOpen(Grand) is { } jackpot)
        {
            round.WinJackpot(jackpot);

            // Counted as the title's feature, so that odds and soak runs tell how often it comes.
            reply.isJackpot = round.PlayedFeature = true;
        }
        else if (Line.Read(line) is var (payId, count, multiple))
        {
            var chips = round.Pay(multiple * round.Bet.Line);
            reply.paylines = [new() { chip = chips, count = count, wildMultiply = 1, lineSymbolIndex = payId }];
        }

        reply.normalWinChip = reply.totalWinChip = round.Won - round.JackpotWon;
        return reply;
    }

    protected override GantrelleSpinResult Restart(GantrelleState state, Bet bet, IReadOnlyList<Bet> bets) => new();
}
