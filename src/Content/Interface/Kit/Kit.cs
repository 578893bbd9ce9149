using ProjectVORN.UI;

namespace Vorn.Content;

/// <summary>The parts that every screen is declared from, with <c>using static Vorn.Content.Kit;</c>.</summary>
/// <remarks>
/// Each call makes an object and returns its main component, so a field is wired where the part is declared:
/// <c>Pill(Icon(Icons.Clock), hud.Timer = Number("0:00")).At(Anchor.TopRight, 20, 20)</c>.
/// Parts fit their content unless they are given a size. This file holds the roots.
/// </remarks>
public static partial class Kit
{
    /// <summary>The usual distance between a part and the edge of the screen.</summary>
    public const float Margin = 20;

    /// <summary>The top of a scene's interface. Sub-views among its children are put into their starting conditions.</summary>
    public static Canvas Interface(string name, params ReadOnlySpan<Component> children)
    {
        var canvas = Part<Canvas>(name).Holding(children);
        canvas.Object.Add<PointerCaster>();
        canvas.Object.Add<CanvasViewsBehaviourInitializer>();
        return canvas;
    }

    /// <summary>Gives a screen its object and a view root that covers the parent and stays hidden until the screen is pushed.</summary>
    public static T Page<T>(T screen, params ReadOnlySpan<Component> children) where T : StateUIBase
    {
        var root = Sheet("View", children).Inactive();
        root.Object.Add<CanvasViewsBehaviourInitializer>();
        screen.ViewRoot = root.Transform;
        return Pile(root).Named(typeof(T).Name).Fill().With(screen);
    }

    /// <summary>Gives a sub-view its object, covering the parent. Its <c>BehaviourAtStart</c> is Hidden unless set.</summary>
    public static T View<T>(T view, params ReadOnlySpan<Component> children) where T : UIViewBase =>
        Sheet(typeof(T).Name, children).With(view);

    /// <summary>Makes a part an entry that a <see cref="UICollection"/> can fade in and out.</summary>
    public static T Entry<T>(T entry, Component look) where T : UICollectionItem
    {
        look.Object.Add<CanvasGroup>();
        return look.With(entry);
    }

    /// <summary>Shown only when the game was started for development.</summary>
    public static T DeveloperOnly<T>(this T part) where T : Component => Application.DeveloperMode ? part : part.Inactive();

    /// <summary>A new object of the interface with one component of the caller's choice.</summary>
    public static T Part<T>(string name, T component) where T : Component
    {
        var part = new SceneObject(name);
        part.Add<RectTransform>();
        part.Add<LayoutElement>();
        return part.Add(component);
    }

    private static T Part<T>(string name) where T : Component, new() => Part(name, new T());

    private static Canvas Sheet(string name, ReadOnlySpan<Component> children)
    {
        var sheet = Part<Canvas>(name).Fill().Holding(children);
        sheet.Object.Add<CanvasGroup>();
        sheet.Object.Add<PointerCaster>();
        return sheet;
    }
}
