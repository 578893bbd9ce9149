using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>A small 3D view of one figure, on a stage far below the road. It films only while it is on screen.</summary>
public sealed class Portrait : Component
{
    private const float FigureHeight = 3.7f;
    private static readonly Vector2 Size = new(270, 340);

    /// <summary>Where the figure stands.</summary>
    public required Transform Floor { get; init; }

    public required Camera Lens { get; init; }

    /// <param name="place">Stages with different numbers cannot see each other.</param>
    public static Portrait Build(int place)
    {
        var stage = new SceneObject("Portrait Stage");
        stage.Transform.Position = new Vector3(100 * place, -900, -100);
        var lens = stage.AddChild("Camera", new Vector3(0, 0.62f * FigureHeight, 2.6f * FigureHeight))
            .Add(CameraPicture.CloseUp(fieldOfView: 28, (int)Size.X, (int)Size.Y));
        lens.Transform.LookAt(stage.Transform.Position + Vector3.Up * FigureHeight * 0.52f);

        var frame = Pile(Rays(Size.X).At(Anchor.Centre), CameraPicture.Of(lens, Size.X, Size.Y).At(Anchor.Centre))
            .Named("Portrait").Sized(Size.X, Size.Y);
        return frame.With(new Portrait { Floor = stage.AddChild("Floor").Transform, Lens = lens });
    }

    protected override void OnEnabled() => Lens.Enabled = true;

    protected override void OnAfterFrame()
    {
        // A new figure is turned toward the view's place on the screen, which from a stage this far below the road means
        // leaning back and looking sideways; so every figure faces the lens instead, swaying a little.
        for (var i = 0; i < Floor.ChildCount; i++)
        {
            Floor.GetChild(i).LocalEulerAngles = new Vector3(0, -12 + 6 * MathF.Sin(Time.RealNow * 1.5f), 0);
        }
    }

    protected override void OnDisabled() => Lens.Enabled = false;

    protected override void OnDestroyed() => Lens.Target?.Release();
}
