using System.Collections;
using System.Collections.Concurrent;
using Quobb.Engine;

namespace Quobb.Desktop.Tests;

/// <summary>
/// A scene for the window tests: a teal picture with an orange square in its lower left corner, and a behaviour
/// that writes down the J key and the mouse presses it sees.
/// </summary>
internal sealed class Probe : Behaviour
{
    public const string Scene = "Probe";
    public static readonly Color Teal = new(0.2f, 0.7f, 0.65f);
    public static readonly Color Orange = new(1f, 0.5f, 0.1f);

    /// <summary>The square's side in screen pixels.</summary>
    public const float Square = 150f;

    /// <summary>Safety net: a probe that is never told to stop ends the game after this many frames.</summary>
    private const int MostFrames = 60 * 120;

    public static readonly ConcurrentQueue<string> Seen = new();
    public static volatile bool Stop;
    public static volatile int Frames;

    public static Catalog Catalog() => new Catalog().Scene(Scene, _ => new SceneObject("probe").AddComponent<Probe>());

    protected override void Started() => StartRoutine(Paint());

    protected override void Frame()
    {
        Frames++;
        var input = App.Input;
        if (input.GetKeyDown(Key.J))
            Seen.Enqueue("J down");
        if (input.GetKeyUp(Key.J))
            Seen.Enqueue("J up");
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Began)
                Seen.Enqueue($"press at ({MathF.Round(touch.Position.X)}, {MathF.Round(touch.Position.Y)})");
        if (Stop || Frames > MostFrames)
            App.Quit();
    }

    /// <summary>Paints after the game's own drawing, so that the picture is the probe's whatever the scene holds.</summary>
    private IEnumerator Paint()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var list = App.Rendering.DrawList;
            list.Clear();
            list.Background = Teal;
            list.AddRect(Texture.White, new Rect(0, 0, Square, Square), Vector2.Zero, Vector2.One, Orange);
        }
    }
}
