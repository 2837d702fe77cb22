namespace Talvoro.Client;

/// <summary>The support form's row of categories, each with a selected and an unselected look.</summary>
public sealed class LobbyCSSelectBtns : Component
{
    public required Node[] onBtns;
    public required Button[] offBtns;
    public Action<int>? ClickBtnCallback;

    /// <summary>-1 until a category is picked.</summary>
    public int selectIdx { get; private set; } = -1;

    public void OnClickBtn(int index)
    {
        if (selectIdx >= 0)
            SetBtnState(selectIdx, selected: false);
        selectIdx = index;
        SetBtnState(index, selected: true);
        ClickBtnCallback?.Invoke(index);
    }

    public void SetBtnState(int index, bool selected)
    {
        onBtns[index].SetActive(selected);
        offBtns[index].SetActive(!selected);
    }

    protected override void OnWake()
    {
        foreach (var (index, button) in offBtns.Index())
        {
            SetBtnState(index, selected: false);
            button.OnClick(() => OnClickBtn(index));
        }
    }
}
