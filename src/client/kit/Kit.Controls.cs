namespace Talvoro.Client;

public static partial class Kit
{
    const float FieldMargin = 22;

    /// <summary>An on and off switch, 140 by 68.</summary>
    public static Toggle Switch(bool on = false) => TwoLooks(
        new Sprite("switch_on").Holding(Text("ON", 26).At(-26, 0), new Sprite("knob").At(36, 0)),
        new Sprite("switch_off").Holding(Caption("OFF", 26).At(25, 0), new Sprite("knob").At(-36, 0)),
        new Collider(140, 68), on).Named("Switch");

    /// <summary>A tick box on its node, with its text running to the right. The text takes taps too.</summary>
    public static Toggle Checkbox(string text = "", bool on = false, float textWidth = 360)
    {
        var area = new Collider { Area = new Rect(-34, -34, text == "" ? 34 : 44 + textWidth, 34) };
        var tick = new Sprite("tick").At(5, 5);
        return new Toggle { OnLook = tick, Value = on }.With(new Button(collider: area)).Named(text == "" ? "Checkbox" : text)
            .Holding(new Sprite("checkbox"), tick, Body(text, 30, textWidth, 68).LeftAt(44, 0));
    }

    /// <summary>One of a group of tabs, named after its text.</summary>
    public static Toggle Tab(string text, ToggleGroup group, bool on = false, float width = 260, float height = 80)
    {
        var tab = TwoLooks(
            new Sprite("tab_on", width, height).Holding(Text(text, height * 0.44f, width - 36)),
            new Sprite("tab_off", width, height).Holding(Caption(text, height * 0.44f, width - 36)),
            new Collider(width, height), on);
        tab.Group = group;
        return tab.Named(text);
    }

    /// <summary>A progress bar in its track. The content lies over it.</summary>
    public static ProgressBar Bar(float width, float height = 48, Finish finish = Finish.Sapphire, params ReadOnlySpan<Node> content)
    {
        // Drawn at the art's own height and then scaled, so that the ends stay round.
        var scale = height / 48;
        var fill = new Sprite(Art("fill", finish), width / scale - 14, 34) { Fill = FillDirection.LeftToRight };
        return new ProgressBar(fill).Holding([new Sprite("track", width / scale, 48).Scaled(scale).Holding(fill), .. content]);
    }

    /// <summary>A pale field to type in. More than about two lines of height makes it a field of many lines.</summary>
    public static TextInput TextField(float width, float height = 76, string placeholder = "", int maxLength = 1000)
    {
        var (isTall, inner) = (height > 110, width - FieldMargin * 2);
        var label = Body("", 32, isTall ? inner : 0).Tinted(Palette.Ink).At(-inner / 2, isTall ? height / 2 - FieldMargin : 0);
        label.Pivot = isTall ? Pivots.TopLeft : Pivots.Left;
        label.Overflow = TextOverflow.Visible;
        return new TextInput(label) { Multiline = isTall, Placeholder = placeholder, MaxLength = maxLength }
            .With(new Collider(width, height))
            .Holding(new Sprite("field", width, height), Panel.Clipping(inner + 8, height - 20).Holding(label));
    }

    /// <summary>A list that scrolls up and down, with a scroll mark. Add rows to the grid's node, then call its Reposition.</summary>
    public static ScrollView ScrollList(float width, float height, float rowHeight, out Grid rows)
    {
        var view = new ScrollView(width, height, vertical: true);
        rows = new Grid(width, rowHeight) { Vertical = true }.At(0, (height - rowHeight) / 2);
        view.Content.Add(rows);
        return view.Holding(new ScrollMark(view, new Sprite("scroll_thumb"), height).At(width / 2 - 6, 0));
    }

    /// <summary>Lays things out side by side, that far apart, centred on the node.</summary>
    public static Node Across(float step, params ReadOnlySpan<Node> items) => Spaced(new Vector2(step, 0), items);

    /// <summary>Lays things out from the top down, that far apart, centred on the node.</summary>
    public static Node Down(float step, params ReadOnlySpan<Node> items) => Spaced(new Vector2(0, -step), items);

    static Node Spaced(Vector2 step, ReadOnlySpan<Node> items)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Position += step * (i - (items.Length - 1) / 2f);
        return new Node("Group", items);
    }

    static Toggle TwoLooks(Node onLook, Node offLook, Collider area, bool on) =>
        new Toggle { OnLook = onLook, OffLook = offLook, Value = on }.With(new Button(collider: area)).Holding(offLook, onLook);
}
