namespace ProjectVORN.Data;

/// <summary>A gadget that pushes the vehicle.</summary>
public class PhysicsGadget : BaseGadget;
