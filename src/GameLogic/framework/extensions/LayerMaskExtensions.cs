/// <summary>Tests layers against a mask with one bit per layer.</summary>
public static class LayerMaskExtensions
{
    public static bool IsInLayerMask(this int mask, int layer) => (mask & Layers.Mask(layer)) != 0;

    public static bool IsInLayerMask(this int mask, SceneObject obj) => mask.IsInLayerMask(obj.Layer);
}
