namespace Talvoro.Titles.Bartolane;

/// <summary>Lights the lamp that the wheel's beam points at, so the light runs round the wheel as the beam steps.</summary>
sealed class WheelChase : Component
{
    public required Node beam;

    /// <summary>Entry p is the lit lamp at the beam's pose p.</summary>
    public required Node[] lamps;

    int lit = -1;

    protected override void OnLateUpdate()
    {
        var pose = beam.ActiveInScene ? PoseAt(beam.Rotation) : -1;
        if (pose == lit)
            return;
        if (lit >= 0)
            lamps[lit].SetActive(false);
        if (pose >= 0)
            lamps[pose].SetActive(true);
        lit = pose;
    }

    /// <summary>The pose whose turn is nearest to <paramref name="degrees"/>, which reads back as 0 to 360.</summary>
    static int PoseAt(float degrees)
    {
        float Off(BonusPopupItem item) => MathF.Abs(((item.angle - degrees) % 360 + 540) % 360 - 180);
        var items = BartolaneBonusPopup.Items;
        return Enumerable.Range(0, items.Length).MinBy(index => Off(items[index]));
    }
}
