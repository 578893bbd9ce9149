namespace Vorn.Desktop;

/// <summary>What a graphics level spends.</summary>
/// <param name="Samples">Samples a pixel for smoothing the edges in the window; 0 for none.</param>
/// <param name="StudReach">The distance up to which any stud is modelled.</param>
/// <param name="ShadowFrames">The frames over which one shadow map of the scenery is drawn.</param>
internal sealed record Quality(Graphics Level, int Samples, float StudReach, int ShadowSize, int ShadowFrames)
{
    public const int SmoothSamples = 4;

    /// <summary>The size of the shadow map for a view inside the interface, which shows one model.</summary>
    public const int InsetShadowSize = 1024;

    public bool IsHigh => Level == Graphics.High;

    public static Quality Of(Graphics level) => level == Graphics.High
        ? new(level, SmoothSamples, StudReach: 75, ShadowSize: 4096, ShadowFrames: 1)
        : new(level, Samples: 0, StudReach: 0, ShadowSize: 1536, ShadowFrames: 12);

    /// <summary>A view inside the interface is small and looked at closely, so it is smoothed at any level.</summary>
    public int SamplesFor(RenderTexture target) => target.Width < Screen.Width ? SmoothSamples : Samples;
}
