namespace Vorn.Content;

/// <summary>The bones of a figure that stands at the origin and faces +Z. Those that clips turn share the figure's axes.</summary>
public sealed class Skeleton
{
    public const float HipHeight = 0.92f;
    public const float AnkleHeight = 0.28f;
    public const float UpperArmLength = 0.42f;
    public const float ForearmLength = 0.38f;
    public const float ShinLength = (HipHeight - AnkleHeight) / 2;

    /// <summary>The colliders of a figure that has come apart are laid out on bones whose Z runs across the body.</summary>
    private static readonly Quaternion Crosswise = Quaternion.Euler(0, 90, 0);

    public Skeleton(Transform root)
    {
        Hips = Bone(root, "Hips", new(0, HipHeight, 0));
        Pelvis = Bone(Hips, "Pelvis", new(0, 0.7f, 0), Crosswise);
        var lumbar = Bone(Hips, "Lumbar", new(0, 1.05f, 0), Crosswise);
        Waist = Bone(lumbar, "Waist", new(0, 1.1f, 0));
        var ribs = Bone(Bone(Waist, "Belly", new(0, 1.3f, 0)), "Ribs", new(0, 1.5f, 0));
        var chest = Bone(ribs, "Chest", new(0, 1.7f, 0), Crosswise);
        var shoulders = Bone(chest, "Shoulders", new(0, 1.8f, 0));
        var neck = Bone(Bone(shoulders, "Collar", new(0, 1.9f, 0)), "Neck", new(0, 2, 0));
        Head = Bone(neck, "Head", new(0, 2.1f, 0));
        Hat = Bone(Head, "Hat", HeadCentre);
        LeftArm = Arm(shoulders, "Left", -1);
        RightArm = Arm(shoulders, "Right", 1);
        LeftLeg = Leg(Pelvis, "Left", -1);
        RightLeg = Leg(Pelvis, "Right", 1);
    }

    public static Vector3 HeadCentre => new(0, 2.66f, 0);
    public static Vector3 TorsoCentre => new(0, 1.5f, 0);

    public Transform Hips { get; }
    public Transform Pelvis { get; }
    public Transform Waist { get; }
    public Transform Head { get; }
    public Transform Hat { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    private static Limb Arm(Transform shoulders, string name, float side)
    {
        var shoulder = Bone(shoulders, $"{name} Shoulder", new(0.64f * side, 1.8f, 0));
        var elbow = Bone(shoulder, $"{name} Elbow", shoulder.Position + Vector3.Down * UpperArmLength);

        // The fingers lie along the left wrist's Z, and against the right one's.
        var wrist = Bone(elbow, $"{name} Wrist", elbow.Position + Vector3.Down * ForearmLength, Quaternion.Euler(-90 * side, 0, 0));
        return new Limb(name, side, shoulder, elbow, wrist);
    }

    private static Limb Leg(Transform pelvis, string name, float side)
    {
        var thigh = Bone(pelvis, $"{name} Thigh", new(0.3f * side, HipHeight, 0));
        var knee = Bone(thigh, $"{name} Knee", thigh.Position + Vector3.Down * ShinLength);
        return new Limb(name, side, thigh, knee, Bone(knee, $"{name} Ankle", knee.Position + Vector3.Down * ShinLength));
    }

    private static Transform Bone(Transform parent, string name, Vector3 position, Quaternion? rotation = null)
    {
        var bone = parent.Object.AddChild(name).Transform;
        bone.SetPose(position, rotation ?? Quaternion.Identity);
        return bone;
    }

    /// <param name="Side">1 on the figure's right, -1 on its left.</param>
    public sealed record Limb(string Name, float Side, Transform Root, Transform Middle, Transform Tip);
}
