/*
 * Enters a title, plays it until idle and fails with a line for each label that
 * LabelsOutsideTheirBoxes reports. The second test plants an overlong word on a pill and expects
 * that same check first to report it and then to drop it, so an empty list in the first test
 * carries meaning.
 */
using Talvoro.Client;
using Talvoro.Pilot;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>Every label of every title's scene reads inside the cell, pill, orb or plaque that it stands on.</summary>
public sealed class LabelFitTests
{
    public static TheoryData<string> Titles => StandingCheckTests.Titles;

    [Theory]
    [MemberData(nameof(Titles))]
    public void EveryLabelOfATitleAtRestStaysOnWhatItStandsOn(string title)
    {
        using var player = new Player(new PlayerOptions());
        player.Enter(title).PlayUntilIdle();

        var outside = player.LabelsOutsideTheirBoxes();
        Assert.True(outside.Count == 0, string.Join('\n', outside));
    }

    [Fact]
    public void AWordTooLongForItsPillIsFoundAndOneGivenThePillsWidthShrinksToFit()
    {
        using var player = new Player(new PlayerOptions());
        player.Enter("tazzerin2").PlayUntilIdle();
        var word = "GRAND JACKPOT OF THE NIGHT";
        var pill = new Node("Pill") { Position = new(0, 400) }.With(new Sprite("rounded", 160, 60));
        var label = new Label(word, 40);
        SlotBase.Instance!.Node.Add(pill.Add(new Node("Word").With(label)));
        player.Frames();

        Assert.Contains(player.LabelsOutsideTheirBoxes(), found => found.Contains(word, StringComparison.Ordinal));

        // The text and the pill stay as they are; a width of 140 on a pill 160 wide is what makes
        // the label shrink.
        label.Width = 140;
        player.Frames();
        Assert.DoesNotContain(player.LabelsOutsideTheirBoxes(), found => found.Contains(word, StringComparison.Ordinal));
    }
}
