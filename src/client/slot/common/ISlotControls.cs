namespace Talvoro.Client;

/// <summary>What the control panel asks of the slot being played, of either framework.</summary>
public interface ISlotControls
{
    bool SpinButtonClick();

    bool StartAutoSpin();

    void StopAutoSpin();

    void TogglePayTable();

    void ChangeBetChip(int betLevel);
}
