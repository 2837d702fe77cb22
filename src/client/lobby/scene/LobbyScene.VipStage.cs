namespace Talvoro.Client;

static partial class LobbyScene
{
    const float SmallTileScale = 0.8f;

    /// <summary>The room's layout units are narrower than design pixels across, so that its columns stand as far apart as its rows.</summary>
    const float VipUnitX = 0.78f;

    /// <summary>The top wheel's face at the card's size, where its amounts would be too small to read: it wears crowns.</summary>
    const float VipWheelScale = 0.32f;

    const int TopVipWheel = 3;

    /// <summary>Where the slots' list begins: as far from the wheel's card as the columns are from each other.</summary>
    const float VipListLeft = -290;

    /// <summary>The velvet rope's middle, under the slots' middle column, and its height, over the time bonus's pill.</summary>
    const float VipRopeX = 164, VipRopeY = -296;

    [Template(VipStage.Path)]
    static Node PlainVipStage()
    {
        var jackpot = Kit.Amount(40, 300);
        var wheel = Kit.PictureButton(
            VipKit.Card(360, 440),
            VipWheelTemplates.Dressed(VipWheelTemplates.Face(TopVipWheel, words: false).Spinning(20)).Scaled(VipWheelScale).At(0, 26),
            Kit.Heading("VIP WHEEL", 52, 320).At(0, 200),
            Kit.Well(330, 70).Holding(jackpot).At(0, -160));
        var list = new ScrollView(Screen.Right - VipListLeft, StageHeight).At((Screen.Right + VipListLeft) / 2, 0);
        var stage = new VipStage
        {
            slotRoot = new Node("Slots").Scaled(VipUnitX, 1).At(-list.Node.X, 0),
            vipWheelButton = new VipWheelButton { superWheelBtn = wheel, jackpotLabel = jackpot }.On(wheel).At(-530, 90),
            lobbyButton = Kit.Button("MAIN LOBBY", Finish.Sapphire, 340).At(-530, -215),
            slotSmallPrefab = () => Tile().Scaled(SmallTileScale / VipUnitX, SmallTileScale),
        };
        list.Content.Add(stage.slotRoot);
        stage.vipWheelButton.superWheelBtn.OnClick(stage.OnWheelButtonClick);
        var lounge = new Node(
            "Lounge",
            Kit.Rays(900).At(-530, 90),
            Kit.Icon("vip_room_rope", 960).At(VipRopeX, VipRopeY));
        return stage.Holding(lounge, list, stage.vipWheelButton, stage.lobbyButton.OnClick(stage.OnLobbyButtonClick));
    }
}
