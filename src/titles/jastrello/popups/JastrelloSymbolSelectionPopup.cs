namespace Talvoro.Titles.Jastrello;

/// <summary>The pick at the start of free spins: it reveals the player who stands for the whole band through them.</summary>
public sealed class JastrelloSymbolSelectionPopup : JastrelloPickPopup
{
    protected override float PauseBeforeButtons => 0.3f;

    protected override float HoldTime => 3;

    protected override float CloseTime => 2;

    public Steps Show(int selectedSymbol) => ShowPick(selectedSymbol);
}
