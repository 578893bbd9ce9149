/// <summary>Films the far background with a second camera and shows the picture on a quad at the end of the main view.</summary>
public sealed class BackgroundRenderTexture : Component
{
    private const float QuadDepthShare = 0.99f;

    public required Camera farCamera;
    public required Camera nearCamera;
    public required Transform farQuad;
    public required Material targetMaterial;

    private RenderTexture? renderTexture;

    public void CreateRenderTexture()
    {
        // On a change of window size the old texture is released before its reference is lost.
        renderTexture?.Release();
        farCamera.Target = renderTexture = new RenderTexture(Screen.Width, Screen.Height);
    }

    protected override void OnFirstFrame() => CreateRenderTexture();

    protected override void OnFrame()
    {
        // With no texture yet, the null width differs from the screen's, so the second test never
        // meets a null.
        if (renderTexture?.Width != Screen.Width || renderTexture.Height != Screen.Height)
        {
            CreateRenderTexture();
        }

        targetMaterial.SetTexture("_BaseMap", renderTexture);
        Material.SetGlobalTexture("_FarPlaneTexture", renderTexture);

        // The quad is sized to fill the near camera's view at this depth: a far clip of 1000 gives
        // a depth of 990, and a field of view of 60 degrees a height of 2 * 990 * tan(30°), about
        // 1143, which the aspect turns into the width.
        var depth = QuadDepthShare * farCamera.FarClip;
        var height = 2 * depth * MathF.Tan(nearCamera.FieldOfView / 2 * Maths.DegToRad);
        farQuad.SetParent(nearCamera.Transform);
        farQuad.SetLocalPose(new Vector3(0, 0, depth), Quaternion.Identity);
        farQuad.LocalScale = new Vector3(nearCamera.Aspect * height, height, 1);
    }

    protected override void OnDestroyed() => renderTexture?.Release();
}
