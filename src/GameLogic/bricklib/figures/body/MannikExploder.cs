/*
 * Breaks a posed figure into separate physics pieces. Explode pairs each group of geometry with
 * collider boxes: Limb reads them off a two-bone constraint, Part takes Box records placed on
 * bones. The bones are reached from the rigs' constraints, the hands from the arm tips, the pelvis
 * from a leg's root and the chest by climbing from the head, so the code depends on the depth of
 * the skeleton. The pieces share one speed and spin, and are pushed away from the figure's
 * position.
 */
namespace KOBUMannik;

/// <summary>Replaces a figure by loose pieces that keep its motion and fly apart.</summary>
public static partial class MannikExploder
{
    private const float ArmWidth = 0.3f;
    private const float LegWidth = 0.5f;
    /// <summary>
    /// Added to spreadForce for the hat or hair alone: 3 becomes 4.5.
    /// </summary>
    private const float AccessoryExtraSpread = 1.5f;
    private static readonly Vector3 HeadSize = new(0.8f, 0.96f, 0.8f);

    /// <param name="angularSpeed">Degrees a second.</param>
    /// <param name="removeDelay">Seconds until the pieces vanish; with 0 they stay.</param>
    public static void Explode(
        Mannik mannik, Rig leftArmRig, Rig rightArmRig, Rig leftLegRig, Rig rightLegRig, Rig headRig,
        Vector3 speed, float angularSpeed, float spreadForce, float removeDelay = 0)
    {
        void Limb(string name, List<Transform> geometry, Rig rig, float width) => ExplodeWithTwoBoneIKConstraint(
            mannik.Transform, name, geometry, ConstraintOf<TwoBoneConstraint>(rig), width, speed, angularSpeed, spreadForce, removeDelay);

        // The four collider lists are drawn from one list of boxes, which keeps them in step.
        void Part(string name, List<Transform> geometry, List<Box> boxes, float extraSpread = 0, bool bakeMesh = true) =>
            ExplodeWithTransforms(
            mannik.Transform, name, geometry,
            boxes.ConvertAll(box => box.Bone), boxes.ConvertAll(box => box.Centre), boxes.ConvertAll(box => box.Size),
            boxes.ConvertAll(box => box.IsTrigger),
            speed, angularSpeed, spreadForce + extraSpread, removeDelay, bakeMesh);

        Limb("Left arm", mannik.GetLeftArm(), leftArmRig, ArmWidth);
        Limb("Right arm", mannik.GetRightArm(), rightArmRig, ArmWidth);
        // The sign mirrors the solid box along the hand's Z axis, to 0.2 on the left and -0.2 on
        // the right.
        Part("Left hand", mannik.GetLeftHand(), HandBoxes(ConstraintOf<TwoBoneConstraint>(leftArmRig).Tip, 1));
        Part("Right hand", mannik.GetRightHand(), HandBoxes(ConstraintOf<TwoBoneConstraint>(rightArmRig).Tip, -1));
        Limb("Left leg", mannik.GetLeftLeg(), leftLegRig, LegWidth);
        Limb("Right leg", mannik.GetRightLeg(), rightLegRig, LegWidth);
        Part("Hip", mannik.GetHip(), HipBoxes(Above(ConstraintOf<TwoBoneConstraint>(leftLegRig).Root, 1)));

        var head = ConstraintOf<AimConstraint>(headRig).Bone;
        Part("Torso", mannik.GetTorso(), TorsoBoxes(head));
        // Half the height, 0.48, lifts the box so that it stands on the bone's origin.
        Part("Head", mannik.GetHead(), [new(head, new(0, HeadSize.Y / 2, 0), HeadSize)]);
        if (mannik.GetHeadAccessory() is { } accessory)
        {
            // The box follows the head bone's first child, which must exist.
            Part("Head accessory", [accessory], [new(head.GetChild(0), Vector3.Zero, HeadSize, IsTrigger: true)],
                AccessoryExtraSpread, bakeMesh: false);
        }
    }

    private static List<Box> HandBoxes(Transform hand, float direction) =>
    [
        new(hand, new(0, 0, 0.2f * direction), new(0.4f)),
        new(Above(hand, 1), Vector3.Zero, new(0.2f, 0.4f, 0.2f), IsTrigger: true),
    ];

    private static List<Box> HipBoxes(Transform pelvis) =>
    [
        new(pelvis, new(0, 0.4f, 0), new(0.8f, 0.2f, 1.6f)),
        new(pelvis, Vector3.Zero, new(0.7f, 0.7f, 0.2f)),
        new(pelvis, new(0, 0.7f, 0.4f), new(0.4f), IsTrigger: true),
        new(pelvis, new(0, 0.7f, -0.4f), new(0.4f), IsTrigger: true),
    ];

    private static List<Box> TorsoBoxes(Transform head) =>
    [
        new(head, new(0, 0.3f, 0), new(0.4f, 0.6f, 0.4f), IsTrigger: true),
        new(Above(head, 4), new(0, 0.1f, 0), new(0.8f, 0.5f, 1.2f)),
        new(Above(head, 8), new(0, 0.3f, 0), new(0.8f, 0.5f, 1.4f)),
    ];

    /// <summary>
    /// Climbs one parent per call, so 1 is the direct parent, and throws when the chain ends early.
    /// </summary>
    private static Transform Above(Transform bone, int levels) =>
        levels == 0 ? bone : Above(bone.Parent ?? throw new InvalidOperationException($"There is no bone above '{bone}'."), levels - 1);

    private static T ConstraintOf<T>(Rig rig) where T : RigConstraint =>
        rig.GetInChildren<T>() ?? throw new InvalidOperationException($"'{rig.Object}' has no {typeof(T).Name}.");

    /// <summary>A collider in a bone's frame. One that starts inside another piece is a trigger until the two have parted.</summary>
    private readonly record struct Box(Transform Bone, Vector3 Centre, Vector3 Size, bool IsTrigger = false);
}
