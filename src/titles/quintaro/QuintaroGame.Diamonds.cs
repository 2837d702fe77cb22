using static Talvoro.Titles.Quintaro.QuintaroSounds;

namespace Talvoro.Titles.Quintaro;

public sealed partial class QuintaroGame
{
    const float DiamondsSpinTime = 3.5f;
    const float DiamondsStopTime = 3.5f;
    const float DropTime = 3.3f;
    const float SecondsBetweenWildReels = 0.3f;
    const float TopRowLitTime = 1;

    /// <summary>
    /// The mini slot spins over the top row, lands its diamonds, and they fall: the main reels then lay their wilds over the
    /// rows, and stop under them. A second press of spin does not shorten it.
    /// </summary>
    Steps StartDiamondReel()
    {
        sounds.Play(DIAMOND_BELL);
        yield return Wait.Frame;

        sounds.Loop(DIAMOND_WILD_BGM, MUSIC_VOLUME);
        eff.ShowTopReelEffect(true);
        goDim.SetActive(true);
        diamondGame.StartRolling();
        yield return Wait.Seconds(DiamondsSpinTime);

        diamondGame.SetSpinResult(spinResult.normalBonusWildResult, spinResult.normalBonusWildList);
        yield return Wait.Seconds(DiamondsStopTime);

        diamondGame.StartSequence(diamondGame.DiamondEffectProcess());
        yield return Wait.Seconds(DropTime);

        foreach (var (reel, diamond) in spinResult.normalBonusWildResult.Index())
        {
            if (diamond < 1 || reel >= Reels.Count)
                continue;

            StartSequence(Reels[reel].SetWildProcess(spinResult.normalBonusWildList.FindAll(wild => wild.reel == reel)));
            yield return Wait.Seconds(SecondsBetweenWildReels);
        }

        goDim.SetActive(false);
        yield return Wait.Seconds(TopRowLitTime);
        eff.ShowTopReelEffect(false);
    }
}
