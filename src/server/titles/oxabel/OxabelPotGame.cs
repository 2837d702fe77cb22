/*
 * Settles the giant pot's whole game in one call. The first draw gives either the secret room,
 * which returns one room prize and adds nothing to drevikList, or a number of picks that the loop
 * then opens one by one. OxabelRules multiplies the returned figure by the line bet.
 */
using static com.talvoro.protocal.slot.OxabelTables;
using static com.talvoro.protocal.slot.OxabelTables.BonusGameDrevikType;

namespace Talvoro.Server.Titles.Oxabel;

/// <summary>The giant pot's prize, drawn whole: the player's taps only uncover it.</summary>
static class OxabelPotGame
{
    static readonly Weights<int> PickCounts = new((2, 30), (3, 35), (4, 22), (SecretRoom, 13));
    static readonly Weights<int> RoomPays = new([.. SecretRoomPays.Zip<int, double>([50, 30, 15, 5])]);

    static readonly Weights<BonusGameDrevikType> Prizes = new(
        (P1, 12), (P2, 15), (P3, 14), (P4, 12), (P5, 8), (PP11, 7), (PP12, 6), (PP21, 5), (PU, 13), (PJ1, 5), (PJ2, 2), (PJ3, 1));

    /// <summary>Writes the game into the reply, and returns its win in line bets.</summary>
    public static int Play(OxabelSpinResult reply, Draw draw)
    {
        reply.drevikPickCount = PickCounts.Pick(draw);
        if (reply.drevikPickCount == SecretRoom)
            return RoomPays.Pick(draw);

        var (picks, won) = (reply.drevikPickCount, 0);
        for (var opened = 0; opened < picks; opened++)
        {
            var prize = Prizes.Pick(draw);
            // A prize whose extra picks would take the total past Figures is swapped for P1 before
            // anything is counted or sent.
            if (picks + ExtraPicks(prize) > Figures)
                prize = P1;

            picks += ExtraPicks(prize);
            // A raise grows with the figures opened before it: as the third pick (opened = 2) it
            // adds twice INCREASE_PAY_RATE, as the first nothing.
            won += PickPay(prize) + (prize == PU ? opened * INCREASE_PAY_RATE : 0);
            reply.drevikList.Add(new() { order = opened, type = $"{prize}", value = ExtraPicks(prize), pay = PickPay(prize) });
        }

        return won;
    }
}
