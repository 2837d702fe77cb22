namespace Talvoro.Client;

/// <summary>Stock motions. The chainable ones each add an animator to the node, and start over whenever it is shown.</summary>
public static class Motion
{
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Visible = "bVisible";
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.18f;

    /// <summary>
    /// A popup's animator: it fades in and springs open when shown, and shrinks away when <see cref="Visible"/> is set to false
    /// or <see cref="Close"/> is played. Of a kit dialog or overlay only the body is scaled.
    /// </summary>
    public static Animator PopIn(Action? opened = null, Action? closed = null)
    {
        var animator = new Animator();
        Node? body = null;
        void Scale(float scale) => (body ??= animator.Node.Child(Kit.BodyName) ?? animator.Node).Scale = new Vector2(scale);
        void Fade(float alpha) => animator.Node.Alpha = alpha;

        // Never quite clear, since taps pass through what cannot be seen.
        return animator
            .State(Open, new Clip(OpenSeconds, Ease.OutBack).Value(Scale, 0.6f, 1).Value(Fade, 0.1f, (0.12f, 1, Ease.Linear)).Then(opened))
            .State(Close, new Clip(CloseSeconds, Ease.InQuad).Value(Scale, 1, 0.7f).Value(Fade, 1, 0).Then(closed))
            .Transition(Open, Close, when: self => !self.GetBool(Visible, ifUnset: true));
    }

    /// <summary>Springs up from nothing when shown, after a delay that can stagger a row of things.</summary>
    public static T Springing<T>(this T target, float delay = 0) where T : SceneObject =>
        target.Playing(self => new Clip(delay + 0.35f, Ease.OutBack).Swell(self, (delay, 0), (delay + 0.35f, 1)));

    public static T Pulsing<T>(this T target, float scale = 1.06f, float seconds = 1) where T : SceneObject =>
        target.Playing(self => Clip.Loop(seconds).Swell(self, 1, scale, 1));

    /// <summary>One clockwise turn in that time.</summary>
    public static T Spinning<T>(this T target, float seconds = 8) where T : SceneObject => target.Playing(self => Clip.Loop(seconds).Spin(self));

    public static T Bobbing<T>(this T target, float height = 12, float seconds = 2) where T : SceneObject =>
        target.Playing(self => Clip.Loop(seconds).ShiftY(self, 0, height, 0));

    public static T Swaying<T>(this T target, float degrees = 5, float seconds = 2) where T : SceneObject =>
        target.Playing(self => Clip.Loop(seconds).Rotate(self, -degrees, degrees, -degrees));

    public static T Blinking<T>(this T target, float faintest = 0.35f, float seconds = 1) where T : SceneObject =>
        target.Playing(self => Clip.Loop(seconds).Alpha(self, 1, faintest, 1));

    /// <summary>Adds a gleam that crosses a face of that size every few seconds.</summary>
    public static T Shining<T>(this T target, float width, float height, float seconds = 3) where T : SceneObject
    {
        var crossing = Math.Min(0.7f, seconds);
        var reach = Math.Max(0, width / 2 - height * 0.3f);
        return target.Holding(new Sprite("shine", height * 0.8f, height * 1.1f) { Additive = true }.Rotated(-18).Faded(0).Playing(self =>
            Clip.Loop(seconds).X(self, (0, -reach), (crossing, reach)).Alpha(self, (0, 0), (crossing / 2, 0.8f), (crossing, 0))));
    }
}
