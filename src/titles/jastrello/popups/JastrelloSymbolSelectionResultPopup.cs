namespace Talvoro.Titles.Jastrello;

/// <summary>The chosen player, and the free spins that they play. The first sprite shows the player, the others the instrument.</summary>
public sealed class JastrelloSymbolSelectionResultPopup : Component
{
    const float ShownTime = 4.7f;

    public required Label totalFreeSpinCountLabel;
    public required Sprite[] symbolSprites;

    public Steps SetInfoAndShow(int totalFreeSpins, int symbol)
    {
        totalFreeSpinCountLabel.SetNumber(totalFreeSpins, "D");
        foreach (var sprite in symbolSprites)
            sprite.SpriteName = JastrelloSymbolInfo.HighSprite(symbol);
        // The leader stands in the middle in person, with the instrument either side.
        symbolSprites[0].SpriteName = JastrelloSymbolInfo.PlayerSprite(symbol);
        SetActive(true);
        yield return Wait.Seconds(ShownTime);
        SetActive(false);
    }
}
