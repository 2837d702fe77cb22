using Talvoro.Client;

namespace Talvoro.Tests;

public class VipStageTests
{
    [Theory]
    [InlineData(5, new float[] { -185, 175, -185, -135, 225, 175, 225, -135, 635, 20 })]
    [InlineData(6, new float[] { -185, 175, -185, -135, 225, 175, 225, -135, 635, 175, 635, -135 })]
    [InlineData(1, new float[] { -185, 20 })]
    public void SlotsFillColumnsOfTwoAndALastOneStandsMidColumn(int count, float[] places)
    {
        var expected = places.Chunk(2).Select(place => new Vector2(place[0], place[1]));
        Assert.Equal(expected, Enumerable.Range(0, count).Select(i => VipStage.PlaceOf(i, count)));
    }
}
