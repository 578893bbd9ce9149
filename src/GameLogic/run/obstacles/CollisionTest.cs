/// <summary>A block on the road that breaks once when something drives into it.</summary>
public sealed class CollisionTest : Component
{
    private const float PartLifetime = 5;

    public required HitTest HitScript;
    public required SceneObject _bigCube;
    public SceneObject? _collisionParticles;
    public SceneObject? _cubeParticles;
    public int _blocksToThrow;
    public float _blockThrowForce = 0.1f;
    public float _blockRotationForce = 10;
    public Vector3 _vehicleCollisionSpeed;
    public int poolInitialSize = 10;
    public bool _hit;
    public string PoolName = "";
    public string PartName = "";
    public CollisionType collisionType;

    /// <summary>What takes the place of the broken block.</summary>
    public enum CollisionType
    {
        Particles = 0,
        Rigidbodies = 1,
        /// <summary>
        /// SetCollisionType also falls back to this way for a value that is not listed here.
        /// </summary>
        PooledPrefabs = 2,
    }

    /// <summary>Adds a way of breaking to those that are set already.</summary>
    public void SetCollisionType(CollisionType type) => HitScript.Hit += type switch
    {
        CollisionType.Particles => BreakIntoParticles,
        CollisionType.Rigidbodies => BreakIntoCubes,
        _ => BreakIntoPooledParts,
    };

    public IEnumerator<Wait> HideAfter(float seconds, SceneObject target)
    {
        yield return Wait.Seconds(seconds);
        target.SetActive(false);
    }

    /// <summary>
    /// Makes the block whole again, so that an object switched off and on can be broken anew, and
    /// ties the configured way of breaking to the hit.
    /// </summary>
    protected override void OnEnabled()
    {
        _hit = false;
        _bigCube.SetActive(true);
        _cubeParticles?.SetActive(false);
        SetCollisionType(collisionType);
    }

    protected override void OnDisabled()
    {
        // SetCollisionType may have added other ways than the configured one, so all three are
        // taken off. Removing a handler that is not there does nothing.
        HitScript.Hit -= BreakIntoParticles;
        HitScript.Hit -= BreakIntoCubes;
        HitScript.Hit -= BreakIntoPooledParts;
    }

    /// <summary>
    /// The reach counts in both directions from zero: a reach of 2 on an axis gives values from -2
    /// to 2, a span of 4.
    /// </summary>
    private static Vector3 RandomWithin(Vector3 reach) =>
        new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), Rng.Range(-reach.Z, reach.Z));

    private void BreakIntoParticles(Vector3 velocity, Vector3 centre, Vector3 size)
    {
        _bigCube.SetActive(false);
        _cubeParticles?.SetActive(true);
    }

    private void BreakIntoCubes(Vector3 velocity, Vector3 centre, Vector3 size) => _bigCube.SetActive(false);

    private void BreakIntoPooledParts(Vector3 velocity, Vector3 centre, Vector3 size)
    {
        _bigCube.SetActive(false);
        var pool = Pools.Find(PoolName);
        // The loop ends after _blocksToThrow parts, or sooner when there is no pool or it yields
        // no part. With a count of zero the block just disappears.
        for (var i = 0; i < _blocksToThrow && pool?.Spawn(PartName, centre + RandomWithin(size), Quaternion.Identity) is { } part; i++)
        {
            pool.Despawn(part, PartLifetime);
            var body = part.Require<Body>();
            // Parts fly along the velocity of the hit, scaled down: with the preset force of 0.1,
            // a speed of 20 becomes 2.
            body.Velocity = velocity * _blockThrowForce;
            // The single number fills all three axes, so with the preset 10 each axis gets its own
            // random spin between -10 and 10.
            body.AngularVelocity = RandomWithin(new Vector3(_blockRotationForce));
        }
    }
}
