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

public class VipWheelFaceTests
{
    /// <summary>
    /// Each amount and the jackpot's word lie along their spokes: at any turn of any of the three wheels none runs leftwards beyond
    /// the sliver that keeps the one under the pointer still, and turning half round leaves it where it stood on its spoke.
    /// </summary>
    [Fact]
    public void NoWordOnAVipWheelStandsOnItsHeadOrLeavesItsPlaceAtAnyTurn()
    {
        using var game = ClientGame.Start();
        var popup = PopupManager.Instance.CreatePopup(Popup.VIP_WHEEL_POPUP);
        var faces = popup.Node.FindAll<WheelRoll>(includeInactive: true).Select(roll => roll.Node).ToList();
        Assert.Equal(3, faces.Count);
        foreach (var face in faces)
        {
            var words = face.FindAll<Label>(includeInactive: true);
            face.Rotation = 0;
            face.FindAll<Upright>(includeInactive: true).ForEach(upright => upright.Keep());
            var reach = words.Select(word => Reach(face, word)).ToList();
            for (var turn = 0; turn < 360; turn += 7)
            {
                face.Rotation = turn;
                face.FindAll<Upright>(includeInactive: true).ForEach(upright => upright.Keep());
                foreach (var (i, word) in words.Index())
                {
                    var run = word.Node.WorldMatrix;
                    Assert.True(run.M11 / float.Hypot(run.M11, run.M12) > -0.11f, $"\"{word.Text}\" runs leftwards at a turn of {turn}");
                    Assert.True(MathF.Abs(Reach(face, word) - reach[i]) < 1, $"\"{word.Text}\" leaves its place on its spoke at a turn of {turn}");
                }
            }
        }
    }

    static float Reach(Node face, Label word) =>
        Vector2.Distance(Vector2.Transform(word.Bounds.Center, word.Node.WorldMatrix), face.WorldPosition);
}
