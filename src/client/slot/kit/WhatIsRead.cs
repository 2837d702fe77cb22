namespace Talvoro.Client;

/// <summary>
/// Where on the screen the slot shows what the player reads while a celebration plays, for the coins that must keep clear of it:
/// the win figure, the cells that won and the jackpots' amounts, and every caption between the panels outside the reels (the
/// meters' names, the counters and strips of a feature, a tournament card). Points are on the screen, in design pixels.
/// </summary>
static class WhatIsRead
{
    /// <summary>Round a caption's text, for the pill or plate that it stands on.</summary>
    const float PlateMargin = 14;

    /// <summary>All of it but what <paramref name="own"/> holds, which is the celebration itself.</summary>
    public static List<Rect> Outside(Node own)
    {
        var windows = Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene).SelectMany(cabinet => cabinet.WindowAreas()).ToList();
        var marked = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(own))
            .Select(view => view.Area.Transformed(view.Node.WorldMatrix));
        var captions = Scenes.FindAll<Label>()
            .Where(label => label.Node.ActiveInScene && label.Node.WorldAlpha > 0.5f && label.Text != "" && !label.Node.IsWithin(own))
            .Select(label => InView.TextArea(label).Transformed(label.Node.WorldMatrix).Grown(PlateMargin))
            .Where(area => area.Top > SlotKit.Bottom && area.Bottom < SlotKit.Top && !windows.Exists(area.Overlaps));
        return [.. marked, .. captions];
    }
}
