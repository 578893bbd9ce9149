/*
 * Blends the figure's arms, legs and head towards targets and back, one RigBlend for each. The
 * public methods only set a goal and a rate; the weights move in UpdateRigs, which OnFrame calls
 * while time passes and the figure is whole. SetupRigs has to run first, from OnCreated, since the
 * fields are null until then. A target is stored once in the rig's frame, so it travels with the
 * figure until it is aimed again.
 */
namespace KOBUMannik;

// Reaching and looking. Each time is the seconds that the blend takes.
public partial class MannikController
{
    private static readonly Quaternion SoleDown = Quaternion.Euler(-90, 0, 0);

    private RigBlend leftArm = null!;
    private RigBlend rightArm = null!;
    private RigBlend leftLeg = null!;
    private RigBlend rightLeg = null!;
    private RigBlend head = null!;

    public void ReachHandsTo(Vector3 position, Quaternion? rotation = null, float time = 1)
    {
        ReachLeftHandTo(position, rotation, time);
        ReachRightHandTo(position, rotation, time);
    }

    public void ReachLeftHandTo(Vector3 position, Quaternion? rotation = null, float time = 1) =>
        leftArm.Aim(position, rotation, Quaternion.Identity, time);

    public void ReachRightHandTo(Vector3 position, Quaternion? rotation = null, float time = 1) =>
        rightArm.Aim(position, rotation, Quaternion.Identity, time);

    public void ReachLeftFootTo(Vector3 position, Quaternion? rotation = null, float time = 1) =>
        leftLeg.Aim(position, rotation, SoleDown, time);

    public void ReachRightFootTo(Vector3 position, Quaternion? rotation = null, float time = 1) =>
        rightLeg.Aim(position, rotation, SoleDown, time);

    /// <summary>
    /// The rotation is given, so the direction from the root is never worked out for the head.
    /// </summary>
    public void LookAt(Vector3 position, float time = 1) => head.Aim(position, Quaternion.Identity, Quaternion.Identity, time);

    public void StopReachingHands(float time = 1)
    {
        StopReachingLeftHand(time);
        StopReachingRightHand(time);
    }

    /// <summary>
    /// A full blend takes the given time and a partial one less: released at progress 0.5 with a
    /// time of 1, the arm is free after 0.5 seconds.
    /// </summary>
    public void StopReachingLeftHand(float time = 1) => leftArm.Release(time);

    public void StopReachingRightHand(float time = 1) => rightArm.Release(time);

    public void StopReachingLeftFoot(float time = 1) => leftLeg.Release(time);

    public void StopReachingRightFoot(float time = 1) => rightLeg.Release(time);

    public void StopLooking(float time = 1) => head.Release(time);

    private void SetupRigs()
    {
        leftArm = SetupRig("Left Arm Rig");
        rightArm = SetupRig("Right Arm Rig");
        leftLeg = SetupRig("Left Leg Rig");
        rightLeg = SetupRig("Right Leg Rig");
        head = new RigBlend(RigNamed("Head Rig"), Transform);
    }

    /// <summary>
    /// Child order matters: the rig's first child must hold the constraint, and that child's own
    /// first child is the effector which RigBlend moves.
    /// </summary>
    private RigBlend SetupRig(string name)
    {
        var rig = RigNamed(name);
        return new RigBlend(rig, rig.Transform.GetChild(0).Object.Require<TwoBoneConstraint>().Root);
    }

    private Rig RigNamed(string name) =>
        Transform.Find(name)?.Object.Require<Rig>() ?? throw new InvalidOperationException($"'{Object}' has no '{name}'.");

    private void UpdateRigs()
    {
        leftArm.UpdateRig();
        rightArm.UpdateRig();
        leftLeg.UpdateRig();
        rightLeg.UpdateRig();
        head.UpdateRig();
    }
}
