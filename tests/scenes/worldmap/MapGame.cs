using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

/// <summary>
/// The world map on the built content, with progress staged before the map is opened afresh, and a finger to drag,
/// tap and pinch it with.
/// </summary>
public sealed class MapGame : IDisposable
{
    private readonly SceneGame game = new(WorldMapScene.Name, builtContent: true);

    public App App => game.App;

    public T On<T>(Func<T> read)
    {
        T value = default!;
        App.WithCurrent(() => value = read());
        return value;
    }

    public void Do(Action action) => App.WithCurrent(action);

    public void Run(float seconds) => game.Run(seconds);

    /// <summary>Changes the stored progress and opens the map again on it, as after a return from a level.</summary>
    public void Reopen(Action stage)
    {
        Do(stage);
        Do(() => App.Scenes.Load(WorldMapScene.Name));
        App.Step();
    }

    /// <summary>Marks a level won with the given star flags lit.</summary>
    public void Won(int world, int level, params bool[] stars) =>
        Do(() =>
        {
            var record = WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];
            record.passed = true;
            for (var i = 0; i < 3; i++)
                record.stars[i] = i < stars.Length && stars[i];
        });

    /// <summary>Where the marker stands and how far the player has come.</summary>
    public void Progress((int World, int Level) marker, (int World, int Level) unlocked) =>
        Do(() =>
        {
            App.Settings.SetInt(SettingKeys.MarkerWorld, marker.World);
            App.Settings.SetInt(SettingKeys.MarkerLevel, marker.Level);
            App.Settings.SetInt(SettingKeys.UnlockedWorld, unlocked.World);
            App.Settings.SetInt(SettingKeys.UnlockedLevel, unlocked.Level);
        });

    public SceneObject Node(int world, int level) => game.Find($"level{world}-{level}");

    public SceneObject Bonus(int world, int maxLevel) => game.Find($"bonus{world}-{maxLevel}");

    public SceneObject Marker => game.Find("Quobb");

    public WordMapCamera Camera => game.Find(WordMapCamera.CameraName).GetComponent<WordMapCamera>()!;

    public Vector3 CameraPosition => Camera.Transform.Position;

    public float CameraSize => Camera.GetComponent<Camera>()!.OrthographicSize;

    public WorldMapUiControllers Switcher =>
        game.Find(WorldMapUiControllers.CanvasName).GetComponent<WorldMapUiControllers>()!;

    /// <summary>The screen point over a world point, through the map camera.</summary>
    public Vector2 ScreenOf(Vector3 world) =>
        On(() =>
        {
            var screen = Camera.GetComponent<Camera>()!.WorldToScreenPoint(world);
            return new Vector2(screen.X, screen.Y);
        });

    /// <summary>
    /// A press held for one frame, then moved by the step on each of the frames given, and let go on the next frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 step, int movingFrames, int pointer = InputSystem.MousePointer)
    {
        App.Input.PointerDown(pointer, from);
        App.Step();
        App.Step();
        var at = from;
        for (var i = 0; i < movingFrames; i++)
        {
            at += step;
            App.Input.PointerMove(pointer, at);
            App.Step();
        }
        App.Input.PointerUp(pointer, at);
        App.Step();
    }

    public void Dispose() => game.Dispose();
}
