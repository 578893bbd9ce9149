namespace Vorn.Engine;

/// <summary>Whether a renderer's studs stand up as geometry or are only shaded onto their faces.</summary>
public enum StudDetail
{
    /// <summary>Modelled near the camera where the graphics level can afford it.</summary>
    Auto,

    /// <summary>Always modelled: for the few things that the player looks at closely.</summary>
    Modelled,

    Shaded,
}
