/*
 * Builds the real Selvandor scene from the catalogue and checks that its animations report back to
 * the code that waits for them. Each test takes the parts it needs out of the built scene, adds
 * them to the running game, starts them and lets game time pass before it looks at the result.
 * Errors logged on the way are taken at the end and not examined.
 */
using Talvoro.Client;
using Talvoro.Titles.Selvandor;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Tests;

public sealed class SelvandorSceneTests : IDisposable
{
    readonly TestGame game = new(new Catalog(typeof(SlotBase).Assembly, typeof(SelvandorGame).Assembly));

    public void Dispose() => game.Dispose();

    /// <summary>A popup whose animation forgot its call back would hold the slot for good: every one of the scene closes by itself.</summary>
    [Fact]
    public void EveryPopupOfTheSceneClosesAtTheEndOfItsAnimation()
    {
        var scene = Catalog().FindScene("selvandor")!.Build();
        var popups = scene.FindAll<SelvandorPopup>(includeInactive: true);
        // A fixed count guards the loop below, which would pass without checking anything if the
        // search found no popup. It has to change together with the scene.
        Assert.Equal(7, popups.Count);
        foreach (var popup in popups)
        {
            Scenes.Add(popup.Node);
            // The result popup and the intro are opened with their own arguments, a win and an
            // award; the others use the plain Show.
            switch (popup)
            {
                case SelvandorFreeSpinResultPopup result:
                    result.Show(1_000, null);
                    break;
                case SelvandorFreeSpinIntro intro:
                    intro.Show(0, FreeSpinAwards[0]);
                    break;
                default:
                    popup.Show();
                    break;
            }

            game.Seconds(8);
            Assert.True(popup.IsClosed(), $"{popup.Node.Name} stays open");
        }

        game.TakeErrors();
    }

    [Fact]
    public void TheBallroomOpensAndItsPearlsReportTheirSelectAnimationsEnd()
    {
        var scene = Catalog().FindScene("selvandor")!.Build();
        var bonus = scene.FindAll<SelvandorBonusGame>(includeInactive: true).Single();
        Scenes.Add(bonus.Node);
        var opened = false;
        // Opened as a retrigger, and the callback is the one sign that the opening has run to its
        // end.
        bonus.StartSequence(bonus.BonusGameOpen(retrigger: true, () => opened = true));
        game.Seconds(3);
        Assert.True(opened);

        bonus.items[3].SetSelect();
        game.Seconds(2);
        Assert.True(bonus.items[3].IsSelectEffectComplete);
        game.TakeErrors();
    }

    /// <summary>
    /// Reads the catalogue that the field above gave to the game, so it can be called only while
    /// that game is the current one.
    /// </summary>
    static Catalog Catalog() => Game.Current.Setup.Catalog;
}
