/*
 * Fills a row from an inbox item: the title and text come from the database's strings, the
 * received flag shows either the collect button or the collected mark, and Key is kept for the
 * button's handler.
 */
namespace Talvoro.Client;

/// <summary>The inbox's row for a reward from the game itself.</summary>
public sealed class SocialPopupSystemItem : Component
{
    public required Label lbTitle;
    public required Label lbText;
    public required Button goCollectButton;
    public required Node goCollected;

    public string Key { get; private set; } = "";

    public void SetInfo(InboxInfo item)
    {
        DataBase.InboxStr.GetInboxStr(item, out var title, out var text);
        (Key, lbTitle.Text, lbText.Text) = (item.key, title, text);
        goCollectButton.SetActive(!item.is_already_receive);
        goCollected.SetActive(item.is_already_receive);
    }
}
