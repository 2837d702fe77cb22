using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>A symbol object that can wear a lock symbol's face: an amount, or a jackpot's caption.</summary>
public abstract class LockSymbolItem : SymbolItem
{
    public Label label = Kit.Amount(56, 150);
    public Sprite jackpotSprite = new();

    /// <summary>Darkens ordinary symbols; only the objects of the bonus grid have one.</summary>
    public Node? dim;

    /// <summary>The sprites of the jackpots' captions, from the mini up. A jackpot without one shows a blank face.</summary>
    protected abstract IReadOnlyList<string> Captions { get; }

    public override void ResetToNormal()
    {
        base.ResetToNormal();
        label.SetActive(false);
        jackpotSprite.SetActive(false);
        dim?.SetActive(true);
    }

    public void SetLockSymbol(LockSymbol face)
    {
        var caption = face.isJackpot ? Captions.ElementAtOrDefault(face.symbolId - LOCK_JACKPOT_1) : null;
        jackpotSprite.SpriteName = caption ?? "";
        jackpotSprite.SetActive(caption is not null);
        label.Text = face.totalChipText;
        label.SetActive(caption is null);
        dim?.SetActive(false);
    }
}
