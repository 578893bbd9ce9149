/*
 * Measures the interface as it stands and returns each fault as a sentence; an empty list means
 * none was found. Problems lays out the canvases, takes what is shown from Sight and tests text,
 * layout groups, screen edges and overlaps. ProblemsAtEveryShape repeats this while it resizes the
 * shared Screen, so nothing else should rely on that size until it returns.
 */
namespace Vorn.Playtest;

/// <summary>Looks for what spoils a screen: text that does not fit, parts that stick out, and things on top of each other.</summary>
public static class LayoutCheck
{
    /// <summary>In interface units.</summary>
    private const float Tolerance = 2;

    /// <summary>
    /// The height stays at 720 and only the width varies: 960 / 720 is 4:3.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(1280, 720), (960, 720), (1680, 720)];

    /// <summary>The faults at 16:9, 4:3 and 21:9. The screen gets its size back afterwards.</summary>
    public static List<string> ProblemsAtEveryShape(Func<SceneObject, bool>? skip = null)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var problems = new List<string>();
        foreach (var shape in Shapes)
        {
            Screen.Resize(shape.Width, shape.Height);
            problems.AddRange(Problems(skip).Select(problem => $"{shape.Width}x{shape.Height}: {problem}"));
        }

        // Problems has laid out for the test shapes only, so the restored size needs a layout of
        // its own.
        Screen.Resize(width, height);
        Canvases.LayOut();
        return problems;
    }

    /// <summary>The faults at the present size of the screen, one sentence each.</summary>
    public static List<string> Problems(Func<SceneObject, bool>? skip = null)
    {
        Canvases.LayOut();
        // A match on an ancestor counts too, so skipping a panel leaves out what it holds.
        bool Counts(SceneObject part) => skip is null || !Lineage(part).Any(skip);
        var graphics = Sight.Graphics().Where(shown => Counts(shown.Graphic.Object)).ToList();
        var controls = Sight.Controls().Where(control => Counts(control) && control.Get<Control>() is not null).ToList();
        var texts = Sight.Labels().Where(shown => Counts(shown.Graphic.Object)).Select(shown => (shown.Graphic.Object, Sight.InkOf(shown)));
        // Scrolled content may lie off the screen, and only controls in front are compared, so a
        // button behind a dialog's panel is no overlap.
        return
        [
            .. graphics.Where(Sight.HasInk).Select(TextProblem).OfType<string>(),
            .. graphics.SelectMany(shown => Lineage(shown.Graphic.Object)).Distinct().Where(SticksOutOfLayout)
                .Select(part => $"{Describe(part)} sticks out of its row, column or grid"),
            .. controls.Where(control => control.GetInParent<ScrollView>() is null && !Holds(WholeScreen, AreaOf(control)))
                .Select(control => $"{Describe(control)} is not wholly on the screen"),
            .. Overlaps([.. texts]),
            .. Overlaps([.. controls.Where(Sight.IsInFront).Select(control => (control, AreaOf(control)))]),
        ];
    }

    private static Rect WholeScreen => Rect.FromMinMax(Vector2.Zero, Screen.Size);

    /// <summary>
    /// The cast relies on the HasInk filter in Problems. Overflow is tested first, so a label
    /// yields one sentence at most.
    /// </summary>
    private static string? TextProblem(ShownGraphic shown)
    {
        var label = (Label)shown.Graphic;
        var isCutOff = label.GetInParent<ScrollView>() is null && !Holds(shown.Clip, label.RectTransform.ToScreen(label.Glyphs.Bounds));
        return label.Overflows ? $"{Describe(label.Object)} does not fit its rectangle"
            : isCutOff ? $"{Describe(label.Object)} is cut off"
            : null;
    }

    private static bool SticksOutOfLayout(SceneObject part)
    {
        if (part.Transform.Parent?.Object.Get<LayoutGroup>() is not { } group
            || part.Get<RectTransform>() is not { } rect
            || part.Get<LayoutElement>() is { IgnoreLayout: true })
        {
            return false;
        }

        // At rest: a swell or a shake is no fault.
        var origin = part.Transform.LocalPosition.XY - rect.AnchoredPosition;
        // With a local x of 130, an anchored x of 10 and a rectangle from -50 to 50, the part
        // spans 70 to 170.
        return !Holds(group.RectTransform.Rect, Rect.FromMinMax(origin + rect.Rect.Min, origin + rect.Rect.Max));
    }

    /// <summary>
    /// Pairs each thing with later ones only, so a pair is reported once. Nesting is excused when
    /// the later part lies inside the earlier, so parents must come first in the list. The shrink
    /// takes 1 unit off each side: a shared strip 1.5 wide vanishes, one 3 wide is reported.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<(SceneObject Part, Rect Area)> things) =>
        from i in Enumerable.Range(0, things.Count)
        from other in things.Skip(i + 1)
        let one = things[i]
        where !other.Part.Transform.IsWithin(one.Part.Transform) && !one.Area.Intersect(other.Area).Inflate(-Tolerance / 2).IsEmpty
        select $"{Describe(one.Part)} and {Describe(other.Part)} overlap";

    private static Rect AreaOf(SceneObject control)
    {
        var area = control.Require<RectTransform>().ScreenRect;
        return control.GetInParent<Mask>() is { } mask ? area.Intersect(mask.RectTransform.ScreenRect) : area;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Inflate(Tolerance) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    /// <summary>
    /// Root first and the part last, so the last four in Describe are the part and its nearest
    /// ancestors.
    /// </summary>
    private static IEnumerable<SceneObject> Lineage(SceneObject part) =>
        part.Transform.Parent is { } parent ? Lineage(parent.Object).Append(part) : [part];

    private static string Describe(SceneObject part) =>
        string.Join('/', Lineage(part).TakeLast(4)) + (part.Get<Label>() is { } label ? $" \"{label.Text}\"" : "");
}
