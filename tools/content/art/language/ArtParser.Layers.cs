/*
 * Turns the text of layers into a tree of Layer records. Layers fills in the variables of each
 * line and cuts it into steps at the bars, ReadLayer sorts a step's words, and Resolve replaces
 * macro calls, SVG file names and borrowed sprites by what they stand for. Expand calls Layers
 * again for a macro's body, so calls nest until the depth limit stops them. Macros and known
 * sprites must be defined before the line that uses them.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Content;

partial class ArtParser
{
    static readonly string[] Switches = ["flip", "flipy", "mirror", "corners", "add", "clip", "cut", "shadow", "bevel", "grey", "flat"];

    readonly Dictionary<string, Macro> macros = [];

    sealed record Macro(List<(string Name, string? Default)> Parameters, List<(string Text, Place Place)> Body);

    void Define(Statement statement)
    {
        var (header, body) = Halves(statement);
        if (Statement.Words(header, statement.Place) is not [_, var name, .. var parameters])
            throw new ContentException(statement.Place, "expected 'define name parameters: layers'");
        // The body is kept as raw text, so its variables get their values at each call, not here.
        // Defining a name again replaces the earlier macro.
        macros[name] = new Macro([.. parameters.Select(word => word.Split('=', 2)).Select(pair => (pair[0], pair.ElementAtOrDefault(1)))], body);
    }

    // A mistake inside a macro is most likely in its arguments, so its layers take the caller's place.
    List<Layer> Layers(List<(string Text, Place Place)> lines, Dictionary<string, string> scope, Place? caller, int depth)
    {
        var layers = new List<Layer>();
        foreach (var line in lines)
        {
            var place = caller ?? line.Place;
            // Filling comes before splitting, so the value of a variable may bring several words
            // or even bars.
            var words = Statement.Words(Fill(line.Text, scope, place), place);
            while (words.Count > 0)
            {
                var step = words.TakeWhile(word => word != "|").ToList();
                // The extra one removes the bar after the step; the last step has none, hence the
                // Min.
                words.RemoveRange(0, Math.Min(words.Count, step.Count + 1));
                if (step.Count > 0)
                    layers.Add(Resolve(ReadLayer(step, place), depth));
            }
        }
        return layers;
    }

    Layer ReadLayer(List<string> step, Place place)
    {
        var words = new List<string>();
        var options = new Dictionary<string, string>();
        foreach (var word in step.Skip(1))
        {
            // Quotes are still on the words here, so a quoted "flip" is plain text and not the
            // switch. They come off only once a word has been sorted.
            if (Option().Match(word) is { Success: true } option)
                options[option.Groups[1].Value] = option.Groups[2].Value.Replace("\"", "");
            else if (Switches.Contains(word))
                options[word] = "";
            else
                words.Add(word.Replace("\"", ""));
        }
        return new Layer(step[0], words, options, place) { Font = font };
    }

    Layer Resolve(Layer layer, int depth)
    {
        // Macros are looked up first, so one named like a built-in kind takes its place.
        if (macros.TryGetValue(layer.Kind, out var macro))
            return Expand(layer, macro, depth);
        // The file's text replaces its name, so an edit to the file changes the layer's
        // fingerprint. The path is relative to the file that the layer's place names, which inside
        // a macro is the caller's.
        if (layer is { Kind: "svg", Words: [var file] } && file.EndsWith(".svg"))
            return layer with { Words = [File.ReadAllText(Beside(layer.Place, file))] };
        if (layer.Kind != "use")
            return layer;
        if (layer.Words is not [var name] || !known.TryGetValue(name, out var sprite))
            throw new ContentException(layer.Place, $"'use {string.Join(' ', layer.Words)}' needs a sprite drawn above or included");
        return layer with { Kind = Layer.Group, Words = [], Children = sprite.Layers, Native = (sprite.Width, sprite.Height) };
    }

    Layer Expand(Layer call, Macro macro, int depth)
    {
        if (depth > DeepestNesting)
            throw new ContentException(call.Place, $"'{call.Kind}' is defined by itself");
        if (call.Words.Count > macro.Parameters.Count)
            throw new ContentException(call.Place, $"'{call.Kind}' does not know what to do with '{call.Words[^1]}'");

        var scope = new Dictionary<string, string>(variables);
        var options = new Dictionary<string, string>(call.Options);
        foreach (var (index, (name, fallback)) in macro.Parameters.Index())
        {
            // With "define badge word tint=gold: ...", the call: badge "TOP WIN" size=80 gives
            // word the text TOP WIN and tint its default, gold. The size is no parameter, so it
            // stays in the options of the group.
            var value = options.Remove(name, out var named) ? named : call.Words.ElementAtOrDefault(index);
            // The quotes, which ReadLayer took off, go back on so that an argument with spaces
            // remains one word in the body. A default is filled from the scope so far and may
            // therefore name earlier parameters.
            scope[name] = value is not null
                ? $"\"{value}\""
                : Fill(fallback ?? throw new ContentException(call.Place, $"'{call.Kind}' needs its {name}"), scope, call.Place);
        }
        return call with { Kind = Layer.Group, Words = [], Options = options, Children = Layers(macro.Body, scope, call.Place, depth + 1) };
    }

    [GeneratedRegex("^([a-z]+)=(.*)$")]
    private static partial Regex Option();
}
