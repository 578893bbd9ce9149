namespace KOBUModelImporter;

/// <summary>The stud that stands on one connection point.</summary>
public class Knob : CommonPart
{
    public Connection connection = null!;

    public override bool IsVisible() => ShowsAt(connection, Connection.flagsCoveringKnob);
}
