namespace Vorn.Content;

/// <summary>One moulded piece and its place in a model, in studs.</summary>
internal readonly record struct Piece(Shape Shape, Plastic Plastic, Matrix4x4 Place)
{
    /// <summary>The lowest and the highest corner of the upright box around the piece.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(Shape.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), Place);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return (min, max);
    }
}
