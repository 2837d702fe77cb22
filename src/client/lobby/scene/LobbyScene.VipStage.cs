namespace Talvoro.Client;

static partial class LobbyScene
{
    const float SmallTileScale = 0.78f;

    [Template(VipStage.Path)]
    static Node PlainVipStage()
    {
        var jackpot = Kit.Amount(40, 300);
        var wheel = Kit.PictureButton(
            VipKit.Card(360, 440),
            Kit.Icon("vip_wheel_3", 290).Spinning().At(0, 44),
            Kit.Heading("VIP WHEEL", 52, 320).At(0, 200),
            Kit.Well(330, 70).Holding(jackpot).At(0, -160));
        var list = new ScrollView(Screen.Right + 340, StageHeight).At((Screen.Right - 340) / 2, 0);
        var stage = new VipStage
        {
            slotRoot = new Node("Slots").At(-list.Node.X, 0),
            vipWheelButton = new VipWheelButton { superWheelBtn = wheel, jackpotLabel = jackpot }.On(wheel).At(-530, 90),
            lobbyButton = Kit.Button("MAIN LOBBY", Finish.Sapphire, 340).At(-530, -215),
            slotSmallPrefab = () => Tile().Scaled(SmallTileScale),
        };
        list.Content.Add(stage.slotRoot);
        stage.vipWheelButton.superWheelBtn.OnClick(stage.OnWheelButtonClick);
        return stage.Holding(list, stage.vipWheelButton, stage.lobbyButton.OnClick(stage.OnLobbyButtonClick));
    }
}
