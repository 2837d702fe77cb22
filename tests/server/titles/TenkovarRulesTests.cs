/*
 * Follows the pot and the bonus of the Tenkovar rules through runs of forced spins. All spins go
 * through the Spin helper to one table, which xUnit makes anew for each test by building a new
 * instance of the class.
 */
using Talvoro.Server.Titles.Tenkovar;

namespace Talvoro.Tests;

public class TenkovarRulesTests
{
    readonly TitleTable table = new(new TenkovarRules());

    [Fact]
    public void AFullPotPaysWhatItsWildsPutInAndStartsEmpty()
    {
        var spins = Enumerable.Range(0, 16).Select(_ => Spin("six-wilds")).ToList();
        var (full, next) = (spins[14], spins[15]);

        Assert.Same(full, Assert.Single(spins, reply => reply.isStartPotGame));
        // Fourteen spins of six make 84; the fifteenth would make 90, but the count stops at 88.
        Assert.Equal((88, spins[..15].Sum(reply => reply.addPotChip)), (full.totalPotCount, full.totalPotChip));
        Assert.Equal(full.totalPotChip * full.potGameResult, full.totalWinChip);
        Assert.Equal((6, next.addPotChip), (next.totalPotCount, next.totalPotChip));
    }

    [Fact]
    public void ABonusInsideFreeSpinsHasItsOwnModeAndSpendsNoFreeSpin()
    {
        var replies = new[] { "free-spins", "extra-spins", "lock", "respin-miss", "respin-miss", "respin-miss" }.Select(Spin).ToList();

        // Extra spins give 8 - 1 + 5 = 12, the lock spin uses one, and respins use none.
        Assert.Equal([8, 12, 11, 11, 11, 11], replies.Select(reply => reply.freeSpinCount));
        Assert.Equal([1, 1, 3, 3, 3, 1], replies.Select(reply => reply.nextSpinMode));
    }

    TenkovarSpinResult Spin(string? forcing) => table.Spin<TenkovarSpinResult>(forcing);
}
