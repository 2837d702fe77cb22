/*
 * Shoots the control and surface pages, then the dialog, which must vanish after its button is
 * tapped, and last the celebration laid over the same page.
 */
namespace Talvoro.Pilot;

static class GalleryJourney
{
    [Journey("kit-gallery")]
    static void ShowsEveryPiece(Player player)
    {
        Scenes.Load("Gallery", GalleryPages.Controls);
        player.Wait(1).Shot("controls");

        Scenes.Load("Gallery", GalleryPages.Surfaces);
        player.Wait(1).Shot("surfaces");

        Scenes.Add(GalleryPages.Dialog());
        player.Wait(1).Shot("dialog").Tap("TAKE IT").WaitUntilGone("TAKE IT");

        Scenes.Add(GalleryPages.Celebration());
        player.Wait(1.5).Shot("celebration");
    }
}
