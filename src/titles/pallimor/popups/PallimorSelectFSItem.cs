namespace Talvoro.Titles.Pallimor;

/// <summary>One colour of free spins on the choice.</summary>
public sealed class PallimorSelectFSItem : Component
{
    public PallimorSpinMode mode = PallimorSpinMode.QUORRIN_NORMAL_SPIN;
    public required Node selectEffect;
    public required Node unselectEffect;
    public required Button btn;
    public required Label lbCount;

    public PallimorSpinMode FreeSpinMode => mode;

    /// <summary>Whichever is picked, no item takes a second tap.</summary>
    public void Select(bool picked)
    {
        btn.IsEnabled = false;
        selectEffect.SetActive(picked);
        unselectEffect.SetActive(!picked);
    }

    public void InitControls()
    {
        selectEffect.SetActive(false);
        unselectEffect.SetActive(false);
        btn.IsEnabled = true;
    }

    protected override void OnEnable() => InitControls();
}
