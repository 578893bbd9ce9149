/*
 * Turns a dressed figure into one that can walk. Walker takes the bones from Dress, hangs a rig on
 * the figure for each arm, each leg and the head, then adds the mover, the animator and the
 * controller. Each rig has a constraint with a Target below it, and moving that target is what
 * makes a limb reach or the head look.
 */
using KOBUMannik;

namespace Vorn.Content;

public static partial class Figure
{
    /// <summary>
    /// Used as the mover's radius, so the figure takes up 1.6 across.
    /// </summary>
    private const float Girth = 0.8f;
    private const float Height = 3.3f;
    private const float FurthestGlance = 75;

    /// <summary>A figure that gets about by its controller, and can reach, look and come apart. Call it in a recipe.</summary>
    public static T Walker<T>(FigureKit kit, T controller) where T : MannikController
    {
        var figure = Dress(kit, out var bones);
        foreach (var arm in new[] { bones.LeftArm, bones.RightArm })
        {
            // Side is 1 on the right (+X) and -1 on the left, so each elbow bends outwards, down
            // and back. The right hand's tip rotation also has a half turn about X that the left
            // has not.
            AddLimbRig(figure, $"{arm.Name} Arm Rig", arm, new(arm.Side, -1, -1), Quaternion.Euler(arm.Side > 0 ? 180 : 0, 0, 0));
        }

        // Knees bend forwards, towards +Z, and the feet need no turn.
        AddLimbRig(figure, "Left Leg Rig", bones.LeftLeg, Vector3.Forward, Quaternion.Identity);
        AddLimbRig(figure, "Right Leg Rig", bones.RightLeg, Vector3.Forward, Quaternion.Identity);
        var gaze = AddRig(figure, "Head Rig", out var target);
        gaze.Add(new AimConstraint { Bone = bones.Head, Target = target, Limit = FurthestGlance });

        // The centre lies at half the height, 1.65, which puts the foot of the shape on the
        // figure's origin.
        figure.Add(new CharacterMover { Radius = Girth, Height = Height, Center = Vector3.Up * Height / 2 });
        figure.Add(new Animator(FigureAnimator.Graph));
        // Added last, when the rigs, mover and animator are already on the figure.
        return figure.Add(controller);
    }

    /// <summary>
    /// AddRig runs before the constraint's initializer is evaluated, so target is set by the time
    /// it is read there.
    /// </summary>
    private static void AddLimbRig(SceneObject figure, string name, Skeleton.Limb limb, Vector3 bend, Quaternion tipRotation) =>
        AddRig(figure, name, out var target).Add(new TwoBoneConstraint
        {
            Root = limb.Root,
            Middle = limb.Middle,
            Tip = limb.Tip,
            Target = target,
            BendDirection = bend,
            TipRotation = tipRotation,
        });

    /// <summary>Returns the object for the rig's constraint.</summary>
    private static SceneObject AddRig(SceneObject figure, string name, out Transform target)
    {
        // Builds the branch figure, rig, Constraint, Target; Object leads from the new Rig back to
        // the child that holds it.
        var constraint = figure.AddChild(name).Add<Rig>().Object.AddChild("Constraint");
        target = constraint.AddChild("Target").Transform;
        return constraint;
    }
}
