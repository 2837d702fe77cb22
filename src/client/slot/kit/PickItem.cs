namespace Talvoro.Client;

/// <summary>One prize of a <see cref="PickBoard"/>: closed until the title reveals what it stands for.</summary>
public sealed class PickItem : Component
{
    const float HalfFlipSeconds = 0.16f;
    const float DimAlpha = 0.45f;

    public required Button button;
    public required Node closed;
    public required Node opened;

    /// <summary>The picture of what was won, on the open face.</summary>
    public required Sprite prize;
    public required Label amount;

    /// <summary>A hidden light behind the item, shown when it is the one that won.</summary>
    public required Node selected;

    public bool IsOpened { get; private set; }

    /// <summary>Turns the item over to show a picture, a text, or both. A step sequence may wait for it.</summary>
    public Sequence Reveal(string? sprite, string text = "")
    {
        IsOpened = true;
        return StartSequence(TurnOver(sprite, text));
    }

    /// <summary>Changes what the open face shows, as a prize that turns into another does.</summary>
    public void Show(string? sprite, string text = "")
    {
        prize.SpriteName = sprite ?? "";
        prize.Node.SetActive(sprite is { Length: > 0 });
        amount.Text = text;
        amount.Node.SetActive(text != "");
    }

    /// <summary>Greys the item out, as one that did not win; a title may grey some less than others.</summary>
    public void Dim(bool on = true, float alpha = DimAlpha) => Node.Alpha = on ? alpha : 1;

    public void Select(bool on = true) => selected.SetActive(on);

    public void Close()
    {
        StopAllSequences();
        IsOpened = false;
        Node.Scale = Vector2.One;
        closed.SetActive(true);
        opened.SetActive(false);
        Dim(false);
        Select(false);
    }

    Steps TurnOver(string? sprite, string text)
    {
        yield return Tween.Scale(Node, new Vector2(0, 1), HalfFlipSeconds).Eased(Ease.InQuad).Of(this).End;
        closed.SetActive(false);
        opened.SetActive(true);
        Show(sprite, text);
        yield return Tween.Scale(Node, Vector2.One, HalfFlipSeconds).Eased(Ease.OutBack).Of(this).End;
    }
}
