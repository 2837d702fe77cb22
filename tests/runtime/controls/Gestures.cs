/*
 * Plays a hand's input into a game through its Input object. Each gesture queues its presses,
 * moves or keys and then runs frames, so callers can check the outcome as soon as it returns.
 */
namespace Talvoro.Tests;

/// <summary>A player's hand on a bare game.</summary>
public static class Gestures
{
    public static void Tap(this TestGame game, float x, float y, double heldFor = 0)
    {
        game.Game.Input.Press(new(x, y));
        // A frame passes between press and release, so the game sees the two apart even when
        // heldFor is 0.
        game.Frames();
        game.Seconds(heldFor);
        game.Game.Input.Release(new(x, y));
        game.Frames();
    }

    public static void Tap(this TestGame game, Node target, double heldFor = 0) => game.Tap(target.WorldPosition.X, target.WorldPosition.Y, heldFor);

    /// <summary>Takes ten frames, and then rests for that long before it lets go.</summary>
    public static void Swipe(this TestGame game, Vector2 from, Vector2 to, double rest = 0)
    {
        game.Game.Input.Press(from);
        for (var step = 1; step <= 10; step++)
        {
            game.Game.Input.Move(Vector2.Lerp(from, to, step / 10f));
            game.Frames();
        }

        // Resting lets the speed of the drag die away; with 0 the release follows the last move
        // directly and a list glides on.
        game.Seconds(rest);
        game.Game.Input.Release(to);
        game.Frames();
    }

    public static void Press(this TestGame game, params Key[] keys)
    {
        // The keys all go in before one frame, so they are handled together, in the order given.
        foreach (var key in keys)
            game.Game.Input.PressKey(key);
        game.Frames();
    }

    public static void Type(this TestGame game, string text)
    {
        game.Game.Input.Type(text);
        game.Frames();
    }
}
