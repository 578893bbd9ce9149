namespace Vorn.Engine;

/// <summary>Turns bones after the animator above it has posed them, by the weight of its <see cref="Rig"/>.</summary>
public abstract class RigConstraint : Component
{
    private readonly List<(Transform Bone, Quaternion Animated)> _turned = [];
    private Rig? _rig;

    public required Transform Target { get; init; }

    /// <summary>Gives the bones back as they were, so that turns do not pile up on those that no clip keys.</summary>
    internal void Release()
    {
        foreach (var (bone, animated) in _turned)
        {
            bone.LocalRotation = animated;
        }

        _turned.Clear();
    }

    internal void Apply()
    {
        _rig ??= GetInParent<Rig>();
        var weight = _rig?.Weight ?? 1;
        if (!IsRunning || weight <= 0)
        {
            return;
        }

        Solve();
        foreach (var (bone, animated) in _turned)
        {
            bone.LocalRotation = Quaternion.SlerpClamped(animated, bone.LocalRotation, weight);
        }
    }

    /// <summary>Poses the bones as at full weight, each through one call of <see cref="Turn"/>.</summary>
    private protected abstract void Solve();

    private protected void Turn(Transform bone, Quaternion worldRotation)
    {
        _turned.Add((bone, bone.LocalRotation));
        bone.Rotation = worldRotation;
    }
}
