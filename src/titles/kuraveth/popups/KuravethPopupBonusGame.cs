using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The jackpot game: each press spins three roulettes to the server's next entry, whose tiers then fly to the jackpot board.</summary>
public sealed class KuravethPopupBonusGame : HSlotPopup
{
    public required KuravethRoulette[] roulettes;
    public required Button spinButton;

    /// <summary>The game's own machine, which makes way for the result.</summary>
    public required Node reelObjects;

    /// <summary>The slot's reels with their frame, hidden meanwhile, and the scenery that is shown in their place.</summary>
    public required Node kuravethReels, backdrop;

    /// <summary>Slides the control panel away.</summary>
    public required TweenPosition panelBottomTweenPosition;

    const float showWaitDelay = 1;
    const float showBetweenDelay = 0.5f;
    const float finishDelayTime = 2;

    KuravethGame game = null!;
    List<PickList> pickList = [];
    JackpotTier jackpotType;
    double price;
    int order;
    int turning;

    /// <summary>The most frequent tier; of equally frequent ones, the highest.</summary>
    public static JackpotTier GetJackpotType(List<PickList> picks) => picks
        .SelectMany(pick => pick.values)
        .CountBy(value => (JackpotTier)value)
        .OrderByDescending(tier => (tier.Value, tier.Key))
        .Select(tier => tier.Key)
        .FirstOrDefault(JackpotTier.Mini);

    public Steps ShowPopupCoroutine(KuravethGame owner, List<PickList> picks, double chips)
    {
        (game, pickList, price, order, jackpotType) = (owner, picks, chips, 0, GetJackpotType(picks));
        foreach (var roulette in roulettes)
        {
            roulette.ResetData(resetDefaultPos: true);
            roulette.ShowOnlyDefaultSymbol();
        }

        reelObjects.SetActive(true);
        return ShowCoroutine();
    }

    public override void Show()
    {
        base.Show();
        kuravethReels.SetActive(false);
        backdrop.SetActive(true);
        panelBottomTweenPosition.Restart();
        OfferNextSpin();
    }

    public override void Hide()
    {
        base.Hide();
        kuravethReels.SetActive(true);
        backdrop.SetActive(false);
        panelBottomTweenPosition.Enabled = false;
        panelBottomTweenPosition.Value = Vector2.Zero;
    }

    public void OnSpinPressed()
    {
        if (!spinButton.IsEnabled)
            return;

        (spinButton.IsEnabled, turning) = (false, roulettes.Length);
        HSoundController.Instance.PlayLoopSound(KuravethSound.BGAME_SCROLL);
        foreach (var (roulette, tier) in roulettes.Zip(pickList[order].values))
        {
            roulette.ShowAllSymbols();
            roulette.scrollAnimator.Play("spin_on");
            roulette.SetOnFinishAction(() => OnSpinFinished(roulette));
            roulette.StartCalculateMove(ConvertToSymbolArray((JackpotTier)tier), resetDefaultPos: false);
        }
    }

    /// <summary>A roulette's items run from the grand down; an unknown tier stops on the second.</summary>
    static int ConvertToSymbolArray(JackpotTier tier) => Enum.IsDefined(tier) ? JackpotTier.Grand - tier : 1;

    /// <summary>An entry that lacks a tier cannot be played, and ends the game like the end of the list.</summary>
    void OfferNextSpin()
    {
        spinButton.IsEnabled = pickList.ElementAtOrDefault(order)?.values.Count >= roulettes.Length;
        if (!spinButton.IsEnabled)
            HCoroutineRunnerBehaviour.Instance.StartSequence(OnBonusFinished());
    }

    void OnSpinFinished(KuravethRoulette roulette)
    {
        roulette.scrollAnimator.Play("spin_off");
        HSoundController.Instance.PlaySound(KuravethSound.BGAME_STOP);
        if (--turning == 0)
            StartSequence(ShowWinEffect());
    }

    Steps ShowWinEffect()
    {
        HSoundController.Instance.StopLoopSound(KuravethSound.BGAME_SCROLL);
        for (var i = 0; i < roulettes.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? showWaitDelay : showBetweenDelay);
            ShowEffectJackpot(i);
        }
    }

    void ShowEffectJackpot(int index)
    {
        var tier = (JackpotTier)pickList[order].values[index];
        HSoundController.Instance.PlaySound(KuravethSound.BONUS_SHOW);
        var marker = game.JackpotBoard.GetJackpotPosition(tier);
        game.Board.Effects.CreateAndShowBonusPotionShowObject(tier, roulettes[index].Node, marker, () =>
        {
            game.JackpotBoard.SetJackpotSymbol(tier);
            if (index == roulettes.Length - 1)
                IncreaseOrder();
        });
    }

    void IncreaseOrder()
    {
        order++;
        OfferNextSpin();
    }

    Steps OnBonusFinished()
    {
        game.JackpotBoard.ShowFinishedEffect();
        yield return Wait.Seconds(finishDelayTime);
        reelObjects.SetActive(false);
        yield return Wait.For(game.popup.popupJackpotResult.ShowJackpotCoroutine(jackpotType, price));
        game.JackpotBoard.ClearJackpotSymbol();
        Hide();
    }
}
