/*
 * Strips the link tags from the label once at start and records where each link's words end up, so
 * that a tap's caret index can be matched to an address.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Client;

/// <summary>Makes the links in its label's text tappable. A link is written [url=address]words[/url].</summary>
public sealed partial class OpenUrlLabel : Component
{
    readonly List<(int Start, int End, string Address)> links = [];

    Label Label => Node.Require<Label>();

    public void OnClick()
    {
        var tapped = Label.CaretIndexAt(Node.ToLocal(Input.PointerPosition));
        CommonUtil.OpenUrl(links.Find(link => link.Start <= tapped && tapped <= link.End).Address);
    }

    protected override void OnStart()
    {
        var removed = 0;
        Label.Markup = true;
        Label.Text = Link().Replace(Label.Text, match =>
        {
            var words = match.Groups["words"].Value;
            // Match positions refer to the tagged text, so the tag characters removed so far are
            // subtracted. In "Go [url=a]here[/url]" the words get 3 to 7, and later links shift by
            // 13.
            links.Add((match.Index - removed, match.Index - removed + words.Length, match.Groups["address"].Value));
            removed += match.Length - words.Length;
            return words;
        });
        Node.GetOrAdd<Collider>().Clicked += OnClick;
    }

    [GeneratedRegex(@"\[url=(?<address>[^\]]*)\](?<words>.*?)\[/url\]")]
    private static partial Regex Link();
}
