/*
 * Flattens the scene tree below the topmost canvases into one list of graphics, parents before
 * children and lower SortOrder first, each with the clip, opacity and pointer state it inherits.
 * HitAt rebuilds the list and reads it from the end, so the pointer meets graphics in the reverse
 * of the order in which they are drawn. The list is shared and refilled by each call to Shown or
 * HitAt, which is why an earlier span must not be kept.
 */
using System.Runtime.InteropServices;

namespace Vorn.Engine;

public static partial class Canvases
{
    private static readonly List<ShownGraphic> ShownList = [];

    /// <summary>Every graphic that is switched on, back to front; valid until the next call.</summary>
    public static ReadOnlySpan<ShownGraphic> Shown()
    {
        ShownList.Clear();
        // Casts starts false, so a graphic takes the pointer only with an enabled PointerCaster on
        // its own object or above it.
        var screen = new Inherited(Rect.FromMinMax(Vector2.Zero, Screen.Size), Alpha: 1, Casts: false, Blocks: true, Interactable: true);
        foreach (var canvas in InOrder())
        {
            Collect(canvas.Object, screen);
        }

        return CollectionsMarshal.AsSpan(ShownList);
    }

    /// <summary>The foremost graphic that stops the pointer at a screen point.</summary>
    public static ShownGraphic? HitAt(Vector2 point)
    {
        var shown = Shown();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].TakesPointer && shown[i].Clip.Contains(point) && shown[i].Graphic.RectTransform.Contains(point))
            {
                return shown[i];
            }
        }

        return null;
    }

    /// <summary>
    /// The inherited state is a struct passed by value, so what one branch adds never reaches its
    /// siblings.
    /// </summary>
    private static void Collect(SceneObject node, Inherited from)
    {
        // Runs over all the node's components before its graphics are listed, so a mask or group
        // also affects graphics on its own object.
        if (!node.ActiveSelf || !TryInherit(node, ref from))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                var takesPointer = graphic.BlocksPointer && from.Casts && from.Blocks;
                ShownList.Add(new ShownGraphic(graphic, from.Clip, from.Alpha, takesPointer, from.Interactable));
            }
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            Collect(node.Transform.GetChild(i).Object, from);
        }
    }

    /// <summary>Adds the object's own canvas, group and mask to what it inherits; false when its canvas is switched off.</summary>
    private static bool TryInherit(SceneObject node, ref Inherited state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case PointerCaster caster:
                    // The nearest caster replaces the state from above, while groups combine:
                    // alpha 0.5 inside 0.5 gives 0.25, and a false flag stays false further down.
                    state.Casts = caster.Enabled;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.Blocks &= group.BlocksRays;
                    state.Interactable &= group.Interactable;
                    break;
                case Mask { Enabled: true } mask:
                    state.Clip = state.Clip.Intersect(mask.RectTransform.ScreenRect);
                    break;
            }
        }

        return true;
    }

    private record struct Inherited(Rect Clip, float Alpha, bool Casts, bool Blocks, bool Interactable);
}
