namespace Talvoro.Server;

/// <summary>The daily wheels that the shop sells, once a day.</summary>
public static class PaidWheel
{
    /// <summary>The most that this many wheels can pay.</summary>
    public static long TopPrize(int wheels) => (long)DailyWheelFaces.Paid.Take(wheels).Sum(face => face.Max());

    /// <summary>Turns down the start of a second purchase in one day.</summary>
    public static void Refuse(Call call)
    {
        if (call.State<DailyWheelState>().LastPaidSpin >= call.Today)
            throw new Refusal("DW0005", "Today's paid wheel has been bought.");
    }

    /// <summary>Spins and credits wheels that have been paid for.</summary>
    public static DailyWheelResult Spin(Call call, int wheels)
    {
        var result = new DailyWheelResult();
        foreach (var (index, face) in DailyWheelFaces.Paid.Take(wheels).Index())
        {
            result.spin_result_chip.Add(face[call.Random.Next(face.Count)]);
            result.wheelPanel.Add(new() { seq = index + 1, valueChip = [.. face.Distinct()] });
        }

        result.total_chip = result.spin_result_chip.Sum();
        call.State<DailyWheelState>().LastPaidSpin = call.Today;
        call.Player.Credit((long)result.total_chip);
        return result;
    }
}
