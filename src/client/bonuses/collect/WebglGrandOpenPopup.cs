namespace Talvoro.Client;

/// <summary>The web build's opening gift.</summary>
public sealed class WebglGrandOpenPopup : GiftPopup
{
    const int TEXT_GAP = 10;

    /// <summary>Follows the amount; the two are centred together. Both have their pivot on the left.</summary>
    public required Sprite freecoinsTexture;

    int rewardId;

    public void SetInfoAndShow(RewardInfo reward)
    {
        rewardId = reward.id;
        chipLabel.ShowChips(reward.rewardChip);
        var labelWidth = (int)chipLabel.TextSize.X;
        var left = (-labelWidth - (int)freecoinsTexture.Width - TEXT_GAP) / 2;
        (chipLabel.Node.X, freecoinsTexture.Node.X) = (left, left + labelWidth + TEXT_GAP);
        ShowPopup();
    }

    public override void OnConfirmBtnClick() => Collect(NetworkApis.GetRewardReceiveResult(rewardId), _ =>
    {
        CommonSound.PlaySound(CommonSound.SFX_COLLECT_COIN_SHOW);
        TopPannel.CollectCoin(confirmBtn?.Node ?? Node);
    });
}
