/*
 * Stages the mystery over the reels: a title, the red corvath's flight, or the blue one's, which
 * ends in a stacked wild. YssomirGame runs these steps and lets the reels stop only after its own
 * waits. The stacked wild is two nodes at one x: the first plays the arrival, the second then
 * stands idle, plays wins and is put away with the symbol effects.
 */
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirEffect
{
    public const string StackShowState = "Symbol_level_01_wild_stack_blue_show";
    public const string StackIdleState = "Symbol_level_01_wild_stack_blue_idle";
    public const string StackWinState = "Symbol_level_01_wild_stack_blue_on";

    const float RedFlightDelay = 1, RedFlightTime = 6;
    const float BlueArriveTime = 2, BlueCorvathTime = 3, BlueStackTime = 2;

    public required Template mysteryCorvathWildTitlePopup;
    public required Template mysteryBlueCorvathWild;
    public required Template mysteryRedCorvathWild;

    /// <summary>The stacked wild as it appears over its reel, and as it then stands at the symbols' depth.</summary>
    public required Node blueCorvathStackWild;
    public required Node blueCorvathStackWild_rowDepth;

    /// <summary>Waits a second for each clip that the title's animator plays as it opens.</summary>
    public Steps ShowMysteryCorvathWildTitlePopup()
    {
        sounds.Play(MYSTERY_CORVATH_TITLE_SHOW);
        var popup = mysteryCorvathWildTitlePopup.Instantiate(container);
        // Without an animator the wait is zero seconds.
        yield return Wait.Seconds(popup.Find<Animator>()?.PlayingClips() ?? 0);
        popup.Destroy();
    }

    /// <summary>
    /// Started beside the lucky wilds, not waited for: the flight ends after 1 + 6 = 7 seconds, the
    /// wilds' steps after 3 + 3.5 = 6.5.
    /// </summary>
    public Steps ShowMysterRedCorvathWild()
    {
        yield return Wait.Seconds(RedFlightDelay);
        sounds.Play(MYSTERY_RED_AND_BLUE_CORVATH_SHOW);
        var flight = ObjectPoolController.InstantiateObj(mysteryRedCorvathWild, container);
        yield return Wait.Seconds(RedFlightTime);
        ObjectPoolController.DestroyObj(flight);
    }

    /// <summary>The blue corvath flies over the reel at <paramref name="x"/> and leaves the stacked wild standing there.</summary>
    public Steps ShowMysteryBlueCorvathWild(float x)
    {
        var flight = ObjectPoolController.InstantiateObj(mysteryBlueCorvathWild, container);
        yield return Wait.Seconds(BlueArriveTime);

        // With no flight or component these calls are skipped, and the stacked wild still appears
        // on time.
        var corvath = flight?.Get<MysteryBlueCorvathWild>();
        corvath?.SetPosAndPlay(x);
        sounds.Play(MYSTERY_RED_AND_BLUE_CORVATH_SHOW);
        yield return Wait.Seconds(BlueCorvathTime);

        corvath?.HideCorvath();
        // Both nodes move before either shows, since later steps only switch them on and off.
        blueCorvathStackWild.X = blueCorvathStackWild_rowDepth.X = x;
        PlayBlueCorvathStackWildShowEffect();
        sounds.Play(BLUE_CORVATH_STACK_WILD);
        yield return Wait.Seconds(BlueStackTime);

        HideBlueCorvathStackWildShowEffect();
        ObjectPoolController.DestroyObj(flight);
        // The caller raised the dim; for the blue mystery it is lowered here, for the red one by
        // the caller.
        SetDimVisible(false);
    }

    public void PlayBlueCorvathStackWildShowEffect()
    {
        blueCorvathStackWild.SetActive(true);
        blueCorvathStackWild.Get<Animator>()?.Play(StackShowState);
    }

    public void HideBlueCorvathStackWildShowEffect()
    {
        blueCorvathStackWild_rowDepth.SetActive(true);
        blueCorvathStackWild_rowDepth.Get<Animator>()?.Play(StackIdleState);
        blueCorvathStackWild.SetActive(false);
    }

    /// <summary>
    /// Switches the node on again, because clearing the effects between two lines hides it.
    /// </summary>
    public void PlayBlueCorvathStackWildWinEffect()
    {
        blueCorvathStackWild_rowDepth.SetActive(true);
        blueCorvathStackWild_rowDepth.Get<Animator>()?.Play(StackWinState);
    }

    public void HideBlueCorvathStackWild()
    {
        blueCorvathStackWild.SetActive(false);
        blueCorvathStackWild_rowDepth.SetActive(false);
    }
}
