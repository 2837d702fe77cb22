using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

/// <summary>
/// The free-spin pick only presents what the server has decided: the prizes are shuffled, and the one with the awarded
/// spins is moved to the place that the player picked, or that chance picked when the five minutes ran out.
/// </summary>
public sealed partial class PlovantaEffect
{
    const float AnnounceTime = 2;
    const float RevealTime = 2;
    const float StartShowTime = 0.5f;
    const float StartHoldTime = 0.6f;
    const float StartCloseTime = 0.5f;
    public const double PickSeconds = 5 * 60;

    public required Node freespinPickBg;

    /// <summary>The places' buttons, each of which reports its own index.</summary>
    public required SimpleButton[] pickBtns;
    public required Label pickTimer;
    public required Label[] pickResultSpins;
    public required Label[] pickResultMultiples;

    /// <summary>Covers the prizes of the places not picked; the reveal runs over these.</summary>
    public required Node[] pickResultDims;
    public required Node pickResultFrame;
    public required Template freespinPop1;
    public required Template freespinPop2;

    Node goPick = null!;
    Node goPickResult = null!;
    bool isFreePickOne;
    List<(int Spins, int Multiplier)> freespinValues = [];

    /// <summary>-1 from the start of a pick until a place is picked.</summary>
    public int freePickIndex { get; private set; } = -1;

    /// <summary>The prizes by place, once revealed.</summary>
    public IReadOnlyList<(int Spins, int Multiplier)> Prizes => freespinValues;

    public Sequence ShowFreeSpinPick(int spins, int multiplier) => StartSequence(FreeSpinPick(spins, multiplier));

    public void OnClickPick(int index)
    {
        freePickIndex = index;
        isFreePickOne = true;
    }

    /// <summary>Minutes, then the seconds in two digits.</summary>
    public static string TimeLeft(double seconds)
    {
        var whole = (int)Math.Ceiling(Math.Max(seconds, 0));
        return $"{whole / 60}:{whole % 60:D2}";
    }

    /// <summary>Moves the first prize of the awarded spins to the picked place; with no such prize the shuffle stands.</summary>
    public static void PutAwardAt(List<(int Spins, int Multiplier)> prizes, int place, int spins)
    {
        var awarded = prizes.FindIndex(prize => prize.Spins == spins);
        if (awarded >= 0)
            (prizes[awarded], prizes[place]) = (prizes[place], prizes[awarded]);
    }

    protected override void OnStart()
    {
        goPick = pickBtns[0].Node.Parent!;
        goPickResult = pickResultFrame.Parent!;
        foreach (var button in pickBtns)
            button.ClickIdxCallback = OnClickPick;
    }

    /// <summary>A count that no prize has cannot be revealed, so the pick is left out and only the start is told.</summary>
    Steps FreeSpinPick(int spins, int multiplier)
    {
        if (FreeSpinPrizes.Any(prize => prize.Spins == spins))
            yield return Wait.For(Pick(spins));
        yield return Wait.For(AnnounceStart(spins, multiplier));
    }

    Steps Pick(int spins)
    {
        isFreePickOne = false;
        var announce = Open(freespinPop1);
        yield return Wait.Seconds(AnnounceTime);

        announce.Destroy();
        freePickIndex = -1;
        freespinPickBg.SetActive(true);
        goPick.SetActive(true);

        // The shuffle empties the list that it is given, so it is given a copy.
        freespinValues = FreeSpinPrizes.ToList().Randomize();
        var deadline = TimeUtil.CurrentTimeStamp + PickSeconds;
        while (!isFreePickOne && TimeUtil.CurrentTimeStamp < deadline)
        {
            pickTimer.Text = TimeLeft(deadline - TimeUtil.CurrentTimeStamp);
            yield return Wait.Frame;
        }

        sounds.Once(FREE_SELECT_CLICK);
        if (!isFreePickOne)
            freePickIndex = Rand.Range(0, freespinValues.Count);
        PutAwardAt(freespinValues, freePickIndex, spins);
        Reveal();
        yield return Wait.Seconds(RevealTime);
    }

    Steps AnnounceStart(int spins, int multiplier)
    {
        var start = Open(freespinPop2);
        Part<FreespinPopup>(start).SetLabel(spins, multiplier);
        sounds.Once(FREE_START);
        yield return Wait.Seconds(StartShowTime);

        var animator = start.Find<Animator>(includeInactive: true);
        animator?.Speed = 0;
        goPickResult.SetActive(false);
        freespinPickBg.SetActive(false);
        yield return Wait.Seconds(StartHoldTime);

        animator?.Speed = 1;
        yield return Wait.Seconds(StartCloseTime);
        start.Destroy();
    }

    void Reveal()
    {
        goPickResult.SetActive(true);
        for (var place = 0; place < pickResultDims.Length; place++)
        {
            pickResultSpins[place].SetNumber(freespinValues[place].Spins, "D");
            pickResultMultiples[place].SetNumber(freespinValues[place].Multiplier, "D", suffix: "X");
            pickResultDims[place].SetActive(place != freePickIndex);
        }

        var picked = pickResultDims[freePickIndex].Parent!;
        pickResultFrame.Position = new Vector2(picked.X, pickResultFrame.Y);
        goPick.SetActive(false);
    }
}
