namespace Vorn.Desktop;

/// <summary>What a call of the surface shader draws.</summary>
internal enum SurfaceKind
{
    Faces,

    /// <summary>Faces of which some may have studs to shade.</summary>
    StuddedFaces,

    /// <summary>Modelled studs.</summary>
    Studs,
}
