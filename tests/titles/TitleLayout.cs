using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>A title's scene built on a bare game at a given screen width, beside the tournament panel that hangs over it.</summary>
static class TitleLayout
{
    public static (TestGame Game, Node Scene, Node Tournament) Build<TTitle>(string title, int width)
    {
        var game = new TestGame(new Catalog(typeof(SlotBase).Assembly, typeof(TTitle).Assembly), width);
        var catalog = Game.Current.Setup.Catalog;
        return (game, catalog.FindScene(title)!.Build(), catalog.FindTemplate(TournamentControl.TemplateName)!());
    }

    /// <summary>The area that a node and all it holds cover on the screen, hidden parts included.</summary>
    public static Rect AreaOf(Node node) => node.Descendants().Prepend(node)
        .Where(part => part.Get<Widget>() is { } widget && widget.Bounds.Size != default)
        .Select(part => part.Get<Widget>()!.Bounds.Transformed(part.WorldMatrix))
        .Aggregate((all, part) => all.Union(part));
}
