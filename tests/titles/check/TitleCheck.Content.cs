using System.Reflection;
using System.Reflection.Emit;
using Talvoro.Client;

namespace Talvoro.Tests;

public static partial class TitleCheck
{
    static void CheckSprites(TitleUnderCheck title, Built built, List<TitleFinding> findings)
    {
        IEnumerable<string> asked =
        [
            .. InAll<Sprite>(built).Select(sprite => sprite.SpriteName),
            .. Il.Bodies(title.Types).SelectMany(SpriteLiterals),
        ];
        foreach (var name in asked.Where(name => name.Length > 0).Distinct().Where(name => Assets.FindSprite(name) is null))
            findings.Add(new(TitleFault.Sprite, $"no bundle holds the sprite \"{name}\""));

        // A pay card or rule drawn before its name was known shows nothing at all.
        var pages = InAll<PayBook>(built).SelectMany(book => book.Pages).SelectMany(page => page.FindAll<Sprite>(includeInactive: true));
        if (pages.Any(sprite => sprite.SpriteName.Length == 0))
            findings.Add(new(TitleFault.Sprite, "a pay page shows a picture without a name"));

        foreach (var prefix in InAll<SpriteAnimation>(built).Select(animation => animation.Prefix).Distinct().Where(prefix => Assets.SpriteNames(prefix).Length == 0))
            findings.Add(new(TitleFault.Sprite, $"no bundle holds a sprite that begins with \"{prefix}\""));
    }

    /// <summary>Names written out in the code where a sprite is made or renamed.</summary>
    static IEnumerable<string> SpriteLiterals(MethodBase method) => ArgumentsOf(method, callee =>
        (callee.DeclaringType == typeof(Sprite) && callee.Name is ".ctor" or "set_SpriteName")
        || (callee.DeclaringType == typeof(Assets) && callee.Name is "Sprite" or "FindSprite"));

    /// <summary>Each paying symbol of the game's pay table needs an "on" effect, or its winning cell goes blank.</summary>
    static List<Node> CheckWinEffects(Built built, List<TitleFinding> findings)
    {
        var effects = new List<Node>();
        var game = built.Scene?.FindAll<Component>(includeInactive: true).FirstOrDefault(component => component is SlotBase or HGameBase);
        if (game is null || built.Scene!.FindAll<SymbolInfoBase>(includeInactive: true).FirstOrDefault() is not { } table)
        {
            if (built.Scene is not null)
                findings.Add(new(TitleFault.WinEffect, "the scene has no game with a symbol table"));
            return effects;
        }

        // A pay page's entry for a mix of symbols, such as any bar, is no symbol of the reels.
        var symbols = table.Symbols.Select(symbol => symbol.symbolId).ToHashSet();
        var pays = FieldOf(game, "payTableMultiplyDataDic") as Dictionary<int, List<int>>;
        foreach (var symbol in pays?.Keys.Where(symbols.Contains) ?? [])
        {
            if (table.GetOn(symbol) is { } effect)
                effects.Add(effect());
            else
                findings.Add(new(TitleFault.WinEffect, $"the paying symbol {symbol} has no win effect"));
        }

        return effects;
    }

    static object? FieldOf(object owner, string name)
    {
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is { } field)
                return field.GetValue(owner);
        }

        return null;
    }

    /// <summary>
    /// The strings, and the names of enumeration members, that the code hands straight to a call that <paramref name="takes"/>
    /// accepts: what is loaded after the previous call and before this one.
    /// </summary>
    static IEnumerable<string> ArgumentsOf(MethodBase method, Func<MethodBase, bool> takes)
    {
        var pending = new List<string>();
        int? number = null;
        foreach (var (code, operand) in Il.Read(method))
        {
            // What was stored or dropped is no argument of the next call.
            if (code.Name!.StartsWith("st", StringComparison.Ordinal) || code == OpCodes.Pop)
                pending.Clear();

            if (code.FlowControl == FlowControl.Call)
            {
                // The callee's own names are the last ones loaded; those before belong to an outer call.
                if (operand is MethodBase callee && takes(callee))
                {
                    var names = callee.GetParameters().Count(parameter => parameter.ParameterType == typeof(string) || parameter.ParameterType.IsEnum || parameter.ParameterType == typeof(Enum));
                    foreach (var argument in pending.TakeLast(names))
                        yield return argument;
                }

                pending.Clear();
            }
            else if (operand is string text)
            {
                pending.Add(text);
            }
            else if (code == OpCodes.Box && operand is Type { IsEnum: true } type && number is { } value && Enum.GetName(type, value) is { } name)
            {
                pending.Add(name);
            }

            number = operand is int loaded && code.Name.StartsWith("ldc.i4", StringComparison.Ordinal) ? loaded : ConstantOf(code);
        }
    }

    /// <summary>The value of the short forms, such as <c>ldc.i4.3</c>.</summary>
    static int? ConstantOf(OpCode code) =>
        code.Name is { } name && name.StartsWith("ldc.i4.", StringComparison.Ordinal) && int.TryParse(name["ldc.i4.".Length..], out var value) ? value
        : code == OpCodes.Ldc_I4_M1 ? -1
        : null;
}
