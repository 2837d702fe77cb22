using Talvoro.Server;
using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Tests;

/// <summary>Double or nothing on a pot win that is already paid, played through the routes while other titles are played too.</summary>
public class GambleTests
{
    const int Tolvesse = 6_000_010;
    const int Tazzerin2 = 6_000_040;
    const int Tazzerin2LineBet = 300;

    [Fact]
    public void APickWhoseStakeWasSpentOnAnotherTitleIsRefusedHoweverOftenItIsSentAndALossIsAlwaysTaken()
    {
        using var client = new SlotClient();
        client.Control.SetLevel(100);
        var lineBet = client.Server.Slots.Find(Tolvesse, "android")!.Bets[0].Line;
        client.Enter(Tolvesse);
        for (var lamp = 1; lamp < PotLamps; lamp++)
            client.Spin<TolvesseSpinResult>(lineBet, "star-win");
        var stake = (long)client.Spin<TolvesseSpinResult>(lineBet, "pot-game").potGameWinChip;
        var pick = new SideGameRequest { slotNo = Tolvesse, select = CardRed, lineBet = lineBet, enterSync = client.Entry.syncKey };

        // Nothing but the pot's win is left, and a bet on another title dips into it while the double-up stands open.
        client.Control.Change(call => call.Player.Chips = stake);
        client.Enter(Tazzerin2);
        var spent = (long)client.Spin<BaseSpinResult>(Tazzerin2LineBet, "lose").baseInfo!.userInfo!.chip;
        Assert.True(spent < stake);

        for (var attempt = 0; attempt < 20; attempt++)
            Assert.Equal("MOVE_REFUSED", client.RefusalOf(NetworkApis.doubleUp, pick));

        client.Control.Change(call => call.Player.Chips += stake);
        client.Control.Force(Outcome.Of<DoubleUpResult>(card => !card.isSuccess), SideGame.DoubleUp);
        var lost = client.Ask<DoubleUpResult>(NetworkApis.doubleUp, pick);
        Assert.Equal((false, -stake, spent), (lost.isSuccess, (long)lost.earnChip, (long)lost.baseInfo!.userInfo!.chip));
        Assert.Equal("MOVE_REFUSED", client.RefusalOf(NetworkApis.doubleUp, pick));
    }
}
