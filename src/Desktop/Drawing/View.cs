namespace Vorn.Desktop;

/// <summary>What a camera sees in this frame. Its matrices take positions relative to the eye.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _toCamera;
    private readonly Vector2 _spread;

    public View(Camera camera)
    {
        Camera = camera;
        Eye = camera.Transform.Position;
        _spread = camera.Spread;
        var turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        _toCamera = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.Transpose(turn);

        // A texture holds its top row first and the window its bottom row, so a view into a texture is drawn upside down.
        var scale = IsUpsideDown ? _spread * new Vector2(1, -1) : _spread;
        var (near, far) = (camera.NearClip, camera.FarClip);
        Projection = Matrix4x4.Transpose(turn) * new Matrix4x4(
            1 / scale.X, 0, 0, 0,
            0, 1 / scale.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        CornerToRay = Matrix4x4.CreateScale(scale.X, scale.Y, 1) * turn;
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>Turns a place in the view, (±1, ±1, 1) at its corners, into the direction seen there.</summary>
    public Matrix4x4 CornerToRay { get; }

    public bool IsUpsideDown => Camera.Target is not null;

    public bool Includes(in Drawable drawable) => (Camera.CullingMask >> drawable.Renderer.Object.Layer & 1) != 0;

    public bool Sees(in Bounds box)
    {
        var centre = _toCamera.TransformPoint(box.Center);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        var depth = Reach(box, z);
        return centre.Z + depth > Camera.NearClip
            && centre.Z - depth < Camera.FarClip
            && MathF.Abs(centre.X) - centre.Z * _spread.X < Reach(box, x * MathF.CopySign(1, centre.X) - z * _spread.X)
            && MathF.Abs(centre.Y) - centre.Z * _spread.Y < Reach(box, y * MathF.CopySign(1, centre.Y) - z * _spread.Y);
    }

    public float DistanceTo(in Bounds box) => Vector3.Distance(box.ClosestPoint(Eye), Eye);

    private static float Reach(in Bounds box, Vector3 direction) => Vector3.Dot(box.Extents, Vector3.Abs(direction));

    private Vector3 Axis(int column) => new(_toCamera[0, column], _toCamera[1, column], _toCamera[2, column]);
}
