/*
 * Assembles a figure from the shared pieces of a FigureKit. Dress makes the skeleton, hangs a
 * renderer for each piece on its bone, registers the pieces with the Mannik, and then adds print,
 * face, headwear and blinking. Performer and Bystander, like Walker, start from Dress and add what
 * moves the figure. Meshes come straight from the kit, so figures of one kit show the same mesh
 * objects.
 */
using KOBUMannik;

namespace Vorn.Content;

/// <summary>Puts figures together. Each stands on its origin, faces +Z and is about 3.3 tall without a hat.</summary>
public static partial class Figure
{
    /// <summary>A figure for menus and popups: it waves when shown and performs on request, also while the game is paused.</summary>
    public static SceneObject Performer(FigureKit kit)
    {
        var figure = Dress(kit, out _);
        figure.Add(new Animator(FigureAnimator.Graph) { InRealTime = true });
        // This figure has no CharacterMover to find the ground with, so the controller is told
        // that it is always grounded. The wave is passed as the number of its enum member.
        figure.Add(new SimpleMannikController
        {
            permanentlyGrounded = true,
            playFaceAnimation = true,
            faceAnimationToPlay = MannikFaceAnimationController.FaceAnimation.Smile,
            playSpecialAnimationID = (int)MannikController.SpecialAnimation.Wave,
        });
        return figure;
    }

    /// <summary>A figure that waves and cheers without end.</summary>
    public static SceneObject Bystander(FigureKit kit) => Dress(kit, out _).Add(new Animator(FigureAnimator.Beckoning)).Object;

    /// <summary>Bones, pieces and a face, with nothing yet to move them.</summary>
    internal static SceneObject Dress(FigureKit kit, out Skeleton bones)
    {
        var figure = new SceneObject("Figure");
        // The bones must exist first, since each piece below becomes a child of one.
        bones = new Skeleton(figure.Transform);
        // The initializer runs before Add, so the slots are already filled when the Mannik joins
        // the figure.
        var body = figure.Add(new Mannik
        {
            headAccessoryLocator = bones.Hat,
            torsoGeometry = Piece(bones.Waist, "Torso_Main", kit.Torso, Skeleton.TorsoCentre),
            torsoFrontGeometry = Piece(bones.Waist, "Torso_Front", kit.TorsoFront, Skeleton.TorsoCentre),
            torsoBackGeometry = Piece(bones.Waist, "Torso_Back", kit.TorsoBack, Skeleton.TorsoCentre),
            armsGeometry = [.. Arm(kit, bones.LeftArm), .. Arm(kit, bones.RightArm)],
            handsGeometry = [Piece(bones.LeftArm.Tip, "Left_Hand", kit.Hand), Piece(bones.RightArm.Tip, "Right_Hand", kit.Hand)],
            legsGeometry = [.. Hip(kit, bones.Hips), .. Leg(kit, bones.LeftLeg), .. Leg(kit, bones.RightLeg)],
            headGeometry = Piece(bones.Head, "Head_Main", kit.Head, Skeleton.HeadCentre),
            faceGeometry = Piece(bones.Head, "Head_Face", kit.Face, Skeleton.HeadCentre),
        });
        // Only the front of the torso takes the print. This material belongs to the kit and is
        // handed to each of its figures, while Printed makes a new one per figure for the face, so
        // one face can change without the others.
        body.SetMaterial(body.torsoFrontGeometry, kit.Print);
        body.SetFaceMaterial(FigureKit.Printed(kit.Faces.Resting));
        // An outfit without a hat gives a null mesh, and then no headwear object is made.
        if (kit.Hat is not null)
        {
            body.SetHeadAccessory(new SceneObject("Headwear").Add(new MeshRenderer { Mesh = kit.Hat }).Object);
        }

        // Needs the Mannik with its face piece in place, because GetFace is asked for the face to
        // animate.
        kit.Faces.Fill(figure.Add<MannikFaceAnimationController>(), body.GetFace());
        figure.Add<Blinking>();
        return figure;
    }

    /// <summary>
    /// The upper arm follows the shoulder joint and the forearm the elbow. The hand is on the tip
    /// and is listed apart, in handsGeometry.
    /// </summary>
    private static Transform[] Arm(FigureKit kit, Skeleton.Limb arm) =>
        [Piece(arm.Root, $"{arm.Name}_UpperArm", kit.UpperArm), Piece(arm.Middle, $"{arm.Name}_Forearm", kit.Forearm)];

    private static Transform[] Hip(FigureKit kit, Transform hips) =>
        [Piece(hips, "Hip_Seat", kit.Seat), Piece(hips, "Hip_Belt", kit.Belt), Piece(hips, "Hip_Buckle", kit.Buckle)];

    /// <summary>
    /// Boot and sole share the tip, so they turn together at the ankle.
    /// </summary>
    private static Transform[] Leg(FigureKit kit, Skeleton.Limb leg) =>
    [
        Piece(leg.Root, $"{leg.Name}_Thigh", kit.Thigh),
        Piece(leg.Middle, $"{leg.Name}_Shin", kit.Shin),
        Piece(leg.Tip, $"{leg.Name}_Boot", kit.Boot),
        Piece(leg.Tip, $"{leg.Name}_Sole", kit.Sole),
    ];

    /// <summary>
    /// Sets the pose after parenting and without a turn, so the piece stands upright whatever way
    /// its bone points. Most meshes are made about their joint and sit at the bone's position.
    /// Torso and head pieces are made about their own middle and pass a centre, which is a fixed
    /// point, so it fits only while the figure is still at the origin, as it is in Dress.
    /// </summary>
    private static Transform Piece(Transform bone, string name, Mesh mesh, Vector3? centre = null)
    {
        var piece = bone.Object.AddChild(name).Add(new MeshRenderer { Mesh = mesh }).Transform;
        piece.SetPose(centre ?? bone.Position, Quaternion.Identity);
        return piece;
    }
}
