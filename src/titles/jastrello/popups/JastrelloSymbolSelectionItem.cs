namespace Talvoro.Titles.Jastrello;

/// <summary>One face-down card of a pick, standing for one player of the band.</summary>
public sealed class JastrelloSymbolSelectionItem : Component
{
    public required PickItem card;

    /// <summary>Set by its popup.</summary>
    public int symbolId;

    /// <summary>What the card stands for in the pot's pick, such as "2 SPINS", shown once it is turned; empty in the free-spin pick.</summary>
    public string spinCountText = "";

    /// <summary>Whether the turned card shows the player rather than the player's instrument.</summary>
    public bool showsPlayer;

    public void SetSelected()
    {
        Reveal();
        card.Select();
    }

    public void SetNotSelected()
    {
        Reveal();
        card.Dim();
    }

    void Reveal() => card.Reveal(showsPlayer ? JastrelloSymbolInfo.PlayerSprite(symbolId) : JastrelloSymbolInfo.HighSprite(symbolId), spinCountText);
}
