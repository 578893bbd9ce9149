namespace Vorn.Engine;

/// <summary>All of the interface at once: its scale, its layout, and the quads that show it.</summary>
public static partial class Canvases
{
    /// <summary>Screens are laid out for this size; a window of another shape adds room across or upwards, never takes any.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Topmost = [];
    private static readonly QuadWriter Quads = new();
    private static float _drawnScale;

    static Canvases() => Host.Stopped += () =>
    {
        Topmost.Clear();
        ShownList.Clear();
    };

    /// <summary>Screen pixels to one interface unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Gives every active rectangle its size and place. Runs each frame; call it to read a layout that has just changed.</summary>
    public static void LayOut()
    {
        foreach (var canvas in InOrder())
        {
            canvas.FitScreen();
            RectTransform.LayOut(canvas.Transform, UiAxis.Horizontal);
            RectTransform.LayOut(canvas.Transform, UiAxis.Vertical);
        }
    }

    /// <summary>The interface as quads, back to front; valid until the next call.</summary>
    public static ReadOnlySpan<UiQuad> Draw()
    {
        if (_drawnScale != Scale)
        {
            _drawnScale = Scale;
            GlyphAtlas.Clear();
        }

        Quads.Clear();
        foreach (ref readonly var shown in Shown())
        {
            if (shown.Alpha > 0 && !shown.Clip.IsEmpty)
            {
                Quads.Begin(shown);
                shown.Graphic.Draw(Quads);
            }
        }

        return Quads.Written;
    }

    internal static void Add(Canvas canvas) => Running.Add(canvas);

    internal static void Remove(Canvas canvas) => Running.Remove(canvas);

    private static List<Canvas> InOrder()
    {
        Topmost.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.IsTopmost)
            {
                var place = Topmost.Count;
                while (place > 0 && Topmost[place - 1].SortOrder > canvas.SortOrder)
                {
                    place--;
                }

                Topmost.Insert(place, canvas);
            }
        }

        return Topmost;
    }
}
