using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>A start popup that also shows the run's multiplier.</summary>
public sealed class KetteralPopupStart : HSlotPopupStart
{
    public Label? multiplier;
    public string multiplierFormat = "x{0}";

    public Steps ShowCoroutine(int freeSpinCount, double multiplierValue)
    {
        Init(multiplierValue);
        yield return Wait.For(ShowCoroutine(freeSpinCount));
    }

    public void Init(double multiplierValue) => multiplier?.Text = Multiplier(multiplierFormat, multiplierValue);

    /// <summary>One decimal at most: 2 is "2", 2.5 is "2.5".</summary>
    public static string Multiplier(string format, double value) => string.Format(CultureInfo.InvariantCulture, format, value.ToString("0.#", CultureInfo.InvariantCulture));
}

/// <summary>The end of a colour's free spins: the spins played, the multiplier and the win, counted up.</summary>
public sealed class KetteralPopupResult : HSlotPopupResult
{
    public Label? spinCount, multiplier;
    public string multiplierFormat = "x{0}";

    public Steps ShowCoroutine(int freeSpinCount, double multiplierValue, double totalWinChip)
    {
        Init(freeSpinCount, multiplierValue);
        yield return Wait.For(ShowCoroutine(totalWinChip));
    }

    public void Init(int freeSpinCount, double multiplierValue)
    {
        spinCount?.Text = freeSpinCount.ToString(CultureInfo.InvariantCulture);
        multiplier?.Text = KetteralPopupStart.Multiplier(multiplierFormat, multiplierValue);
    }
}

/// <summary>The jackpot won, with the balloon of its tier.</summary>
public sealed class KetteralPopupJackpot : HSlotPopupResult
{
    public JackpotObject[] jackpotObjectList = [];

    public Steps ShowCoroutine(int jackpotType, double jackpotWinChip)
    {
        Init(jackpotType);
        yield return Wait.For(ShowCoroutine(jackpotWinChip));
    }

    public void Init(int jackpotType)
    {
        foreach (var entry in jackpotObjectList)
            entry.obj?.SetActive(entry.type == jackpotType);
    }

    public sealed record JackpotObject(int type, Node? obj);
}
