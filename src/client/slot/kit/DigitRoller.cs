using System.Globalization;

namespace Talvoro.Client;

/// <summary>
/// Rolls a number's digits on a label and locks them one by one, from the ones digit leftwards, on a number that the title
/// was given. Only the show is random.
/// </summary>
public sealed class DigitRoller : Component
{
    public required Label label;

    /// <summary>Seconds between two steps of the digits still rolling.</summary>
    public float tickSeconds = 0.1f;

    /// <summary>Seconds before the ones digit may lock; each later digit waits as long after the one before.</summary>
    public float firstLockSeconds = 1.5f;

    /// <summary>How many of the leading digits take longer, and how much longer each takes than the one before.</summary>
    public int slowDigits = 4;
    public float slowStepSeconds = 0.5f;

    /// <summary>Raised with true as the digits start rolling and with false when the last has locked.</summary>
    public Action<bool>? Ticking;

    readonly List<int> shown = [];
    readonly List<int> wanted = [];

    /// <summary>A step sequence that ends on the number. A number below 1 has no digits to roll, and is written at once.</summary>
    public Steps Roll(double target, float startDelay = 0)
    {
        if (target < 1)
        {
            label.Text = target.ToString("#,##0", CultureInfo.InvariantCulture);
            yield break;
        }

        Begin(target);
        yield return Wait.Seconds(startDelay);

        Ticking?.Invoke(true);
        var (locked, elapsed, wait) = (-1, 0f, firstLockSeconds);
        while (locked < shown.Count - 1)
        {
            if (elapsed <= wait)
            {
                elapsed += tickSeconds;
            }
            else if (shown[locked + 1] == wanted[locked + 1])
            {
                (locked, elapsed) = (locked + 1, 0);
                if (locked >= shown.Count - slowDigits)
                    wait += slowStepSeconds;
            }

            yield return Wait.Seconds(tickSeconds);
            for (var digit = locked + 1; digit < shown.Count; digit++)
                shown[digit] = (shown[digit] + 1) % 10;
            Print();
        }

        Ticking?.Invoke(false);
    }

    /// <summary>A random start with as many digits as the number.</summary>
    void Begin(double target)
    {
        var digits = (int)Math.Floor(Math.Log10(target)) + 1;
        var top = Math.Pow(10, digits);
        var start = Math.Min(Math.Floor(Rand.Range(0.1f, 1f) * top), top - 1);
        Split(start, digits, shown);
        Split(Math.Floor(target), digits, wanted);
        Print();
    }

    static void Split(double number, int digits, List<int> into)
    {
        into.Clear();
        for (var i = 0; i < digits; i++, number = Math.Floor(number / 10))
            into.Add((int)(number % 10));
    }

    // Grouped by threes, as amounts are; built without a format, as it changes ten times a second.
    void Print()
    {
        Span<char> text = stackalloc char[shown.Count * 4 / 3 + 1];
        var length = 0;
        for (var digit = shown.Count - 1; digit >= 0; digit--)
        {
            text[length++] = (char)('0' + shown[digit]);
            if (digit > 0 && digit % 3 == 0)
                text[length++] = ',';
        }

        label.SetText(text[..length]);
    }
}
