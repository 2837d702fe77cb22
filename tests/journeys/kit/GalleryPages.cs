/*
 * Builds the pages that show the kit's pieces side by side. Controls and Surfaces are full pages
 * and share the frame made by Page, while Dialog and Celebration are overlays to be added on top
 * of a scene. Rank, Offer and Bar make the repeated parts. Everything is placed by fixed offsets
 * from the centre or the screen's edges, so a wider piece may need its neighbours moved.
 */
using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>Every widget and kit piece, on pages that fit the narrowest screen.</summary>
public static class GalleryPages
{
    /// <summary>
    /// Twelve digits, to show that the amount fields hold a long number without spilling over.
    /// </summary>
    const string LongestAmount = "999,999,999,999";

    /// <summary>
    /// Read from the enum, so a new finish gets its button and its card without further work. The
    /// rows that show them grow wider by 228 for each.
    /// </summary>
    static readonly Finish[] Finishes = Enum.GetValues<Finish>();

    public static Node Controls()
    {
        var disabled = Kit.Button("DISABLED", width: 260);
        disabled.IsEnabled = false;
        // One group shared by the three tabs, so that choosing one releases the others.
        var tabs = new ToggleGroup();
        var list = Kit.ScrollList(600, 400, 92, out var rows).Named("List");
        // Twelve rows of 84 need over 1,000 units in a list 400 high, so there is something to
        // scroll.
        rows.Node.AddRange(Enumerable.Range(1, 12).Select(Rank));
        string[] icons = ["info", "help", "settings", "home", "sound", "music", "edit", "share"];

        return Page(
            Kit.Across(228, [.. Finishes.Select(finish => Kit.Button($"{finish}".ToUpperInvariant(), finish, 220, 92))]).At(0, 350),
            Kit.Across(100, [.. icons.Select(icon => Kit.IconButton($"icon_{icon}")), Kit.ArrowButton(left: true), Kit.ArrowButton(left: false),
                Kit.SquareButton("icon_minus"), Kit.SquareButton("icon_plus"), Kit.CloseButton()]).At(0, 240),
            Kit.Button("COLLECT", width: 320).Shining(320, 104).Holding(Kit.Badge("3").At(145, 42)).At(-510, 115),
            disabled.At(-190, 115),
            Kit.Switch(on: true).At(-590, 5),
            Kit.Switch().Named("Music").At(-430, 5),
            Kit.Checkbox("Share my wins", on: true, 220).At(-290, 5),
            Bar(600, 48, Finish.Sapphire, 0.64f).At(-360, -85),
            Bar(600, 30, Finish.Amber, 1).At(-360, -145),
            Kit.TextField(600, placeholder: "Your name").Named("Name").At(-360, -225),
            Kit.TextField(600, 150, "Tell us what happened").At(-360, -350),
            Kit.Across(210, Kit.Tab("TODAY", tabs, on: true, 206), Kit.Tab("WEEK", tabs, width: 206), Kit.Tab("EVER", tabs, width: 206)).At(350, 115),
            Kit.Inset(630, 430).Holding(list).At(350, -160));
    }

    public static Node Surfaces()
    {
        // Names of sprites; each becomes a bobbing icon, and the spinner closes the row.
        string[] icons = ["coin_pile", "gem", "star", "icon_gift", "icon_lock", "icon_clock", "icon_trophy", "icon_crown", "icon_mail"];
        return Page(
            Kit.Across(228, [.. Finishes.Select(Offer)]).At(0, 250),
            Kit.Across(130, [.. icons.Select(icon => Kit.Icon(icon, 116).Bobbing()), Kit.Spinner()]).At(0, 20),
            Kit.Board(660, 370, Finish.Sapphire).At(-350, -260).Holding(
                Kit.Heading("HEADING").At(0, 110),
                Kit.Divider(520).At(0, 58),
                Kit.Caption("A CAPTION").At(0, 24),
                Kit.Body("Running text wraps at its width, and may be [ffd75e]coloured[-] or [b]bold[/b] in places.", 32, 560).At(0, -70)),
            Kit.Ribbon("DAILY BONUS", 620, Finish.Emerald).At(350, -130),
            Kit.Tooltip(330, 120).Holding(Kit.Body("Reach level 5 to open this game", 28, 290)).At(210, -320),
            Kit.Halo(150, 150).Holding(Kit.Frame(160, 160), Kit.Chip(110).Swaying()).At(500, -320),
            Kit.Sticker(Kit.Text("200%\nMORE", 44)).Pulsing().At(630, -240));
    }

