/*
 * Shows one figure that can be tapped and the prize it uncovers. The popup calls Init, receives
 * the taps through OnClick, and runs PlayAnimation and then SetInfoCoroutine with the prize it has
 * chosen. Prizes that act on the game call back into the popup and are waited for before the
 * figure turns into chips. Later raises arrive through IncreasePay, and a changed amount makes the
 * popup add up its total again.
 */
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Titles.Oxabel;

/// <summary>One figure of the pick game.</summary>
public sealed class BonusGameDrevikItem : HSlotSpine
{
    const float jackpotWaitTime = 2;
    const string ChipPicture = "200m";

    public required Sprite resultSprite;
    public required Label winChipLabel;
    public required Button button;

    BonusGamePopup bonusGamePopup = null!;
    double betPrice;

    /// <summary>The prize in line bets, with its raises.</summary>
    int rate;

    public bool InfoSetted { get; private set; }

    /// <summary>
    /// A closed figure has rate 0 and adds nothing to the popup's sum. At a line bet of 50, a pay
    /// of 20 is worth 1000, and a raise of 5 makes it 1250.
    /// </summary>
    public double TotalValue => betPrice * rate;

    /// <summary>Closes the figure, and dresses it by its number from 1.</summary>
    public void Init(BonusGamePopup popup, int drevikOrder, double lineBet)
    {
        (bonusGamePopup, betPrice, rate, InfoSetted) = (popup, lineBet, 0, false);
        button.IsEnabled = true;
        resultSprite.SetActive(false);
        winChipLabel.SetActive(false);
        Skeleton.SetActive(true);
        Skeleton.Play("idle");
        Skeleton.SetAttachment("glasses", drevikOrder switch { 17 => "glasses", 12 => "sunglass", _ => "p_8" });
        Skeleton.SetAttachment("p", $"p_{drevikOrder}");
    }

    public void OnClick() => bonusGamePopup.OnItemClick(this);

    /// <summary>The wait lasts as long as the figure's laugh.</summary>
    public Wait PlayAnimation() => Wait.Seconds(Skeleton.Play("action", loop: false));

    /// <summary>Uncovers a prize, lets it do what it does, and turns it into chips.</summary>
    public Steps SetInfoCoroutine(PickInfo info)
    {
        var prize = GetBonusDrevikType(info.type);
        (InfoSetted, rate) = (true, info.pay);
        // The figure already counts as open before the first wait, so the popup ignores further
        // taps on it and includes it in the sum.
        button.IsEnabled = false;
        Skeleton.SetActive(false);
        ShowPicture(PictureOf(prize));
        // An error prize stops at its picture, without an amount or a call to update the total.
        if (prize == BonusGameDrevikType.ERROR)
            yield break;

        if (ExtraPicks(prize) > 0)
            yield return Wait.For(bonusGamePopup.IncreaseRemainCountCoroutine(this, ExtraPicks(prize)));
        else if (prize == BonusGameDrevikType.PU)
            yield return Wait.For(bonusGamePopup.IncreasePayDataCoroutine(this, INCREASE_PAY_RATE));
        else if (prize >= BonusGameDrevikType.PJ1)
            yield return Wait.Seconds(jackpotWaitTime);

        ShowPicture(ChipPicture);
        winChipLabel.SetActive(true);
        ShowAmount();
    }

    public void IncreasePay(int plusPay)
    {
        rate += plusPay;
        ShowAmount();
    }

    static string PictureOf(BonusGameDrevikType prize) => prize switch
    {
        BonusGameDrevikType.PP11 or BonusGameDrevikType.PP12 => "1pick",
        BonusGameDrevikType.PP21 => "2pick",
        BonusGameDrevikType.PU => "dravik_up",
        BonusGameDrevikType.PJ1 => "pickgame_goblin",
        BonusGameDrevikType.PJ2 => "pickgame_ghost",
        BonusGameDrevikType.PJ3 => "picgame_mummy",
        _ => ChipPicture,
    };

    /// <summary>Showing it anew replays its entrance.</summary>
    void ShowPicture(string picture)
    {
        resultSprite.SetActive(false);
        resultSprite.SpriteName = picture;
        resultSprite.SetActive(true);
    }

    /// <summary>
    /// Writes the figure's own amount and then has the popup sum up all figures, so rate must be
    /// set before the call.
    /// </summary>
    void ShowAmount()
    {
        winChipLabel.Text = NumberConverter.GetDoubleToStr(TotalValue);
        bonusGamePopup.UpdateWinChipLabel();
    }
}
