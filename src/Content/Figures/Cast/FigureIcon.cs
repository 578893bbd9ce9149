namespace Vorn.Content;

/// <summary>A figure's head and hat as a small picture.</summary>
internal static class FigureIcon
{
    private const int Pixels = 192;
    private const float Detail = 0.8f;

    /// <summary>Portraits are drawn from the right and above; this brings the face round and up to the viewer.</summary>
    private static readonly Matrix4x4 ToViewer = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-10, 52, 0));

    public static Sprite Of(Outfit outfit)
    {
        var (face, head, hat) = FigureKit.MouldHead(outfit, Detail);
        var bust = Mesh.Combine(face.Transformed(ToViewer), head.Transformed(ToViewer), (hat ?? new Mesh()).Transformed(ToViewer));
        return BrickPortrait.Of(bust, Pixels, FacePainter.Paint(FaceBook.Rest, outfit.Face));
    }
}
