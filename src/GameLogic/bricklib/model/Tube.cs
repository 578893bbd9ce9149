namespace KOBUModelImporter;

/// <summary>A tube under a part, seen until all the connection points around it are covered.</summary>
public class Tube : CommonPart
{
    public List<Connection> connections = [];

    public override bool IsVisible() => connections.Exists(point => ShowsAt(point, Connection.flagsCoveringTube));
}
