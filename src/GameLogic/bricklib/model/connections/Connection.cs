namespace KOBUModelImporter;

/// <summary>A point at which a brick plugs into another; its up axis is the direction of building.</summary>
public partial class Connection : Component
{
    public static readonly string connectivityFeatureLayerName = nameof(Layers.ConnectivityFeature);
    public static readonly Flags flagsCoveringKnob = Flags.squareFeature | Flags.roundFeature;
    public static readonly Flags flagsCoveringTube = Flags.squareFeature;

    public ConnectionType connectionType;
    public int quadrants;
    public Flags flags;
    public ConnectionField? field;
    public Knob? knob;
    public List<Tube?> tubes = [];

    /// <summary>The partner, which links back to this point. Change it through <see cref="Connect"/>.</summary>
    public Connection? connectedTo;

    public bool beingDestroyed;

    internal static int FeatureMask => Layers.Mask(Layers.ConnectivityFeature);

    internal Part OwnerPart => this.field!.connectivity.part;

    internal Brick OwnerBrick => OwnerPart.brick;

    private IEnumerable<CommonPart> Details => tubes.Prepend<CommonPart?>(knob).Where(detail => detail.IsAlive())!;

    /// <summary>Lets an authoring tool record an edit; the game has nothing to record.</summary>
    public static void RegisterPrefabChanges(SceneObject changedObject)
    {
    }

    public bool HasConnection() => connectedTo.IsAlive();

    public Connection? GetConnection() => connectedTo.OrNone();

    /// <summary>Links both points and frees their former partners; with no point given it unlinks this one.</summary>
    /// <param name="toConnect">The new partner.</param>
    /// <param name="updateKnobAndTubes">Whether this point refreshes its geometry; the other points involved always do.</param>
    public void Connect(Connection? toConnect, bool updateKnobAndTubes = true)
    {
        var next = toConnect.OrNone();
        var previous = GetConnection();
        if (next == this || next == previous)
        {
            return;
        }

        // Each side is set before the other is told, so the call that comes back finds nothing left to do.
        connectedTo = null;
        previous?.Connect(null, !previous.beingDestroyed);
        connectedTo = next;
        next?.Connect(this, !next.beingDestroyed);

        if (updateKnobAndTubes)
        {
            UpdateKnobsAndTubes();
        }
    }

    public void UpdateKnobsAndTubes()
    {
        foreach (var detail in Details)
        {
            detail.UpdateVisibility();
            RegisterPrefabChanges(detail.Object);
        }
    }

    public bool IsVisible() => Details.Any(detail => detail.IsVisible());

    protected override void OnDestroyed()
    {
        beingDestroyed = true;
        Connect(null, updateKnobAndTubes: false);
    }
}
