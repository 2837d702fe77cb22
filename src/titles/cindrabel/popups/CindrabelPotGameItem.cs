namespace Talvoro.Titles.Cindrabel;

/// <summary>One tip card of the pick game: it turns over to the multiplier that the server dealt it.</summary>
public sealed class CindrabelPotGameItem : Component
{
    public required PickItem pick;
    /// <summary>How far a picked card that does not pay is greyed out.</summary>
    public const float PickedDimAlpha = 0.85f;

    /// <summary>A card left closed still shows what it held in readable figures, only dimmer than any pick.</summary>
    public const float ClosedDimAlpha = 0.6f;

    public string spriteFormat = "bonus_score_{0}";

    /// <summary>The value it turned over to; 0 for a card that was dealt none.</summary>
    public int potResult;

    Action? onSelectComplete;

    /// <summary>Turns the card over to a value, or to a blank face without one, and reports when it has.</summary>
    public void Select(int? score, Action onSelectComplete)
    {
        this.onSelectComplete = onSelectComplete;
        potResult = score ?? 0;
        StartSequence(Reveal(score));
    }

    /// <summary>
    /// A picked card: it lights when its value is the one the jar pays at, and dims otherwise, though less than the cards
    /// left closed, so that every pick still stands out from the rest of the counter.
    /// </summary>
    public void SelectedResult(int score)
    {
        var pays = potResult == score && potResult > 0;
        pick.Select(pays);
        pick.Dim(!pays, PickedDimAlpha);
    }

    /// <summary>A card left closed shows what it held, dimmed; one that was dealt nothing only dims.</summary>
    public void UnselectedResult(int? score)
    {
        potResult = score ?? 0;
        if (score is { } value)
            pick.Reveal(SpriteOf(value));
        pick.Dim(alpha: ClosedDimAlpha);
    }

    public void OnSelectEffectComplete() => onSelectComplete?.Invoke();

    Steps Reveal(int? score)
    {
        yield return pick.Reveal(score is { } value ? SpriteOf(value) : null);
        OnSelectEffectComplete();
    }

    string SpriteOf(int value) => string.Format(spriteFormat, value);
}
