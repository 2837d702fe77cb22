namespace Talvoro.Client;

/// <summary>What the VIP wheel's screens show of a wheel and of the progress on it.</summary>
static class VipWheelReadings
{
    const float JackpotStepSeconds = 0.1f;
    const float JackpotClimbSeconds = 86_400;

    /// <summary>How far the gauge has come since it was last full, from 0 to 1.</summary>
    public static double Fraction(this UserVipWheelInfo progress) =>
        progress.maxWheelPoint > 0 ? progress.currentWheelPoint % progress.maxWheelPoint / progress.maxWheelPoint : 0;

    /// <summary>To a tenth of a percent.</summary>
    public static string Percent(this UserVipWheelInfo progress) => $"{MathF.Round((float)(progress.Fraction() * 1000)) / 10}%";

    /// <summary>Shows the multiplier on its badge, and hides the badge while the wheel has none yet.</summary>
    public static void ShowMultiplier(this UserVipWheelInfo progress, Label label)
    {
        label.Text = $"X{progress.winMultiply}";
        (label.Node.Parent ?? label.Node).SetActive(progress.winMultiply > 0);
    }

    public static bool IsAtMaximum(this UserVipWheelInfo progress, int level) =>
        progress.winMultiply == VipInfoData.Instance.wheelInfos.ElementAtOrDefault(level - 1)?.maxMultiply;

    /// <summary>Runs the decorative jackpot counter of a wheel for as long as the host is shown.</summary>
    public static void RollJackpot(Component host, int level, Label label)
    {
        if (VipInfoData.Instance.wheelInfos.ElementAtOrDefault(level - 1) is not { } wheel)
            return;

        var start = wheel.defaultViewJackpotChip + Rand.Value * (wheel.maxViewJackpotChip - wheel.defaultViewJackpotChip);
        RollingInt.StartRolling2(host, JackpotStepSeconds, start, wheel.maxViewJackpotChip, JackpotClimbSeconds, chips => label.SetNumber(chips));
    }
}
