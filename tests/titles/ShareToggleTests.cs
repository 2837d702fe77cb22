using Talvoro.Client;
using Talvoro.Titles.Lomarest;
using static Talvoro.Tests.TitleLayout;

namespace Talvoro.Tests;

public sealed class ShareToggleTests
{
    /// <summary>
    /// A player who cannot share sees no share toggle on an award of a title or of the lobby: whatever is drawn beside the
    /// toggle for it alone, such as the plate it is read on, goes with it, so no empty plate is left beside the award's button.
    /// </summary>
    [Fact]
    public void AHiddenShareToggleLeavesNothingOfItsOwnStanding()
    {
        using var game = new TestGame(new Catalog(typeof(SlotBase).Assembly, typeof(LomarestGame).Assembly), 1920);
        var catalog = Game.Current.Setup.Catalog;
        var stranded = new List<string>();
        var builders = catalog.TemplateNames.Select(name => (name, catalog.FindTemplate(name)!))
            .Concat(catalog.SceneNames.Select(name => (name, catalog.FindScene(name)!)));
        foreach (var (name, builder) in builders.OrderBy(pair => pair.name, StringComparer.Ordinal))
        {
            if (BuiltBare(builder) is not { } root)
                continue;
            foreach (var toggle in root.Descendants().Where(node => node.Name == "ShareToggle").ToList())
            {
                var reach = AreaOf(toggle);
                toggle.SetActive(false);
                stranded.AddRange(
                    from part in toggle.Parent!.Children
                    let sprite = part.Get<Sprite>()
                    where sprite is not null && part.Active
                    let area = SpreadOf(sprite, part)
                    where reach.Contains(area.Center) && area.Size.X * area.Size.Y < 2 * reach.Size.X * reach.Size.Y
                    select $"{name}: {part.Path} {area} stands where the hidden toggle {reach} was");
            }
        }

        game.TakeErrors();
        Assert.True(stranded.Count == 0, string.Join('\n', stranded));
    }

    /// <summary>The built tree, or null for one that asks the running game's services as it is built.</summary>
    static Node? BuiltBare(Template template)
    {
        try
        {
            return template();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Where a sprite stands; one whose picture is not loaded in a bare game stands at its node's point.</summary>
    static Rect SpreadOf(Sprite sprite, Node part) => sprite.Size == default
        ? Rect.Around(Vector2.Transform(Vector2.Zero, part.WorldMatrix), Vector2.Zero)
        : sprite.Bounds.Transformed(part.WorldMatrix);
}
