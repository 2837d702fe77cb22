namespace Talvoro.Client;

/// <summary>A way to the VIP wheels that shows the top wheel's jackpot.</summary>
public sealed class VipWheelButton : Component
{
    const int TopWheel = 3;

    public required Button superWheelBtn;
    public required Label jackpotLabel;

    public void StartRolling()
    {
        StopAllSequences();
        VipWheelReadings.RollJackpot(this, TopWheel, jackpotLabel);
    }
}
