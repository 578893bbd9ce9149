/// <summary>Marks the object of a home screen; it has no behaviour.</summary>
public class StateHome : Component;
