/// <summary>A stack of stages, each a set of bricks, which leave the model one after another as the group's health falls.</summary>
public sealed partial class BrickGroup : Component
{
    private const float PART_MIN_HEALTH = 0.01f;

    public string Name = "";
    public BrickController Controller = null!;
    public List<DetachingStageObject> DetachedObjects = [];
    public BrickController.Position Position;

    /// <summary>One set of bricks for each stage. The first leaves first and returns last.</summary>
    public List<Template> PartPrefabs = [];

    /// <summary>Switched off for good when the health is driven below zero.</summary>
    public Collider? ConnectCollider;

    /// <summary>The health that is spread over the stages.</summary>
    public float MaxPartHealth = 100;

    /// <summary>Armour, from 0 to 1.</summary>
    public float DamageStrength;

    public float Max = 100;
    public List<GroupConnect> DamageConnects = [];

    private float _mainHealth;

    /// <summary>What a link between groups passes on.</summary>
    public enum ConnectType
    {
        Damage = 0,
        Heal = 1,
    }

    public bool IsConnected => DamageConnects.Count > 0;

    public float MainHealth
    {
        get => _mainHealth;
        set
        {
            if (value > Max)
            {
                _mainHealth = Max;
                return;
            }

            if (value < 0)
            {
                ConnectCollider?.Enabled = false;
            }

            _mainHealth = value;
        }
    }

    /// <summary>Builds the stages, all at full health.</summary>
    public void MyStart()
    {
        DestroyChildsObjects();
        var step = MaxPartHealth / PartPrefabs.Count;
        DetachedObjects =
        [
            .. PartPrefabs.Select(
                (part, i) => Controller.InitializePart(part, Maths.Clamp(step * (i + 1), PART_MIN_HEALTH, MaxPartHealth), Transform)),
        ];
        MainHealth = MaxPartHealth;
    }

    public void MyStart(float paramStartHealth)
    {
        MyStart();
        MainHealth = MathF.Min(MaxPartHealth, paramStartHealth);
        SetHealth(paramStartHealth);
    }

    /// <summary>Gives the visible stages the health that goes with a health of the group, and hides those that it leaves none.</summary>
    public void SetHealth(float paramHealth)
    {
        foreach (var stage in DetachedObjects.Where(stage => stage.Object.ActiveSelf))
        {
            stage.Health = StageHealthAt(stage, paramHealth);
            if (stage.Health <= 0)
            {
                DetachObject(stage);
            }
        }
    }

    public void DestroyChildsObjects()
    {
        Transform.DestroyChildren();
    }

    /// <summary>Stages that were thrown off stand outside the model's tree, and would otherwise outlive it.</summary>
    protected override void OnDestroyed() => DetachedObjects.ForEach(stage => stage.Object.Destroy());

    private float StageHealthAt(DetachingStageObject stage, float groupHealth) => stage.MaxHealth - Max + groupHealth;

    private IEnumerable<GroupConnect> Links(ConnectType type) => DamageConnects.Where(link => link.Type == type);

    /// <summary>One stage. It is on the model while its health is above zero.</summary>
    public sealed class DetachingStageObject
    {
        public required SceneObject Object;
        public required Body Rigid;
        public required SyncTransform TransformSync;

        /// <summary>How much the group may lose before this stage leaves.</summary>
        public float MaxHealth;

        public Vector3 LocalObjectCenter;
        public Routine? DetachRoutine;
        public Routine? AttachRoutine;

        public float Health { get; set => field = MathF.Min(value, MaxHealth); }
    }

    /// <summary>Passes a share of the damage or of the healing on to another group.</summary>
    public sealed class GroupConnect
    {
        public string Name = "";
        public required BrickGroup ConnectedGroup;
        public float EffectPros;
        public ConnectType Type;
    }
}
