namespace Talvoro.Titles.Oxabel;

/// <summary>A card of the character select: a number of picks, or the secret room's key.</summary>
public sealed class RuskavelPick : HSlotObject
{
    public required Sprite pickText, pickNum, keyObject;
    public required Animator pickAnimator;

    /// <summary>A number without art shows the word alone.</summary>
    public void SetNumber(int number, bool onOff)
    {
        var (isKey, grey) = (number == OxabelTables.SecretRoom, onOff ? "" : "_glay");
        keyObject.SpriteName = !isKey ? "" : onOff ? "key" : "keygrey";
        pickText.SpriteName = isKey ? "" : $"pick{grey}";
        pickNum.SpriteName = number is >= 2 and <= 4 ? $"pick{number}{grey}" : "";
        if (onOff)
            pickAnimator.Play("picks");
    }
}
