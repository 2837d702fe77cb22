namespace Talvoro.Client;

// What binds the kit's pieces to the classic slot classes.
public static partial class SlotKit
{
    /// <summary>The template of a reel's plain symbol object.</summary>
    public static Node Symbol() => Symbol(new SymbolItem());

    /// <summary>A symbol object driven by a title's own item.</summary>
    public static Node Symbol(SymbolItem item) => SymbolFace(out item.symbolSprite).With(item);

    /// <summary>The symbol object of a reel that runs sideways, smeared across while it moves fast.</summary>
    public static Node SidewaysSymbol() => SymbolFace(out var face, sideways: true).With(new SymbolItem { symbolSprite = face });

    /// <summary>Puts a reel into each window. Whatever units its rules use, its rows fill the cabinet's cells.</summary>
    public static T[] Reels<T>(this Cabinet cabinet, Func<int, T> make) where T : ReelBase =>
    [
        .. cabinet.Windows.Select((window, index) =>
        {
            var reel = make(index);
            reel.shownRowHeight ??= cabinet.Cell.Y;
            reel.effectSymbolContainer ??= cabinet.Effects;
            window.Add(reel);
            return reel;
        }),
    ];

    /// <summary>Puts a sideways reel into each window of a sideways cabinet; its effects go over the frame.</summary>
    public static T[] SidewaysReels<T>(this Cabinet cabinet, Func<int, T> make) where T : horizontalReel =>
    [
        .. cabinet.Windows.Select((window, index) =>
        {
            var reel = make(index);
            reel.effectRoot ??= cabinet.Effects;
            window.Add(reel);
            return reel;
        }),
    ];

    /// <summary>Gives the stock win, landing and sticky effects to every symbol that the scene has not given effects of its own.</summary>
    public static T WithEffects<T>(this T table, Vector2 cell, Color? color = null, bool pale = false) where T : SymbolInfoBase
    {
        foreach (var symbol in table.Symbols)
        {
            if (symbol.normalSpr is not { Length: > 0 } sprite)
                continue;

            table.itemDatas.TryAdd(symbol.symbolId, new(
                on: () => WinEffect(sprite, cell, color, pale),
                show: () => LandingEffect(sprite, cell, color),
                sticky: () => StickyEffect(sprite, cell, color)));
        }

        return table;
    }

    /// <summary>A line drawer over the cabinet that already knows its grid and lines.</summary>
    public static PayLineDrawer LineDrawer(this Cabinet cabinet, int[,,] payLines)
    {
        var drawer = new PayLineDrawer { lineTemplate = Payline }.AtDepth(UnderTheLitSymbols).With(new InView { kind = InView.Kind.WinLine });
        drawer.Init((int)(cabinet.ReelX(0) - cabinet.Pitch / 2), (int)cabinet.Size.Y / 2, payLines, cabinet.Pitch, cabinet.Cell.Y);
        cabinet.Node.Add(drawer);
        return drawer;
    }
}
