/*
 * Builds one whole wheel from real content, breaks it in a single way and checks that the wheel
 * check names the fault. Faults pairs each break with a piece of the expected finding, the switch
 * in EachFaultIsFound carries out the break, and Check collects the findings for that wheel alone.
 * A TestGame must be alive before Wheel loads its assets.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>The look that every title's wheels are held to, shown failing on one wheel broken in each way.</summary>
public sealed class WheelLookTests
{
    /// <summary>
    /// Words and Inks are matched by position, one entry to a sector, so they must stay equally
    /// long.
    /// </summary>
    static readonly string[] Words = ["2X WILD", "MINOR", "4X WILD", "MAJOR", "3X WILD", "MINOR", "2X WILD", "MAJOR", "5X WILD", "MINOR", "3X WILD", "SUPER"];

    static readonly Color White = Color.White, Dark = Color.Hex(0x140a02);

    // Light on the dark sectors of the face, dark on the light ones.
    static readonly Color[] Inks = [White, Dark, White, White, White, Dark, White, White, Dark, Dark, White, White];

    /// <summary>
    /// The first string is the key of the switch below: a row without a case there would leave the
    /// wheel whole and fail.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "words that turn with the disc", "reads leftwards" },
        { "words that only turn half round", "reads leftwards or steeply" },
        { "a word in its sector's colour", "has a contrast" },
        { "a pointer that reaches in", "hides \"2X" },
        { "a pointer that is put away", "without a pointer" },
    };

    [Fact]
    public void AWheelWhoseWordsReadStandOutAndStayClearOfItsPointerPasses()
    {
        using var game = new TestGame();
        Assert.Empty(Check(Wheel()));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsFound(string fault, string finding)
    {
        using var game = new TestGame();
        var wheel = Wheel();
        switch (fault)
        {
            case "words that turn with the disc":
                // No frame runs before the check, so the components must be gone at once.
                wheel.disc.FindAll<Upright>().ToList().ForEach(upright => upright.DestroyImmediately());
                break;
            case "words that only turn half round":
                wheel.disc.FindAll<Upright>().ForEach(upright => (upright.level, upright.rotation) = (false, 90));
                break;
            case "a word in its sector's colour":
                wheel.disc.FindAll<Label>().First().Color = Color.Hex(0x2a7a4a);
                break;
            case "a pointer that reaches in":
                // This moves the pin over the first word, whose start the expected finding quotes.
                wheel.pin.Y -= 150;
                break;
            case "a pointer that is put away":
                wheel.pin.SetActive(false);
                break;
        }

        // A break may cause other findings too, so one match is enough.
        Assert.Contains(Check(wheel), found => found.Fault == TitleFault.Wheel && found.What.Contains(finding, StringComparison.Ordinal));
    }

    static PrizeWheel Wheel()
    {
        foreach (var bundle in new[] { "resources", "slots/harvolin" })
            Assets.Load(BundleFile.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "asset", bundle))));
        return SlotKit.Wheel("harvolin_wheel", Words, Inks);
    }

    static List<TitleFinding> Check(PrizeWheel wheel)
    {
        var findings = new List<TitleFinding>();
        TitleCheck.CheckWheels([wheel.disc.Require<WheelFace>()], findings);
        return findings;
    }
}
