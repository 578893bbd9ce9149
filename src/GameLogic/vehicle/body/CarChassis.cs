/// <summary>The root of a car's body. It turns hits into lost bricks, smokes as it weakens, and wrecks the car at the end.</summary>
public sealed class CarChassis : Component
{
    private const float LooseBrickSeconds = 5;

    public VehicleController VehicleControl = null!;
    public BrickController? VehicleBrickController;
    public BrickGroup? Roof;
    public List<GadgetPlace> GadgetPlaces = [];

    /// <summary>Carries an <see cref="ObjectPool"/> of loose bricks; one of each flies off with every stage.</summary>
    public Template? PartPoolPrefab;

    public float PartPoolSpawnVelocitySpeed = 0.7f;
    /// <summary>
    /// Stays null until SpawnPartPool runs, and after it when there is no prefab; BrickDetachEffect
    /// then spawns nothing.
    /// </summary>
    public ObjectPool? PartPool;
    public ParticleEmitter? HitParticle;

    /// <summary>Its yaw turns the body mesh's size so that the car's length lies along x.</summary>
    public Transform BodyVisual = null!;

    public float BodyHitForceTriggerModifier = 1;
    public float BodyHitDamageTriggerModifier = 1;
    public float EngineSmokeMaxEmission = 20;
    public float EngineSmokeStartHealth = 40;

    public delegate void ChassisDestroyEvent(Vector3 paramWorldPosition);

    /// <summary>
    /// Raised by CheckBodyStage when a hit takes the main group's health from above zero to zero or
    /// below. DestroyChassis listens while the component is enabled.
    /// </summary>
    public event ChassisDestroyEvent? OnChassisDestroyEvent;

    /// <summary>
    /// Looks at the roof group's first stage alone. A missing group or an empty list counts as no
    /// roof.
    /// </summary>
    public bool IsRoof => Roof?.DetachedObjects is [{ Health: > 0 }, ..];
    public ParticleEmitter? EngineSmoke => VehicleControl.EngineSmokeParticle;
    public float GetVehicleStrength => Maths.Clamp01(VehicleBrickController?.MainGroup.DamageStrength ?? 0);

    /// <summary>
    /// A finished car gives each group its own MaxPartHealth. Below 1 the progress is a share of
    /// 100 for every group, so 0.5 asks for 50 whatever the group's own maximum.
    /// </summary>
    public void Initialize(float paramBuildProgress)
    {
        if (paramBuildProgress >= 1)
        {
            VehicleBrickController?.InitializeWithFullHealth();
        }
        else
        {
            VehicleBrickController?.InitializeWithCustomHealth(paramBuildProgress);
        }
    }

    public void InitializePreview(float paramBuildProgress) => Initialize(paramBuildProgress);

    public void SpawnPartPool() => PartPool = PartPoolPrefab?.Instantiate().Get<ObjectPool>();

    /// <summary>
    /// The hit effect plays in every state, but bricks are lost only while driving and only if the
    /// model has a brick controller.
    /// </summary>
    public void CheckBodyStage(BrickController.Position paramPosition, float paramDamage, Vector3 paramHitPoint)
    {
        HitParticle?.Transform.Position = paramHitPoint;
        HitParticle?.Play();
        if (VehicleControl.State != VehicleController.VehicleControlState.Driving || VehicleBrickController is not { } bricks)
        {
            return;
        }

        // The health is kept from before the hit so that only the hit that crosses zero raises the
        // destroy event. Later hits on a wreck start at zero and don't raise it again; a car
        // healed above zero can be wrecked anew.
        var before = bricks.MainGroup.MainHealth;
        bricks.CheckDamage(paramPosition, paramDamage, VehicleControl.body, paramHitPoint);
        OnHealthChanged(bricks);
        if (before > 0 && bricks.MainGroup.MainHealth <= 0)
        {
            OnChassisDestroyEvent?.Invoke(paramHitPoint);
        }
    }

    /// <summary>
    /// Less health means more smoke. With the defaults, a health of 40 gives a rate of 0, 20 gives
    /// 4 and 0 gives 8.
    /// </summary>
    public void CheckEngineSmokeEmission(float paramHealth) =>
        EngineSmoke?.Rate = Maths.Lerp(0, EngineSmokeMaxEmission, (EngineSmokeStartHealth - paramHealth) / 100);

    public void HealVehicle(float paramCenterHeal)
    {
        if (VehicleBrickController is { } bricks)
        {
            bricks.HealMainPart(paramCenterHeal);
            OnHealthChanged(bricks);
        }
    }

    public void DestroyChassis(Vector3 paramWorldPosition)
    {
        VehicleBrickController?.DestroyAllGroups(paramWorldPosition, VehicleControl.body);
        // The wreck's collider must not be in the Colliders list, or the next step would switch it
        // off again.
        VehicleControl.VisualController.DestroyedVehicleCollider.Object.SetActive(true);
        VehicleControl.VisualController.Colliders.ForEach(collider => collider.Object.SetActive(false));
        SoundEvents.PlayFX("vehicledestroy");
    }

    /// <summary>
    /// Runs for each stage that DetachObject throws off, through OnBrickDetachEvent. The bricks
    /// appear one unit above the hit and take a share of the car's velocity: at 20 and a share of
    /// 0.7 they fly at 14. An entry for which the pool returns null is skipped.
    /// </summary>
    public void BrickDetachEffect(Vector3 paramWorldPosition)
    {
        foreach (var entry in PartPool.OrNone()?.Entries ?? [])
        {
            if (PartPool!.Spawn(entry.Template, paramWorldPosition + Vector3.Up, Quaternion.Identity) is { } brick)
            {
                brick.SetActive(true);
                brick.Require<Body>().Velocity = VehicleControl.body.Velocity * PartPoolSpawnVelocitySpeed;
                PartPool.Despawn(brick, LooseBrickSeconds);
            }
        }
    }

    /// <summary>
    /// Both handlers are added only when there is a brick controller. OnDisabled must take off the
    /// same pair, or enabling the component again would run each effect twice per event.
    /// </summary>
    protected override void OnEnabled()
    {
        if (VehicleBrickController is not null)
        {
            VehicleBrickController.OnBrickDetachEvent += BrickDetachEffect;
            OnChassisDestroyEvent += DestroyChassis;
        }
    }

    protected override void OnDisabled()
    {
        VehicleBrickController?.OnBrickDetachEvent -= BrickDetachEffect;
        // Removing a handler that was not added does nothing, so this needs no check for a brick
        // controller.
        OnChassisDestroyEvent -= DestroyChassis;
    }

    /// <summary>
    /// Must run after the health has changed, because the smoke is set from the main group's new
    /// health. Damage and healing both end here.
    /// </summary>
    private void OnHealthChanged(BrickController bricks)
    {
        VehicleControl.CheckRoof();
        CheckEngineSmokeEmission(bricks.MainGroup.MainHealth);
    }

    /// <summary>Where on the body a gadget's model can be mounted.</summary>
    public sealed class GadgetPlace
    {
        public string name = "";
        public Vector3 Position;
        public bool IsBothSides;

        /// <summary>How far each of two models lies from the place, along the chassis's forward axis.</summary>
        public float VehicleWidth;

        public BrickController.Position VehiclePosition;
        public bool PlaceTaken;
    }
}
