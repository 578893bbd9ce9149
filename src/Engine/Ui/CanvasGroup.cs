namespace Vorn.Engine;

/// <summary>Fades a part of the interface, or shuts its input off, as a whole.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>At zero nothing is drawn, but the pointer is still taken.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls below answer a press.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool BlocksRays { get; set; } = true;
}
