namespace Talvoro.Titles.Selvandor;

/// <summary>The start of a bonus game or of extra spins: the picks, and the free spins on a sprite of their own.</summary>
public sealed class SelvandorFreeSpinIntro : SelvandorPopup
{
    public const string SelectionCountParameter = "selection_count";

    public required Sprite freeSpinCount;

    public static string FreeSpinSprite(int count) => $"freespin_number_{count}";

    public void Show(int selectionCount, int freeSpinCount)
    {
        CommonUtil.SetText(text, $"{selectionCount}");
        CommonUtil.SetSprite(this.freeSpinCount, FreeSpinSprite(freeSpinCount));
        Show();
        animator?.SetInt(SelectionCountParameter, selectionCount);
    }
}
