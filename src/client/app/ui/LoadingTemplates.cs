/*
 * Builds the node trees of the three spinners. Each template is registered under its class's name,
 * by which LoadingOverlay looks up the two blocking ones, so name and class must stay in step.
 */
namespace Talvoro.Client;

static class LoadingTemplates
{
    const int PopupSpinnerOrder = 900;
    /// <summary>
    /// Higher than the popups' spinner, so this one covers it when both are shown.
    /// </summary>
    const int ScreenSpinnerOrder = 1000;

    [Template(nameof(Loading))]
    static Node FullScreen()
    {
        var (container, spinner) = Overlay(ScreenSpinnerOrder);
        return new Node(nameof(Loading), container).With(new Loading { container = container, sprLoading = spinner });
    }

    [Template(nameof(PopLoading))]
    static Node OverPopups()
    {
        var (container, spinner) = Overlay(PopupSpinnerOrder);
        return new Node(nameof(PopLoading), container).With(new PopLoading { container = container, sprLoading = spinner });
    }

    [Template(nameof(Loading2))]
    static Node OnPicture()
    {
        var spinner = new Sprite("spinner_wheel", 48, 48);
        return spinner.With(new Loading2 { sprLoading = spinner });
    }

    /// <summary>It blocks at once but shows late, so that a short wait does not flash.</summary>
    static (Node Container, Node Spinner) Overlay(int order)
    {
        var spinner = new Sprite("spinner_wheel", 130, 130);
        var shown = new Node("Shown", ColorFill.FullScreen(Palette.Dim.WithAlpha(0.35f)), spinner)
            .Playing(node => new Clip(0.7f).Alpha(node, 0, 0, 0, 1));
        // The blocker sits on the outer node and the fade on the inner one, so input is held from
        // the moment Show activates the container.
        return (new Node("Spinner", shown).With(new Panel { Order = order }).With(Collider.Blocker()).Hidden(), spinner);
    }
}
