namespace Vorn.Content;

/// <summary>Poses the loading screen: builds its wall, fades its content in, and drives the little car along the bar.</summary>
public sealed class LoadingScreenLook : Component
{
    // As shares of the way from open to shut.
    private const float WallDone = 0.8f;
    private const float ContentBegins = 0.7f;

    private const float JiggleDegrees = 4;
    private const float JiggleRate = 22;

    public GameManager Manager = null!;
    public BrickWall Wall = null!;
    public CanvasGroup Content = null!;
    public Image Progress = null!;
    public Image Car = null!;

    /// <summary>From 0, the scene in plain view, to 1, the whole loading screen.</summary>
    public float Shut { get; set; }

    protected override void OnAfterFrame()
    {
        if (Manager.TransitionCanvas.Enabled)
        {
            Wall.Show(Maths.InverseLerp(0, WallDone, Shut));
            Content.Alpha = Maths.InverseLerp(ContentBegins, 1, Shut);
            Progress.FillAmount = Manager.LoadingProgress;
            Car.RectTransform.AnchorMin = Car.RectTransform.AnchorMax = new Vector2(Manager.LoadingProgress, 1);
            Car.Turned(JiggleDegrees * MathF.Sin(Time.RealNow * JiggleRate));
        }
    }
}
