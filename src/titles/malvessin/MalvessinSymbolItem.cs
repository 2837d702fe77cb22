namespace Talvoro.Titles.Malvessin;

/// <summary>A reel's fixed symbol, which a remove effect makes transparent until the next drop shows it again.</summary>
public sealed class MalvessinSymbolItem : SymbolItem
{
    public void ShowSprite() => SetAlpha(1);

    public void HideSprite() => SetAlpha(0);

    void SetAlpha(float alpha)
    {
        if (symbolSprite is { } sprite)
            sprite.Node.Alpha = alpha;
    }
}
