/*
 * Moves and stretches the rig's colliders to suit one car's body length and chassis height.
 * FitColliders walks the list and hands boxes to FitBox and capsules to FitCapsule; other kinds
 * stay as they are. Heights are added to the present centres, so a second fit on the same rig
 * would raise the parts again.
 */
using ProjectVORN.Data.Car;

// Stretching the rig's colliders to the length of the body.
public sealed partial class VehicleVisualController
{
    private const float HitBoxOverhang = 1.1f;

    private static void FitBox(BoxCollider box, CarVisualValues visuals, float length)
    {
        if (box.Get<VehicleCollider>() is not null)
        {
            box.Center += Vector3.Up * visuals.ChassisPosition.Y;
            // The width and height are kept but made positive; a length of 4 gives a box of 4.4.
            box.Size = Vector3.Abs(box.Size) with { Z = HitBoxOverhang * length };
            return;
        }

        // A box without a part of its own is a runner with rounded ends; the rear ones are mirrored by their scale.
        var ends = box.GetAllInChildren<SphereCollider>();
        foreach (var end in ends)
        {
            var isRear = end.Transform.LocalScale.Z < 0;
            if (isRear || end.Center.Z > 0)
            {
                // A length of 4 and an offset of 0.5 put the end at 2.25. Front spheres at or
                // behind the middle are not moved.
                end.Center = end.Center with { Z = (length + (isRear ? visuals.RearCollidersZPosition : visuals.FrontCollidersZPosition)) / 2 };
            }
        }

        // Needs at least one sphere below the box, and has to follow the loop because it reads the
        // moved centre.
        box.Center = ends[0].Center + Vector3.Down * ends[0].Radius / 2;
        box.Size = box.Size with { Z = length };
    }

    private static void FitCapsule(CapsuleCollider capsule, CarVisualValues visuals, float length)
    {
        // Any part other than the front takes the rear offset.
        var offset = capsule.Get<VehicleCollider>()?.ColliderPosition switch
        {
            null => 0,
            BrickController.Position.Front => visuals.FrontCollidersZPosition,
            _ => visuals.RearCollidersZPosition,
        };
        capsule.Center = new Vector3(capsule.Center.X, capsule.Center.Y + visuals.ChassisPosition.Y, offset + length);
    }

    private void FitColliders(CarVisualValues visuals, float length)
    {
        foreach (var collider in Colliders)
        {
            if (collider is BoxCollider box)
            {
                FitBox(box, visuals, length);
            }
            else if (collider is CapsuleCollider capsule)
            {
                FitCapsule(capsule, visuals, length);
            }
        }
    }
}
