using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Voskarin;
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Pilot;

static class VoskarinJourneys
{
    const string Title = "voskarin";
    const string SpinPath = "/slot/spin/";
    const float LineSeconds = 2;

    static VoskarendGame Slot => Scenes.Find<VoskarendGame>()!;

    static List<Polyline> Lines => Slot.drawer.Node.FindAll<Polyline>();

    static bool[] Locks => [.. Slot.jackpotBoard.plaques.Select(plaque => plaque.lockIcon.Active)];

    static int Effects => Slot.reelArray.Sum(reel => reel.symbolEffectList.Count);

    static (string Left, string Played, string Win) Board =>
        (Slot.fsBoard.labelLeft.Text, Slot.fsBoard.labelSpin.Text, Slot.fsBoard.labelWin.Text);

    [Journey("voskarin-lines-with-star-pass")]
    static void WinningLinesCycleOneByOneWithAPassOfEveryStarAfterTheLast(Player player)
    {
        Arrive(player).Shot("idle").Spin("star-pass").Wait(0.15).Shot("wind-up");
        player.WaitUntil(() => Lines.Count > 0, 30).Wait(0.3).Shot("first-line");

        var spin = Slot.SpinResult;
        var first = spin.paylines[0];
        Assert.Single(Lines);
        Assert.Equal(first.count, Effects);
        Assert.True(spin.starCount >= StarsLit);

        // After the last line the stars take a turn, then the first line comes round again.
        player.Wait(LineSeconds * spin.paylines.Count).Shot("star-pass");
        Assert.Empty(Lines);
        Assert.Equal(spin.starCount, Effects);
        player.Wait(LineSeconds);
        Assert.Single(Lines);
        Assert.Equal(first.count, Effects);

        player.WaitUntil(() => Slot.IsSpinReady, 30).Shot("idle-cycling");
        Assert.Equal($"{player.Control.Player.Chips:N0}", TopPannel.inst!.labelBalance.Text);
        player.Spin("lose").WaitUntil(() => Slot.IsSpinReady, 30);
        Assert.Empty(Lines);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
