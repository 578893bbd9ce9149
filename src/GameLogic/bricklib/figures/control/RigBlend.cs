namespace KOBUMannik;

/// <summary>Eases one of a figure's rigs in towards a target, and out again.</summary>
/// <param name="root">Where the limb starts; its tip points away from there unless told otherwise.</param>
internal sealed class RigBlend(Rig rig, Transform root)
{
    private readonly Transform effector = rig.Transform.GetChild(0).GetChild(0);
    private bool targeting;
    private float progress;
    private float rate;

    public Rig Rig => rig;

    public void Aim(Vector3 position, Quaternion? rotation, Quaternion forwardRotation, float time)
    {
        targeting = true;
        rate = 1 / time;
        SetRigTarget(position, rotation, forwardRotation);
    }

    public void Release(float time)
    {
        targeting = false;
        rate = 1 / time;
    }

    public void UpdateRig()
    {
        progress = Maths.MoveTowards(progress, targeting ? 1 : 0, Time.Delta * rate);
        rig.Weight = Maths.SmoothStep(0, 1, progress);
    }

    private void SetRigTarget(Vector3 position, Quaternion? rotation, Quaternion forwardRotation)
    {
        effector.LocalPosition = rig.Transform.InverseTransformPoint(position);
        effector.LocalRotation = rotation is { } given
            ? Quaternion.Inverse(rig.Transform.Rotation) * given
            : forwardRotation * Quaternion.LookRotation(effector.LocalPosition - rig.Transform.InverseTransformPoint(root.Position));
    }
}
