/// <summary>The root of a model that can lose and regain bricks: a car's body, a prop by the road, a building on the map.</summary>
public sealed partial class BrickController : Component
{
    private const float FullHealth = 100;

    public List<BrickGroup> Groups = [];

    /// <summary>The model as a whole, for centring and sizing. It need not be drawn.</summary>
    public MeshRenderer? BaseBodyMesh;

    /// <summary>The holder of a stage: a body with a box collider, and a <see cref="SyncTransform"/> that follows it.</summary>
    public Template BasePartPrefab = null!;

    /// <summary>The group that stands for the whole model.</summary>
    public BrickGroup MainGroup = null!;

    public Vector3 Vector3Zero;

    /// <summary>The share of a hit that a group takes without armour, and with all of it.</summary>
    public float MaxDamage = 1;
    public float MinDamage = 0.1f;

    public DestructableProp? DestPropComponent;

    /// <summary>Scales the speed of an explosion along each axis; zero means that the model cannot explode.</summary>
    public Vector3 ExplosionForce;

    public Vector3 ExplosionPosition;
    public float ExplodeTime = 2;

    public delegate void BrickDetachEvent(Vector3 paramWorldPosition);

    public delegate void BrickAttachEvent(Vector3 paramWorldPosition);

    public delegate void AttachAnimationCompleteEvent();

    public event BrickDetachEvent? OnBrickDetachEvent;
    public event BrickAttachEvent? OnBrickAttachEvent;
    public event AttachAnimationCompleteEvent? OnAttachAnimationComplete;

    /// <summary>The part of a vehicle that a group, a collider or a gadget place belongs to.</summary>
    public enum Position
    {
        Front = 1,
        Rear = -1,
        Center = 0,
        Roof = 3,
        None = 2,
    }

    public void InitializeWithoutAnimation(float paramStartHealthPros = 1) =>
        Groups.ForEach(group => group.MyStart(paramStartHealthPros * FullHealth));

    public void CheckDamage(Position paramPosition, float paramDamage, Body paramRigidParent, Vector3 paramHitPoint)
    {
        foreach (var group in Groups.Where(group => group.Position == paramPosition))
        {
            group.TakeDamage(paramDamage, paramRigidParent, paramHitPoint);
        }
    }

    public void DamagePart(Position paramPosition, float paramDamage, Body paramRigidParent, Vector3 paramHitPoint) =>
        CheckDamage(paramPosition, paramDamage, paramRigidParent, paramHitPoint);

    public void DestroyAllGroups(Vector3 paramWorldPosition, Body paramRigid) =>
        Groups.ForEach(group => group.TakeDamage(group.MainHealth, paramRigid, paramWorldPosition));

    public void ExplodeAllGroups()
    {
        if (ExplosionForce.LengthSquared() > 0)
        {
            Groups.ForEach(group => group.TakeDamage(group.MainHealth, ExplosionPosition, ExplosionForce));
        }
    }

    public void OnDetachEvent(Vector3 paramWorldPosition) => OnBrickDetachEvent?.Invoke(paramWorldPosition);

    public void OnAttachEvent(Vector3 paramWorldPosition) => OnBrickAttachEvent?.Invoke(paramWorldPosition);

    public void OnAttachAnimationFinished() => OnAttachAnimationComplete?.Invoke();

    protected override void OnCreated() => DestPropComponent = Get<DestructableProp>();

    protected override void OnAfterFrame()
    {
        if (Application.DeveloperMode && ExplosionForce != Vector3.Zero)
        {
            Overlay.WireSphere(Transform.Position + ExplosionPosition, 2, Colour.White);
        }
    }
}
