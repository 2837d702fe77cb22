using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Server.Titles.Lomarest;

/// <summary>
/// Plays a paid spin's respins: its feskins stay (its scatters too when there are exactly three) and the other reels spin
/// again. A respin feskin that lands in a respin brings another, up to <see cref="MostRespins"/>, and the feskins that land
/// meanwhile stay as well.
/// </summary>
static class LomarestRespins
{
    /// <summary>Fills the reply's chain and returns the final screen.</summary>
    public static ReelScreen Play(
        ReelScreen screen, FeskinSpinResult reply, Round round, Func<ReelScreen, (List<WinPayline>, long, long)> payLines)
    {
        var held = Held(screen, holdsScatters: screen.Count(SYMBOL_SCATTER) == ScattersToTrigger);
        reply.hasReSpinSymbol = screen.Count(SYMBOL_FESKIN_RESPIN) > 0 && held.Contains(false);
        var current = screen;
        var more = reply.hasReSpinSymbol;
        while (more)
        {
            var next = Respin(current, held, round.Draw);
            var brought = Enumerable.Range(0, ReelCount).Any(reel => !held[reel] && next[reel, 0] == SYMBOL_FESKIN_RESPIN);
            for (var reel = 0; reel < ReelCount; reel++)
                held[reel] |= IsFeskin(next[reel, 0]);

            var respin = new FeskinSpinResult.ReSpinInfo { reSpinIndex = reply.reSpinInfo.Count, reels = next.ToReels() };
            (respin.paylines, var won, var multiplied) = payLines(next);
            (respin.paylineWinChip, respin.totalPaylineWinChip) = (won, multiplied);
            respin.feskinCount = next.Count(SYMBOL_FESKIN) + next.Count(SYMBOL_FESKIN_RESPIN);
            more = brought && reply.reSpinInfo.Count + 1 < MostRespins && held.Contains(false);
            respin.hasReSpinSymbol = more;
            reply.reSpinInfo.Add(respin);
            current = next;
        }

        reply.totalReSpinCount = reply.reSpinInfo.Count;
        return current;
    }

    static bool[] Held(ReelScreen screen, bool holdsScatters) =>
        [.. Enumerable.Range(0, ReelCount).Select(reel => IsFeskin(screen[reel, 0]) || (holdsScatters && screen[reel, 0] == SYMBOL_SCATTER))];

    static ReelScreen Respin(ReelScreen screen, bool[] held, Draw draw)
    {
        var next = screen.Copy();
        for (var reel = 0; reel < ReelCount; reel++)
        {
            if (!held[reel])
                next[reel, 0] = LomarestReels.Normal.Spin(draw, reel)[0];
        }

        return next;
    }
}
