namespace Talvoro.Client;

/// <summary>The pieces that the bonus popups share, and the time bonus for any screen that offers it.</summary>
public static class BonusKit
{
    /// <summary>About 420 by 120.</summary>
    public static TimeBonus TimeBonus()
    {
        var time = Kit.Amount(46, 220, "");
        var collect = Kit.Button(Finish.Emerald, 380, 104, Kit.Text("TIME BONUS", 24).At(36, 25), Kit.Text("COLLECT", 46).At(36, -11));
        var bonus = new TimeBonus
        {
            remainTimeLabel = time,
            remainTimeWidget = Kit.Well(380, 96).Holding(Kit.Caption("NEXT BONUS IN", 22).At(36, 24), time.At(36, -12)).Hidden(),
            collectBtn = collect.Shining(380, 104).Named("TimeBonusCollect"),
        };
        collect.OnClick(bonus.OnCollectBtnClick);
        return bonus.Holding(bonus.remainTimeWidget, collect, Kit.Icon("bonus_clock", 128).At(-150, 10).Swaying(6, 1.2f));
    }

    /// <summary>A lit showcase, 1000 by 760, with its title across the top edge.</summary>
    public static Node Stage(string colour, Node title, params ReadOnlySpan<Node> content) => new(
        "Stage", [Kit.Rays(1500).Faded(0.5f), new Sprite($"bonus_stage_{colour}"), Bulbs("bonus_stage_bulbs"), title.At(0, 372), .. content]);

    /// <summary>Two sprites, "_1" and "_2", lit in turn.</summary>
    public static Node Bulbs(string sprite)
    {
        var (odd, even) = (new Sprite($"{sprite}_1"), new Sprite($"{sprite}_2"));
        return new Node("Bulbs", odd, even).Playing(_ => Clip.Loop(0.8f).Show(odd, until: 0.4f).Show(even, from: 0.4f));
    }

    /// <summary>A picture that floats in rays and sparkles.</summary>
    public static Node Showpiece(string sprite) => new("Showpiece", Kit.Rays(600), new Sprite(sprite).Bobbing(), Kit.Sparkles(700, 340));

    public static Button Collect(string text = "COLLECT") => Kit.Button(text, Finish.Emerald, 380, 116).Shining(380, 116);

    public static Toggle Share() => Kit.Checkbox("SHARE", textWidth: 130).Named("ShareToggle");
}
