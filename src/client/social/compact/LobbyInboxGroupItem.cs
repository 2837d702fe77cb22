namespace Talvoro.Client;

/// <summary>The row of a compact inbox that sums up the free gifts, and folds their list.</summary>
public sealed class LobbyInboxGroupItem : Component
{
    public required Label label1;
    public required Label label2;

    /// <summary>The number of gifts, the chips of one, and their product.</summary>
    public required Label[] collectedLabel;

    /// <summary>The look while gifts wait, and the look once all are collected.</summary>
    public required Node[] labelGroups;
    public required Button btnCollect;
    public required Toggle toggle;
    public Action<bool>? openToggleChanged;
    public Action? CollectClickCallback;

    public bool isOpen => toggle.Value;

    public void ChangeToggleState(bool open) => toggle.Value = open;

    /// <summary>Takes one gift or more, all of one value.</summary>
    public void SetData(IReadOnlyList<InboxInfo> gifts)
    {
        var (giftCount, giftValue) = (gifts.Count(gift => !gift.is_already_receive), gifts[0].item_count);
        btnCollect.SetActive(giftCount > 0);
        labelGroups[0].SetActive(giftCount > 0);
        labelGroups[1].SetActive(giftCount == 0);
        if (giftCount > 0)
        {
            label1.Text = string.Format(DataBase.InboxStr.GROUP_TITLE, giftCount);
            label2.Text = string.Format(DataBase.InboxStr.COIN, $"{giftCount * giftValue:#,##0}");
            return;
        }

        collectedLabel[0].SetNumber(gifts.Count, "D");
        collectedLabel[1].SetNumber(giftValue, "#,##0");
        collectedLabel[2].SetNumber(gifts.Count * giftValue, "#,##0");
        ChangeToggleState(false);
    }

    protected override void OnWake()
    {
        toggle.Changed += open => openToggleChanged?.Invoke(open);
        btnCollect.Clicked += () => CollectClickCallback?.Invoke();
    }
}
