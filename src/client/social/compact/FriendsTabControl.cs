namespace Talvoro.Client;

/// <summary>A switch between tabs, each with a look for when it is selected and a button for when it is not.</summary>
public sealed class FriendsTabControl : Component
{
    public required Node[] tabOns;
    public required Button[] tabOffs;
    public Action<int>? TabChangeCallback;

    public int selectedIdx { get; private set; }

    public void ChangeTab(int index)
    {
        selectedIdx = index;
        for (var i = 0; i < tabOns.Length; i++)
        {
            tabOns[i].SetActive(i == index);
            tabOffs[i].SetActive(i != index);
        }

        TabChangeCallback?.Invoke(index);
    }

    protected override void OnWake()
    {
        foreach (var (index, button) in tabOffs.Index())
            button.OnClick(() => ChangeTab(index));
    }
}
