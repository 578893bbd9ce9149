namespace Vorn.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,
    Colour,

    /// <summary>Whatever earlier cameras drew.</summary>
    Nothing,
}