    public static Node Dialog()
    {
        var collect = Kit.Button("TAKE IT").At(0, -210);
        var close = Kit.CloseButton(900, 620).Named("CloseDialog");
        var dialog = Kit.Dialog("FREE SPINS", 900, 620,
            Kit.Glow(700).Faded(0.5f),
            Kit.Heading("YOU WON").At(0, 160),
            Kit.Well(780, 130).Holding(Kit.Amount(92, text: LongestAmount)).At(0, 30),
            Kit.Body("in 15 free spins").At(0, -90),
            collect,
            Kit.Sparkles(800, 500),
            close);
        // The dialog is destroyed only when its closing motion ends, so it can be seen leaving.
        var motion = Motion.PopIn(closed: dialog.Destroy);
        // The two buttons close by different routes: this one clears the Visible flag, the other
        // plays the Close motion directly.
        collect.Clicked += () => motion.SetBool(Motion.Visible, false);
        close.Clicked += () => motion.Play(Motion.Close);
        return dialog.With(motion);
    }

    /// <summary>
    /// Has no button and no closing callback, so it stays up until the scene around it goes.
    /// </summary>
    public static Node Celebration() => Kit.Overlay(
        Kit.Rays(1300),
        Kit.Confetti(),
        Kit.CoinShower(),
        Kit.CoinFountain().At(0, -300),
        Kit.Heading("BIG WIN", 220).Springing().At(0, 110),
        Kit.Amount(110, text: LongestAmount).At(0, -90),
        Kit.Spark(140).At(-380, 200),
        Kit.SparkBurst(400)).With(Motion.PopIn());

    /// <summary>
    /// The content comes after the backdrop and the bands and so is drawn over them. Each band is
    /// moved in by half its height, 52 of 104 and 35 of 70, to sit flush with the screen's edge.
    /// </summary>
    static Node Page(params ReadOnlySpan<Node> content) => new("Page",
    [
        Kit.Backdrop(),
        Kit.Band(104).At(0, Screen.Top - 52).Holding(
            Kit.AmountWell(Kit.Amount(40, text: LongestAmount), 440).At(Screen.Left + 260, 3),
            Kit.Heading("THE KIT", 56).At(0, 3),
            Kit.SquareButton("icon_menu", size: 84).At(Screen.Right - 64, 3)),
        Kit.Band(70, atFoot: true).At(0, Screen.Bottom + 35),
        .. content,
    ]);

    /// <summary>
    /// Amounts fall with the square of the place: second place shows 246,913,580,250, a quarter of
    /// the first. Places start at 1, as 0 would divide by zero.
    /// </summary>
    static Node Rank(int place) => Kit.Row(570, 84).Named($"Rank{place}").Holding(
        Kit.Text($"{place}").At(-245, 0),
        Kit.Body($"Player {place}", 30).LeftAt(-200, 0),
        Kit.Amount(34, text: $"{987_654_321_000 / place / place:N0}").RightAt(268, 0));

    static Node Offer(Finish finish) => Kit.Card(216, 290, finish).Holding(
        Kit.Icon("coin_pile", 170).At(0, 60),
        Kit.Amount(38, 190, "2,500,000").At(0, -30),
        Kit.Button("BUY", Finish.Emerald, 170, 68).At(0, -95),
        Kit.Badge("NEW", 96).At(-56, 132));

    /// <summary>
    /// The caption is worked out from the same value as the fill, so 0.64 reads 64%. Its size is
    /// 0.6 of the bar's height, which keeps it inside thin bars too.
    /// </summary>
    static ProgressBar Bar(float width, float height, Finish finish, float value)
    {
        var bar = Kit.Bar(width, height, finish, Kit.Text($"{value * 100:0}%", height * 0.6f));
        bar.Value = value;
        return bar;
    }
}
