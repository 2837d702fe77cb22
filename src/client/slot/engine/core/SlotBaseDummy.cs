namespace Talvoro.Client;

/// <summary>
/// Stands for an engine game as the running classic slot: the popups, the top panel and the back key read its state and pause
/// the game through it. It never plays by itself.
/// </summary>
public sealed class SlotBaseDummy : SlotBase
{
    HGameBase gameBase = null!;

    public void SetInstance(HGameBase game)
    {
        gameBase = game;
        Instance = this;
        UpdateSlotSpinState();
    }

    public void UpdateSlotSpinState() => slotSpinState = gameBase.slotSpinState;

    public override void PauseGame() => gameBase.PauseGame();

    public override void ResumeGame() => gameBase.ResumeGame();

    protected override void OnEnable() { }

    protected override void OnStart() { }

    protected override void ProcessSpinResultEachSlot(string res) => throw new InvalidOperationException("The proxy sends no spins.");
}
