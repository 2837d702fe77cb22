namespace Talvoro.Titles.Bartolane;

/// <summary>
/// Lights the lamp that the wheel's beam points at, so the light runs round the wheel as the beam steps; the lamps it has just
/// left fade behind it, and a sweep of light trails the beam while it runs, so that the wheel is seen turning; at rest both go.
/// </summary>
sealed class WheelChase : Component
{
    /// <summary>How many lamps are lit at once while the beam runs: the one it points at and those it has just left.</summary>
    const int TailLength = 3;

    /// <summary>How long the sweep lingers once the beam rests.</summary>
    const float SweepFade = 0.25f;

    public required Node beam;

    /// <summary>Entry p is the lit lamp at the beam's pose p.</summary>
    public required Node[] lamps;

    /// <summary>The light that trails the beam, drawn trailing it clockwise; mirrored when the beam runs the other way.</summary>
    public Node? sweep;

    /// <summary>The poses lit, the latest first.</summary>
    readonly List<int> lit = [];

    float lastTurn = float.NaN, resting;

    protected override void OnLateUpdate()
    {
        var pose = beam.ActiveInScene ? PoseAt(beam.Rotation) : -1;
        Sweep();
        if (resting >= SweepFade && lit.Count > 1)
        {
            // At rest only the lamp that the beam points at stays lit.
            foreach (var lamp in lit.Skip(1))
                lamps[lamp].SetActive(false);
            lit.RemoveRange(1, lit.Count - 1);
        }

        if (pose == (lit.Count > 0 ? lit[0] : -1))
            return;
        foreach (var lamp in lit)
            lamps[lamp].SetActive(false);
        if (pose < 0)
        {
            lit.Clear();
            return;
        }

        lit.Remove(pose);
        lit.Insert(0, pose);
        if (lit.Count > TailLength)
            lit.RemoveRange(TailLength, lit.Count - TailLength);
        for (var i = 0; i < lit.Count; i++)
        {
            lamps[lit[i]].SetActive(true);
            lamps[lit[i]].Alpha = TailLight(i);
        }
    }

    /// <summary>How bright a lamp stays <paramref name="behind"/> lamps behind the lit one.</summary>
    static float TailLight(int behind) => behind switch
    {
        0 => 1,
        1 => 0.55f,
        _ => 0.25f,
    };

    /// <summary>Turns the sweep with the beam, on the side it comes from, and lets it fade once the beam rests.</summary>
    void Sweep()
    {
        if (sweep is null)
            return;
        var turn = beam.Rotation;
        var step = float.IsNaN(lastTurn) ? 0 : ((turn - lastTurn) % 360 + 540) % 360 - 180;
        lastTurn = turn;
        resting = step == 0 ? resting + Time.Delta : 0;
        sweep.Rotation = turn;
        if (step != 0)
            sweep.Scale = new Vector2(1, step > 0 ? 1 : -1);
        sweep.Alpha = Math.Clamp(1 - resting / SweepFade, 0, 1);
    }

    /// <summary>The pose whose turn is nearest to <paramref name="degrees"/>, which reads back as 0 to 360.</summary>
    static int PoseAt(float degrees)
    {
        float Off(BonusPopupItem item) => MathF.Abs(((item.angle - degrees) % 360 + 540) % 360 - 180);
        var items = BartolaneBonusPopup.Items;
        return Enumerable.Range(0, items.Length).MinBy(index => Off(items[index]));
    }
}
