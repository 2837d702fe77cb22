using Talvoro.Client;
namespace Talvoro.Tests;

/// <summary>The kinds of broken wire that the standing check of a title finds.</summary>
public enum TitleFault
{
    /// <summary>A scene or template that is missing, or throws while it is built.</summary>
    Scene,

    /// <summary>A lobby key without a layout row that fits its jackpots, where another title already goes without one.</summary>
    Layout,

    /// <summary>A clip that the code or the scene plays and no sound file holds.</summary>
    Clip,

    /// <summary>A sprite that the code or the scene asks for and no bundle holds.</summary>
    Sprite,

    /// <summary>A paying symbol without a win effect.</summary>
    WinEffect,

    /// <summary>A wheel without its pointer, or with a word that reads leftwards or steeply, fades into its sector or lies under the pointer.</summary>
    Wheel,

    /// <summary>A static field that is not read-only, or a static collection that the code writes.</summary>
    Static,
}

public readonly record struct TitleFinding(TitleFault Fault, string What)
{
    public override string ToString() => $"{Fault}: {What}";
}
