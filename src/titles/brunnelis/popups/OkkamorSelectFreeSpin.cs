namespace Talvoro.Titles.Brunnelis;

/// <summary>The choice of the creature that fills the free-spin reels; one pick a show goes to the server.</summary>
public sealed class OkkamorSelectFreeSpin : HSlotPopup
{
    OkkamorGame? hGameBase;
    bool isSelected;

    public Steps ShowCoroutine(OkkamorGame game)
    {
        (hGameBase, isSelected) = (game, false);
        yield return Wait.For(ShowCoroutine());
    }

    public void OnClickSelect(int creature)
    {
        if (isSelected)
            return;

        isSelected = true;
        if (hGameBase is null)
            Hide();
        else
            hGameBase.RequestFreeSpinMode(creature, scatterCount: 0);
    }
}
