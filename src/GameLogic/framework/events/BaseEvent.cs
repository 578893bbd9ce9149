/// <summary>The base of everything that travels on an <see cref="EventManager"/>.</summary>
public class BaseEvent;
