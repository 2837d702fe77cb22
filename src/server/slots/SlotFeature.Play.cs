/*
 * Plays the rounds of a slot: spins, the choice of a free spin mode and picks in side games. The
 * three request handlers turn their input into one call of Play, which checks the sync key and the
 * bet, takes the stake if one is due and hands over to PlayRound. Settle runs the same PlayRound
 * in a loop without a request. SlotVisit carries the saved game, the bet level and the counters
 * from round to round. Forced may steer the draws of requested rounds, but not those of Settle.
 */
namespace Talvoro.Server;

public sealed partial class SlotFeature
{
    /// <summary>Since the server started, for all players.</summary>
    public int FeaturesStarted { get; private set; }

    const string PlayedElsewhere = "0055";

    /// <summary>
    /// The slot number and line bet come as call arguments, the sync key in the body. The null
    /// request marks the call as a spin, which may cost chips.
    /// </summary>
    EmptyInfo Spin(Call call) =>
        Play(call, FindSlot(call, call.Int(0)), call.Body<CommonSpinRequest>().enterSync, call.Number(1), request: null);

    EmptyInfo ChooseFreeSpins(Call call)
    {
        var body = call.Body<CommonFreeSpinModeRequest>();
        return Play(call, FindSlot(call, body.slotNo), body.enterSync, body.lineBet, new(SideGame.FreeSpinMode, body.select, body.spinMode, body.lineBet));
    }

    EmptyInfo PlaySideGame(Call call, SideGame game)
    {
        var body = call.Body<SideGameRequest>();
        return Play(call, FindSlot(call, body.slotNo), body.enterSync, body.lineBet, new(game, body.select));
    }

    EmptyInfo Play(Call call, Slot slot, string syncKey, double lineBet, SideRequest? request)
    {
        var visit = call.State<SlotVisit>(slot.Id);
        // A visit that was never entered has an empty key, so a request that sends an empty one
        // too must not pass as a match.
        if (visit.SyncKey == "" || visit.SyncKey != syncKey)
            throw new Refusal(PlayedElsewhere, "The slot is being played elsewhere.");

        // A spin inside a feature must name a known bet as well, although PlayRound then goes by
        // the stored level.
        var asked = slot.Bets.FirstOrDefault(bet => bet.Line == lineBet) ?? throw new Refusal("NO_SUCH_BET", "The slot has no such bet.");
        var game = slot.Rules.Open(visit.Game);
        // Side games and spins inside a running feature take no stake. It is taken before the
        // round is built, so that the round sees the chips left after it and PlayRound finds the
        // new bet level.
        if (request is null && !game.InFeature)
            Stake(call.Player, visit, asked);

        var (reply, round) = PlayRound(
            call, slot, visit, game, request is null,
            pools => new(Forced.DrawFor(game, pools, request, call.Random, call.Now), pools, call.Now) { Chips = call.Player.Chips },
            round => game.Play(round, request));
        Echo(reply, round, request);
        return reply;
    }

    /// <summary>
    /// Plays the owed feature of a title whose client restores nothing to its end, as a player would, at the bet that
    /// started it. Its wins are credited as they would have been; no reply of it is sent.
    /// </summary>
    void Settle(Call call, Slot slot, SlotVisit visit)
    {
        var game = slot.Rules.Open(visit.Game);
        // A feature may use up the whole limit; it throws if it is still running after that many
        // rounds.
        for (var rounds = 0; game.InFeature; rounds++)
        {
            if (rounds == SlotGame.MostRoundsOfAFeature)
                throw new InvalidOperationException($"A feature of {slot.Listing.Name} does not end.");

            // A round that awaits no choice counts as a spin. The draw is a plain one, so wanted
            // outcomes stay queued for requested rounds.
            PlayRound(
                call, slot, visit, game, game.Awaits is null, pools => new(new(call.Random), pools, call.Now) { Chips = call.Player.Chips }, game.PlayNext);
        }
    }

    /// <summary>One round at the level of the last paid spin, stored, paid and handed to the hooks.</summary>
    (EmptyInfo Reply, Round Round) PlayRound(
        Call call, Slot slot, SlotVisit visit, SlotGame game, bool isSpin, Func<JackpotPools, Round> newRound, Func<Round, EmptyInfo> play)
    {
        var stakes = call.World<JackpotStakes>(slot.Id);
        // Levels count from 1 and the list from 0: level 3 reads Bets[2].
        var pools = stakes.PoolsAt(slot, slot.Bets[visit.BetLevel - 1]);
        var round = newRound(pools);
        var reply = play(round);
        visit.Game = game.Save();
        if (round.Stake > 0 && (round.PlayedFeature || game.InCountedFeature))
            FeaturesStarted++;
        stakes.Keep(pools);
        // Raised before Sign copies the counters into the reply, so the first spin after entry is
        // reported as 1.
        if (isSpin)
            (visit.SpinsSinceEntry, visit.TotalSpins) = (visit.SpinsSinceEntry + 1, visit.TotalSpins + 1);

        PayOut(call.Player, round.Won);
        Sign(round.Reply.common, call, slot, visit);
        round.Reply.jackpotResult!.jackpotType = round.JackpotWon > 0 ? slot.JackpotKind : "";
        // Hooks run once the game is saved, the chips are paid and the common part is signed. Echo
        // has not run yet.
        foreach (var hooks in call.Features<ISlotHooks>())
            hooks.OnRoundPlayed(call, slot, round);
        return (reply, round);
    }

    static void Stake(Player player, SlotVisit visit, Bet bet)
    {
        // Checked before the debit, so a refused bet costs nothing and leaves the stored level
        // alone.
        if (player.Level < bet.PlayerLevel)
            throw new Refusal("LEVEL_TOO_LOW", "The bet opens at a higher level.");

        player.Debit(bet.Total);
        visit.BetLevel = bet.Level;
    }

    /// <summary>
    /// The amount is negative after a lost gamble. With -500 and 800 chips, 500 are debited; with
    /// 400 chips it throws, since -500 is below -400.
    /// </summary>
    static void PayOut(Player player, long won)
    {
        // A gamble checks its stake against the chips before it draws, so that no outcome can be refused after the fact.
        if (won < -player.Chips)
            throw new InvalidOperationException("A round took back more chips than the player holds.");

        if (won < 0)
            player.Debit(-won);
        else
            player.Credit(won);
        player.BestWin = Math.Max(player.BestWin, won);
    }

    /// <summary>The side games' replies repeat what was asked.</summary>
    static void Echo(EmptyInfo reply, Round round, SideRequest? request)
    {
        // Sign has already filled the common part, so this must run after PlayRound. Replies of
        // other types pass through unchanged.
        var (slotNo, syncKey, lineBet) = (round.Reply.common.slotNo, round.Reply.common.enterSync, round.Bet.Line);
        switch (reply)
        {
            case CommonFreeSpinModeResult mode:
                (mode.slotNo, mode.enterSync, mode.lineBet, mode.spinMode) = (slotNo, syncKey, lineBet, request!.SpinMode);
                break;
            case DoubleUpResult doubleUp:
                (doubleUp.slotNo, doubleUp.enterSync, doubleUp.lineBet, doubleUp.select) = (slotNo, syncKey, lineBet, request!.Select);
                break;
            case BingoGameResult ball:
                (ball.slotNo, ball.enterSync, ball.lineBet, ball.select) = (slotNo, syncKey, lineBet, request!.Select);
                break;
            case PotGameResult pot:
                (pot.slotNo, pot.enterSync, pot.lineBet, pot.select) = (slotNo, syncKey, lineBet, request!.Select);
                break;
        }
    }
}
