/*
 * Checks scroll paging and the two helpers that resize widgets, by driving them through a
 * simulated game and reading the resulting values. Time passes only through calls such as
 * game.Seconds, so the waits are exact and decide what has happened by each assertion. The
 * scrolling tests share Pages, which builds a pager with numbered items; the others place a single
 * sprite in the scene.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class LayoutAidTests
{
    [Fact]
    public void ACarouselTurnsOnlyOnceHoweverOftenItWasAskedAndWrapsRound()
    {
        using var game = new TestGame();
        var view = Pages(new ScrollView(100, 100) { Wraps = true, CentersOnItem = true }, items: 3);
        view.autoScrollDelay = 4;
        view.ReserveAutoScroll();
        game.Seconds(2);
        // This second request must replace the first. After another 3.5 seconds the first would be
        // 5.5 seconds old and past its delay of 4, yet the page is still 0.
        view.ReserveAutoScroll();
        game.Seconds(3.5);
        Assert.Equal(0, view.scrollTargetIndex);

        game.Seconds(2);
        Assert.Equal(1, view.scrollTargetIndex);
        view.OnClickNext();
        game.Seconds(2);
        view.OnClickNext();
        game.Seconds(2);
        Assert.Equal(0, view.scrollTargetIndex);
    }

    [Fact]
    public void APlainListStopsAtItsEndsAndHandsBackItsItemsWithoutFillers()
    {
        using var game = new TestGame();
        var view = Pages(new ScrollView(100, 100), items: 5, perPage: 4);
        view.FillEmptySpace();
        // Five items at four to a page make pages 0 and 1, so going back from 0 stays at 0 and
        // going on from 1 stays at 1.
        foreach (var (step, page) in new (Action, int)[] { (view.OnClickPrevious, 0), (view.OnClickNext, 1), (view.OnClickNext, 1) })
        {
            step();
            game.Seconds(2);
            Assert.Equal(page, view.scrollTargetIndex);
        }

        Assert.Equal(["0", "1", "2", "3", "4"], view.ResetScrollView(Scenes.Add(new Node())).Select(item => item.Name));
    }

    /// <summary>
    /// The expected widths lie on a line from 700 at 1440 to 800 at 1920: 1620 gives 700 + 100 *
    /// 180 / 480 = 737.5, expected as 737. The offset is not blended: x is 100 + 30 at all three
    /// widths.
    /// </summary>
    [Theory]
    [InlineData(1920, 800)]
    [InlineData(1620, 737)]
    [InlineData(1440, 700)]
    public void NarrowScreensBlendTowardsTheSmallValuesAndOnlyThisPlatformsEntryApplies(int screenWidth, float width)
    {
        using var game = new TestGame(width: screenWidth);
        var panel = new Sprite("", 800, 100).At(100, 0);
        Scenes.Add(panel.With(new UIAdjustItemPlatform
        {
            adjustBlocks = [new(panel, UIAdjustItem.AdjustType.Width, 700)],
            adjustPlatformBlocks =
            [
                new(UIAdjustItemPlatform.Platform.Android, new UIAdjustItem.AdjustBlock(panel, UIAdjustItem.AdjustType.PosXAdd, 30)),
                new(UIAdjustItemPlatform.Platform.Ios, new UIAdjustItem.AdjustBlock(panel, UIAdjustItem.AdjustType.PosXAdd, 500)),
            ],
        }));
        game.Frames();

        Assert.Equal((width, 130f), (panel.Width, panel.Node.X));
    }

    [Fact]
    public void APresetSetsOnlyWhatItNamesAndRoundsHalvesToEven()
    {
        using var game = new TestGame();
        var panel = Scenes.Add(new Sprite("", 10, 10).At(5, 6));

        new UISetItem { blocks = [new(panel, Active: false, Width: 100.5f, Height: 201.5f)] }.SetItemBlocks();

        Assert.Equal((false, new Vector2(100, 202), new Vector2(5, 6)), (panel.Node.Active, panel.Size, panel.Node.Position));
    }

    static PageScrollView Pages(ScrollView list, int items, int perPage = 1)
    {
        list.Content.With(new Grid(100, 100));
        var view = new PageScrollView { scrollView = list, pageItemCount = perPage, pageTemplate = () => new Grid(25, 100) { Pivot = Pivots.Center } };
        Scenes.Add(view.On(list));
        // Integer division makes an item 25 wide at four to a page, the cell width of the page
        // template.
        for (var i = 0; i < items; i++)
            view.AddItem(new Sprite("", 100 / perPage, 100).Named($"{i}"));
        return view;
    }
}
