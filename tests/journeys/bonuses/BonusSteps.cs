using Talvoro.Client;

namespace Talvoro.Pilot;

static class BonusSteps
{
    public static string Chips(double chips) => NumberConverter.GetNumberFormatCustomString(chips);

    /// <summary>Waits for the coins to land, and holds that the screen shows the server's balance.</summary>
    public static Player HoldsChips(this Player player, double expected)
    {
        player.Wait(2);
        Assert.Equal(expected, player.Control.Player.Chips);
        Assert.Equal(Chips(expected), TopPannel.inst!.labelBalance.Text);
        return player;
    }

    public static Player ComeBack(this Player player, int days, string? link = null)
    {
        player.Clock.SkipWallTime(TimeSpan.FromDays(days));
        return player.Relaunch(link).ReachLobby();
    }

    /// <summary>Waits for a popup to open, and takes its picture.</summary>
    public static T Meet<T>(this Player player, string shot) where T : PopupBase
    {
        var popup = player.Find<T>();
        player.Wait(1.8).Shot(shot);
        return popup;
    }

    public static Player CloseUntil<T>(this Player player) where T : PopupBase => player.WaitUntil(() =>
    {
        if (player.TopPopup is not T)
            player.AnswerPopup();
        return player.TopPopup is T;
    });

    public static Player Confirm(this Player player, PopupBase popup) =>
        player.Wait(0.5).Tap(popup.confirmBtn!).WaitUntil(() => !popup.IsAlive());

    /// <summary>The prize under the pin of the wheel on screen, once that has stopped.</summary>
    public static double LandedPrize(this Player player) =>
        player.WaitUntil(() => Scenes.Find<PrizeWheel>() is { highlight.Active: true }).PrizeUnderPin();

    public static double PrizeUnderPin(this Player player)
    {
        var wheel = player.Find<PrizeWheel>();
        return double.Parse(wheel.slices[wheel.SectorUnderPin].Find<Label>()!.Text);
    }
}
