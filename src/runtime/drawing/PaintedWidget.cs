namespace Talvoro.Runtime;

/// <summary>Quads that a widget painted from one picture: four vertices to a quad, in design space, colours premultiplied.</summary>
public readonly record struct PaintedWidget(Widget Widget, Picture Picture, ReadOnlyMemory<Vertex> Quads);
