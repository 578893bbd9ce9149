namespace KOBUModelImporter;

/// <summary>One piece of a model, made of moulded parts and linked to other bricks through their connection points.</summary>
public class Brick : Component
{
    public int designID;
    public string uuid = "";
    public List<Part> parts = [];

    /// <summary>The box around the whole brick, in its own frame.</summary>
    public Bounds totalBounds;

    internal IEnumerable<ConnectionField> Fields => parts.SelectMany(part => part.Fields);

    internal Vector3 WorldCenter => Transform.TransformPoint(totalBounds.Center);

    /// <summary>The direct neighbours or, when recursive, every brick that links lead to, which includes this one.</summary>
    public HashSet<Brick> GetConnectedBricks(bool recursive)
    {
        HashSet<Brick> result = [];
        GetConnectedBricks(this, result, recursive);
        return result;
    }

    /// <summary>Adds the bricks linked to a brick to the result, depth first. Links of legacy parts are not followed.</summary>
    public void GetConnectedBricks(Brick brick, HashSet<Brick> result, bool recursive)
    {
        var links = brick.parts
            .Where(part => !part.legacy)
            .SelectMany(part => part.Fields)
            .SelectMany(field => field.GetConnectedConnections());

        foreach (var link in links)
        {
            var neighbour = link.connectedTo!.OwnerBrick;
            if (result.Add(neighbour) && recursive)
            {
                GetConnectedBricks(neighbour, result, recursive);
            }
        }
    }

    public bool IsLegacy() => parts.Exists(part => part.legacy);

    public void DisconnectAll()
    {
        foreach (var field in Fields)
        {
            field.DisconnectAll();
        }
    }
}
