using System.Reflection;

namespace Vorn.Engine;

/// <summary>The callbacks of a component. The first four are made from lists.</summary>
internal enum Callback
{
    FirstFrame,
    PhysicsStep,
    Frame,
    AfterFrame,
    Created,
    Enabled,
    Reparented,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quit,
}
