/*
 * Holds the placement settings for props along a spline, and the record of the props already
 * placed. The Initialize overloads fill the settings, either from single values or from a
 * PropSettings such as GetSettings returns. Each entry of spawned records where its prop belongs,
 * and PostBuild applies that record to the scene. Clear and RemoveInactive destroy scene objects,
 * and RemoveInactive leaves entries without one, so gameObject must be checked before use.
 */
namespace ProjectVORN;

/// <summary>Keeps the props that were authored along a spline in their places, with the settings they were placed by.</summary>
public sealed class PropPositioner : SplineUser
{
    /// <summary>
    /// Cuts a thousandth off both ends of the spline, which leaves the stretch from 0.001 to 0.999.
    /// </summary>
    private const double ClipMargin = 0.001;

    public RuledPropList? mainList;
    public Vector2 hillTreshold;
    public RuledPropList? secondaryList;
    public int blockSize;
    public int spawnCount;
    public int randomSeed;
    public RuledPropList? mainSettings;
    public RuledPropList? secondSettings;
    public SpawnMode mode;
    public ObjectControl[] spawned = [];

    /// <summary>Whether props stand alone or in blocks.</summary>
    public enum SpawnMode
    {
        Single = 0,
        Blocks = 1,
    }

    /// <summary>True without a rule; else whether any component is above the rule's.</summary>
    public static bool IsLessThan(Vector3 rule, Vector3 current) => rule == Vector3.Zero || Vector3.GreaterThanAny(current, rule);

    /// <summary>True without a rule; else whether any component is below the rule's.</summary>
    public static bool IsMoreThan(Vector3 rule, Vector3 current) => rule == Vector3.Zero || Vector3.LessThanAny(current, rule);

    public void Initialize(Spline spline, PropList main, SpawnMode spawnMode, int propsInBlock, int count, float offsetX, float offsetY)
    {
        Spline = spline;
        ClipFrom = ClipMargin;
        ClipTo = 1 - ClipMargin;
        mainList = Ruled(main, offsetX, offsetY);
        mode = spawnMode;
        blockSize = propsInBlock;
        spawnCount = count;
    }

    public void Initialize(
        Spline spline, PropList main, PropList? secondary, Vector2 threshold, int propsInBlock, int count, SpawnMode spawnMode,
        float offsetX, float offsetY)
    {
        Initialize(spline, main, spawnMode, propsInBlock, count, offsetX, offsetY);
        // A missing secondary list leaves the one already set in place rather than clearing it.
        secondaryList = secondary is null ? secondaryList : Ruled(secondary, offsetX, offsetY);
        hillTreshold = threshold;
    }

    public void Initialize(PropSettings settings, Spline spline)
    {
        Spline = spline;
        ClipFrom = settings.clipFrom;
        ClipTo = settings.clipTo;
        Object.Name = settings.name;
        // The ruled lists are shared with the settings by reference, so a change made through one
        // shows in both.
        mainList = settings.mainListSettings;
        secondaryList = settings.secondaryListSettings;
        // Only X and Y are used; GetSettings writes Z as 0.
        hillTreshold = settings.hillTreshold.XY;
        mode = settings.spawnMode;
        blockSize = settings.blockSize;
        spawnCount = settings.count;
    }

    public PropSettings GetSettings() => new()
    {
        name = Object.Name,
        count = spawnCount,
        hillTreshold = new Vector3(hillTreshold, 0),
        mainListSettings = mainList,
        secondaryListSettings = secondaryList,
        spawnMode = mode,
        blockSize = blockSize,
        clipFrom = ClipFrom,
        clipTo = ClipTo,
    };

    public void Clear()
    {
        Array.ForEach(spawned, prop => prop.gameObject.OrNone()?.Destroy());
        spawned = [];
    }

    public void RemoveInactive()
    {
        foreach (var prop in spawned.Where(prop => !prop.active))
        {
            prop.gameObject.OrNone()?.Destroy();
            // The entry itself stays in spawned, so indexes hold; with the reference gone, Clear
            // and PostBuild pass over it.
            prop.gameObject = null;
        }
    }

    /// <summary>
    /// Writes back only the recorded position and active flag; rotation and scale stay as the
    /// object has them.
    /// </summary>
    protected override void PostBuild()
    {
        foreach (var prop in spawned)
        {
            prop.gameObject.OrNone()?.Transform.Position = prop.position;
            prop.gameObject.OrNone()?.SetActive(prop.active);
        }
    }

    /// <summary>
    /// Equal minimum and maximum leave the offset no spread: x 4 and y 1 give (4, 1, 0) for both.
    /// </summary>
    private static RuledPropList Ruled(PropList props, float x, float y) =>
        new() { list = props, minOffset = new(x, y, 0), maxOffset = new(x, y, 0) };

    /// <summary>One placed prop.</summary>
    public sealed class ObjectControl(SceneObject prop)
    {
        public SceneObject? gameObject = prop;
        public Vector3 boundsSize;
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
        public Vector3 scale = Vector3.One;
        public bool active = true;
        /// <summary>
        /// Taken from the prop when the entry is made, unlike scale, which starts at one whatever
        /// the prop's size.
        /// </summary>
        public Vector3 baseScale = prop.Transform.LocalScale;
    }
}
