using Vorn.Desktop;

namespace Vorn.Playtest;

/// <summary>A fresh game with a window on it, in which one shot is arranged. Frames are drawn only for the pictures.</summary>
public sealed class Studio : IDisposable
{
    private const string EmptyStage = "Empty stage";

    // Enough for the renderer to tell what moves, which decides the kind of shadow that it gets.
    private const int FramesBeforePicture = 3;

    private readonly GameWindow _window;
    private readonly string _path;

    internal Studio(GameWindow window, GameOptions options, string? scene, string path)
    {
        _window = window;
        _path = path;
        Game = new Game(options with { Scene = scene ?? EmptyStage, Starting = _ => Scene.Register(EmptyStage, () => { }) });
        Game.Frames();
    }

    public Game Game { get; }

    internal List<string> Files { get; } = [];

    /// <summary>Adds a camera, for a shot that brings none of its own.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var camera = new SceneObject("Studio camera").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Takes one of several pictures, named after the shot and the moment. A shot that takes none gets one at its end.</summary>
    public void Snap(string moment = "")
    {
        for (var frame = 0; frame < FramesBeforePicture; frame++)
        {
            Game.Frames();
            _window.Draw();
        }

        var file = moment == "" ? $"{_path}.png" : $"{_path}-{moment}.png";
        _window.Capture().SavePng(file);
        _window.Present();
        Files.Add(file);
        Console.WriteLine($"{file} ({_window.Triangles:N0} triangles)");
    }

    public void SnapAfter(float seconds, string moment)
    {
        Game.Wait(seconds);
        Snap(moment);
    }

    public void Dispose() => Game.Dispose();

    internal void Take(Shot shot)
    {
        shot.Arrange(this);
        if (Files.Count == 0)
        {
            Snap();
        }
    }
}
