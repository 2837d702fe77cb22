using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Titles.Brunnelis;

/// <summary>Potions that fly into the clam, wilds and scatters as they land, and the chosen creature pushing through the reels.</summary>
public sealed class OkkamorEffectManager : HEffectManager
{
    public const string FSG = "freeSpinGroup";

    /// <summary>A column of the creature that pushes onto a whole reel from below, and one from above; by creature, SHARK first.</summary>
    public Template?[] pushUpTemplates = [], pushDownTemplates = [];

    public float freespinEffectReelStartDelay = 0.15f;
    public int freespinEffectRepeatCount = 2;
    public float freespinEffectPushTime = 0.35f;

    List<int> wildList = [];

    public void SetWildList(List<int> wilds) => wildList = wilds;

    /// <summary>The scatter chain of reels 1 to 3: a reel tells its scatters only while every one before it in the chain had one.</summary>
    public override bool IsValidExpectationState(int reelIndex) =>
        reelIndex >= ScatterReels[0] && reelIndex <= ScatterReels[^1] && ScatterReels.TakeWhile(reel => reel <= reelIndex).All(HasScatter);

    /// <summary>Shows the wilds of a reel as it lands, and tells how many.</summary>
    public int PlayWildShowEffect(int reel)
    {
        var rows = reels[reel].symbolIndexArray.Index().Where(cell => wildList.Contains(cell.Item)).Select(cell => cell.Index).ToList();
        foreach (var row in rows)
            CreateAndShowSymbolShowEffect(reel, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
        return rows.Count;
    }

    /// <summary>
    /// Every reel in a random order is pushed along by columns of the creature until it shows only that. The sequence waits for
    /// each reel's own routine to end, so a push that could not be made never holds it.
    /// </summary>
    public Steps CreateAndShowFreeSpinReelEffect(int creature)
    {
        var running = new List<Sequence>();
        List<int> order = [.. Enumerable.Range(0, ReelCount)];
        Rand.Shuffle(order);
        foreach (var reel in order)
        {
            running.Add(StartSequence(PushReel(reel, creature)));
            yield return Wait.Seconds(freespinEffectReelStartDelay);
        }

        yield return Wait.Until(() => running.TrueForAll(routine => !routine.IsRunning));
    }

    /// <summary>Takes the columns away, and shows the reels again, which by then hold the creature.</summary>
    public void ClearFreeSpinReelEffect()
    {
        for (var reel = 0; reel < ReelCount; reel++)
        {
            ClearEffectGroup(FSG + reel);
            (reelBases.ElementAtOrDefault(reel) as OkkamorReel)?.ShowAllSymbols();
        }
    }

    /// <summary>The first push comes from below when the reel and the creature are both even or both odd; each next one turns.</summary>
    Steps PushReel(int reel, int creature)
    {
        var up = (reel + creature) % 2 == 0;
        var pushed = false;
        for (var push = 0; push < freespinEffectRepeatCount; push++)
        {
            var template = (up ? pushUpTemplates : pushDownTemplates).ElementAtOrDefault(creature - SHARK);
            if (CreateEffectItem(reel, template, FSG + reel) is not { } item)
                continue;

            item.effectObject.SetActive(true);
            HSoundController.Instance.PlaySound(OkkamorSoundType.FREE_SPIN_PUSH);
            yield return Wait.Seconds(freespinEffectPushTime);
            (pushed, up) = (true, !up);
        }

        if (pushed)
            (reelBases.ElementAtOrDefault(reel) as OkkamorReel)?.HideAllSymbols();
    }

    bool HasScatter(int reel) => reels[reel].symbolIndexArray.Contains(SCATTER);
}
