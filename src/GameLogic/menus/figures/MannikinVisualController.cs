using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>Shows one figure at a time before the figure camera; each is spawned once and then kept.</summary>
public class MannikinVisualController : Component
{
    private const float GazeDrop = 3;
    private const float PunchSeconds = 0.5f;
    private static readonly Vector3 Punch = new(0.1f);

    public Transform _mannikSpawnPoint = null!;
    public Transform _mannikCamera = null!;

    /// <summary>By the asset or the template that was asked for.</summary>
    private readonly Dictionary<object, SceneObject> _spawnedMannikins = [];

    public void DisplayMannikin(NpcAsset npc) => Display(npc, npc.MannikinPrefab);

    public void DisplayMannikin(Template npcPrefab) => Display(npcPrefab, npcPrefab);

    public void MannikinPlaySpecialAnimation(int id) =>
        _spawnedMannikins.Values.LastOrDefault(figure => figure.ActiveSelf)?.Get<SimpleMannikController>()?.PlaySpecial(id);

    private void Display(object key, Template template)
    {
        foreach (var other in _spawnedMannikins.Values)
        {
            other.SetActive(false);
        }

        if (!_spawnedMannikins.TryGetValue(key, out var figure))
        {
            figure = _spawnedMannikins[key] = Spawn(template);
        }

        figure.SetActive(true);

        // A punch begun in the middle of another would take the swollen size for the true one.
        figure.Transform.CompleteTweens();
        figure.Transform.PunchScale(Punch, PunchSeconds);
    }

    private SceneObject Spawn(Template template)
    {
        var figure = template.Instantiate(_mannikSpawnPoint.Position, Quaternion.Identity, _mannikSpawnPoint);
        figure.Transform.LookAt(_mannikCamera.Position - (Vector3.Up * GazeDrop));
        figure.Transform.LocalScale = Vector3.One;
        figure.Transform.LocalPosition = Vector3.Zero;
        return figure;
    }
}
