using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>What the server holds of a title for the player, and what it can give on the next spin.</summary>
public static class TitleState
{
    public static Slot SlotOf(SlotRules rules) => SlotCatalogue.Discovered.Slots.First(slot => slot.Rules == rules && !slot.IsVip);

    public static SlotGame Visit(Call call, SlotRules rules) => rules.Open(call.State<SlotVisit>(SlotOf(rules).Id).Game);

    public static bool InFeature(Player player, SlotRules rules) => player.Control.Read(call => Visit(call, rules).InFeature);

    /// <summary>Whether the title's present state is one in which the outcome can happen at all.</summary>
    public static bool Fits(Player player, SlotRules rules, Outcome outcome) => player.Control.Read(call => outcome.When(Visit(call, rules).State));

    /// <summary>Whether the next spin, at the bet on the panel and in the title's present state, can give the outcome.</summary>
    public static bool CanGive(Player player, SlotRules rules, Outcome outcome)
    {
        var slot = SlotOf(rules);
        var bet = slot.Bets.FirstOrDefault(bet => bet.Total == (long)player.Panel.totalBet) ?? slot.Bets[0];
        return player.Control.Read(call =>
        {
            var game = Visit(call, rules);
            if (!outcome.When(game.State))
                return false;

            try
            {
                Steering.Toward(outcome, game, call.World<JackpotStakes>(slot.Id).PoolsAt(slot, bet), null, new Random(1));
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        });
    }
}
