using Talvoro.Client;
using Talvoro.Server;
using static Talvoro.Pilot.TitleState;

namespace Talvoro.Pilot;

/// <summary>Plays one title at random for so many spins. It ends at the first finding, which it throws.</summary>
public sealed class Soak(Player player, string title, bool withFaults)
{
    const long Fortune = 50_000_000_000;
    const int StartLevel = 5;
    const string SpinPath = "/slot/spin/";

    /// <summary>A spin is sent three times by the slot, and each of those three times by the pipeline.</summary>
    const int SendsOfOneSpin = 9;

    readonly Random dice = new(player.Seed);

    public int Features => player.Server.Feature<SlotFeature>().FeaturesStarted;

    public void Play(int spins)
    {
        player.ToLobby();
        player.Control.SetLevel(StartLevel);
        player.Control.Change(call => call.Player.Chips = Fortune);
        player.Relaunch();
        while (player.Spins < spins)
        {
            if (player.IsInSlot)
                Act();
            else
                player.Enter(title);
            player.PlayUntilIdle();
            player.Network.Mend();
            player.Network.Requests.Clear();
        }
    }

    /// <summary>
    /// Forces each outcome that the title can give, its features and every size of win, once at the highest bet and played
    /// to its end: what a rare feature sounds like is heard however long chance would take to reach it.
    /// </summary>
    public void PlayEveryOutcome()
    {
        const int MostSpins = 200;
        var rules = SlotCatalogue.Discovered.FindTitle(title)!;
        var left = rules.Outcomes.Concat(Outcome.Common).DistinctBy(outcome => outcome.Name).ToList();

        // An outcome of a feature, such as a respin's jackpot, waits until a forced feature has brought its state.
        for (var spin = 0; spin < MostSpins; spin++)
        {
            if (!player.IsInSlot)
                player.Enter(title);
            player.PlayUntilIdle();
            var feature = InFeature(player, rules);
            if (!feature)
                player.TryTap(player.Panel.btnMaxbet);
            // What no draw gives at the highest bet, such as a jackpot already won, is not asked for again.
            if (left.FirstOrDefault(outcome => Fits(player, rules, outcome)) is { } next)
            {
                left.Remove(next);
                if (CanGive(player, rules, next))
                    player.Spin(next);
            }
            else if (feature)
            {
                player.Spin();
            }
            else
            {
                return;
            }
        }
    }

    void Act()
    {
        var panel = player.Panel;
        switch (dice.Next(200))
        {
            case < 8: player.TryTap(panel.btnPlus); break;
            case < 16: player.TryTap(panel.btnMinus); break;
            case < 18: player.TryTap(panel.btnMaxbet); break;
            case < 22: player.TryTap(panel.btnFast); break;
            case < 23: LookAtThePayTable(); break;
            case < 27: SpinByItself(); break;
            case < 28: player.Leave(); break;
            case < 30: player.Spin().Wait(dice.NextDouble() * 20).Relaunch(kill: true); break;
            case < 38 when withFaults: SpinWithFault(); break;
            case < 110: player.Spin().Wait(dice.NextDouble()).TryTap(panel.btnSpin); break;
            default: player.Spin(); break;
        }
    }

    void LookAtThePayTable()
    {
        if (player.TryTap(player.Panel.btnPayTable))
            player.Wait(1);
    }

    void SpinByItself()
    {
        var panel = player.Panel;
        player.TapAt(panel.btnSpin.Node.WorldPosition, panel.btnSpin.longTouchTime + 0.2).Wait(0.5);
        if (!player.TapAnyOf(panel.autoPopupObject.FindAll<Button>().Select(entry => entry.Collider)))
            return;

        var enough = player.Spins + dice.Next(2, 12);
        player.PlayUntil(() => player.Spins >= enough || player.IsIdle || !player.IsInSlot);
        player.PlayUntil(() => !player.IsInSlot || !player.Probe.IsAutoSpinning || player.TryTap(panel.btnStop));
    }

    /// <summary>The fault waits for its turn, so that it also meets free spins and respins.</summary>
    void SpinWithFault()
    {
        var network = player.Network;
        network.Spoil(SpinPath, Fault.None, dice.Next(2));
        switch (dice.Next(6))
        {
            case 0: network.Spoil(SpinPath, Fault.Late(1 + dice.NextDouble() * 5), 1); break;
            case 1: network.Spoil(SpinPath, Fault.LostRequest, dice.Next(1, SendsOfOneSpin + 1)); break;
            case 2: network.Spoil(SpinPath, Fault.Refusal(), dice.Next(1, 4)); break;
            case 3: network.Spoil(SpinPath, Fault.Truncated, 1); break;
            case 4: network.Spoil(SpinPath, Fault.Reply("<html>Bad gateway</html>"), 1); break;
            default:
                network.Spoil(SpinPath, Fault.LostReply, 1);
                network.Spoil(SpinPath, Fault.LostRequest, SendsOfOneSpin - 1);
                break;
        }

        player.Spin().PlayUntilIdle();
        if (player.IsInSlot)
            player.Spin();
    }
}
