/// <summary>A screen for settings, with no behaviour beyond that of any screen.</summary>
public class StateSettings : StateUIBase;
