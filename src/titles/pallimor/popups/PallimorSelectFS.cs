using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

/// <summary>The choice of red, blue or green free spins. It has no close of its own: the game closes it once the server has the pick.</summary>
public sealed class PallimorSelectFS : PallimorPopup
{
    public Action<PallimorSpinMode>? onSelect;
    public int scatterCount;
    public List<PallimorSelectFSItem> items = [];

    public void Show(int scatters, Action<PallimorSpinMode> select)
    {
        (scatterCount, onSelect) = (scatters, select);
        Show();
        foreach (var item in items)
        {
            if (FreeSpinsOf(item.mode, scatters) is { } spins)
                item.lbCount.Text = $"{spins}";
        }
    }

    public void OnSelectFreeSpinMode(PallimorSelectFSItem picked)
    {
        foreach (var item in items)
            item.Select(item == picked);
        onSelect?.Invoke(picked.mode);
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var item in items)
            item.btn.Clicked += () => OnSelectFreeSpinMode(item);
    }
}
