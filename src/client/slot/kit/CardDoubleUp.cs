namespace Talvoro.Client;

/// <summary>
/// A face-down card to guess red or black, the cards drawn so far, and the win at stake. It tells what the player chose; the
/// title asks the server and turns the card over on its answer.
/// </summary>
public sealed class CardDoubleUp : Component
{
    public const int NoCard = 0, Red = 1, Black = 2;

    /// <summary>A turn shows the new face this long after it starts, and ends as long after that.</summary>
    public const float HalfFlipSeconds = 0.2f;

    public required Node card;
    public required Sprite face;

    /// <summary>The slots of the cards drawn so far, oldest first.</summary>
    public required Sprite[] history;
    public required Button red;
    public required Button black;
    public required Button collect;
    public required Label stake;

    /// <summary>The face down, red and black; a history slot's sprite is <see cref="mark"/> with "_red" or "_black" after it.</summary>
    public string back = "slot_card_back", redFace = "slot_card_red", blackFace = "slot_card_black", mark = "slot_card_mark";

    /// <summary>Raised with <see cref="Red"/> or <see cref="Black"/> when the player guesses while the buttons are open.</summary>
    public Action<int>? Chosen;
    public Action? Collected;

    public bool IsOpen { get; private set; }

    /// <summary>Lets the player guess or collect, or not.</summary>
    public void SetOpen(bool open)
    {
        IsOpen = open;
        (red.IsEnabled, black.IsEnabled, collect.IsEnabled) = (open, open, open);
    }

    public void ShowBack()
    {
        StopAllSequences();
        card.Scale = Vector2.One;
        face.SpriteName = back;
    }

    /// <summary>Turns the card over to a colour. A step sequence may wait for it.</summary>
    public Sequence Reveal(int colour) => StartSequence(TurnOver(colour));

    /// <summary>Shows the cards drawn, 0 for none, 1 red and 2 black; slots beyond the list, or all when it is null, stay empty.</summary>
    public void SetHistory(IReadOnlyList<int>? cards)
    {
        foreach (var (index, slot) in history.Index())
            slot.SpriteName = MarkOf(cards is not null && index < cards.Count ? cards[index] : NoCard);
    }

    protected override void OnWake()
    {
        red.OnClick(() => Choose(Red));
        black.OnClick(() => Choose(Black));
        collect.OnClick(() => Choose(NoCard));
        ShowBack();
        SetHistory(null);
        SetOpen(false);
    }

    string MarkOf(int card) => card switch
    {
        Red => mark + "_red",
        Black => mark + "_black",
        _ => mark,
    };

    void Choose(int colour)
    {
        if (!IsOpen)
            return;

        SetOpen(false);
        if (colour == NoCard)
            Collected?.Invoke();
        else
            Chosen?.Invoke(colour);
    }

    Steps TurnOver(int colour)
    {
        yield return Tween.Scale(card, new Vector2(0, 1), HalfFlipSeconds).Eased(Ease.InQuad).Of(this).End;
        face.SpriteName = colour == Red ? redFace : colour == Black ? blackFace : back;
        yield return Tween.Scale(card, Vector2.One, HalfFlipSeconds).Eased(Ease.OutBack).Of(this).End;
    }
}
