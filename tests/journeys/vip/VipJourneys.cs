using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class VipJourneys
{
    const int Gold = 3;

    [Journey("vip-wheel-fill-spin-jackpot")]
    static void StakesFillAWheelThatPaysOnceAndLandsOnItsPrize(Player player)
    {
        var (wheel, mega) = (VipTable.Wheels[0], VipTable.Wheels[1]);
        player.AsVip(Gold).Control.Change(call =>
        {
            call.Player.Chips = 900_000_000;
            VipWheelGauge.Of(call, 1).Points = (long)wheel.maxWheelPoint * 3 - 1;
            VipWheelGauge.Of(call, 2).Points = (long)mega.maxWheelPoint * mega.maxMultiply;
        });
        player.Control.SetLevel(200);
        player.Relaunch().ToLobby().EnterVipSlot();
        var banner = player.Find<VipWheelBanner>();
        while (player.Panel.totalBet >= mega.minTotalBet)
            player.Tap("panel_minus");
        Assert.Equal("2x", banner.multiplyLabel.Text);
        for (var spin = 0; spin < 5; spin++)
            player.Spin().PlayUntilIdle();
        Assert.Equal("3x", banner.multiplyLabel.Text);
        player.Shot("banner").Drag(banner.wheelBtn.Node.WorldPosition, banner.wheelBtn.Node.WorldPosition + new Vector2(80, 0));
        player.WaitUntilGone("VipWheelButton").Shot("banner-hidden").Tap("VipWheelToggle");

        player.Tap("VipWheelButton").WaitUntilShown("X3").Wait(1).Shot("select").Tap("SelectWheel3").Wait(1.2).Shot("empty");
        Assert.False(player.CanTap("SPIN"));
        player.Control.ForceVipWheelJackpot();
        var chips = player.Control.Player.Chips;
        player.Tap("BACK").Tap("SelectWheel1").Wait(1.2).Shot("ready");
        Assert.Equal(360 + VipWheelFaces.JackpotAngle, SpinWheel(player, 1), 0.1);
        player.Shot("jackpot-sector").WaitUntilShown("JACKPOT!").Wait(1).Shot("jackpot").Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(chips + 3 * wheel.maxViewJackpotChip, player.Control.Player.Chips);

        player.Tap("VipWheelButton").Tap("SelectWheel1").WaitUntilShown("18,000,000").Shot("winner");
        Assert.False(player.CanTap("SPIN"));
        chips = player.Control.Player.Chips;
        player.Tap("BACK").Tap("SelectWheel2").Wait(1.2);
        var angle = (int)MathF.Round(WheelRoll.ClampAngle(SpinWheel(player, 2)));
        var prize = VipWheelFaces.Of(2).Single(face => face.Angles.Any(stop => (stop - angle) % 360 == 0));
        player.Shot("landed").WaitUntilShown("COLLECT").Wait(1).Shot("result");
        Assert.Equal(chips + prize.Chips * mega.maxMultiply, player.Control.Player.Chips);
    }

    [Journey("vip-wheel-faults")]
    static void AFailedOpeningOrSpinClosesTheWheelAndAStrangePrizeIsStillShown(Player player)
    {
        player.AsVip(Gold).Control.Change(call => VipWheelGauge.Of(call, 1).Points = (long)VipTable.Wheels[0].maxWheelPoint);
        player.ToVipRoom().Network.Spoil(NetworkApis.userVipWheelInfo, Fault.Refusal(417), 1);
        player.Tap("VIP WHEEL").Wait(2);
        Assert.Empty(Scenes.FindAll<LobbyVipWheelPop>());

        player.ClosePopups().Network.Spoil("receiveVipWheel", Fault.Refusal(417), 1);
        player.Tap("VIP WHEEL").Tap("SelectWheel1").Tap("SPIN").WaitUntilShown("SORRY");
        Assert.Empty(Scenes.FindAll<LobbyVipWheelPop>());
    }

    static Player AsVip(this Player player, int level)
    {
        player.ToLobby().Control.Change(call => VipLedger.Restore(call, level));
        NetworkManager.Instance.Request(NetworkApis.userVipInfo);
        return player.WaitUntilShown($"badge_{level}");
    }

    static Player ToVipRoom(this Player player) => player.Tap("VIP ROOM").WaitUntilShown("LET'S PLAY").Wait(1.5).Shot("welcome").ClosePopups();

    static Player EnterVipSlot(this Player player) => player.ToVipRoom().Enter(Constant.TAZZERIN2);

    /// <summary>Returns the angle at which the wheel came to rest.</summary>
    static float SpinWheel(Player player, int level)
    {
        var wheel = player.Find<VipWheelRollPage>().wheels[level - 1];
        player.Tap("SPIN").WaitUntil(() => wheel.isRolling).WaitUntil(() => !wheel.isRolling);
        return wheel.Node.Rotation;
    }
}
