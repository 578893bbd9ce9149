// Finding the ground, with one ray or with a grid of them under the tyre.
public sealed partial class WheelController
{
    /// <summary>The higher, the more the rays nearest to the tyre outweigh the rest.</summary>
    private const float WeightExponent = 5;

    private const float LeastSmoothingShare = 0.15f;

    /// <summary>How far the wheel can still drop.</summary>
    private float Travel => spring.maxLength - spring.length;

    private void HitUpdate()
    {
        // The wheel's pose is that of the last step, so it is carried forward by one.
        var top = wheel.worldPosition + wheel.up * tireRadius + (wheel.velocity + wheel.acceleration * Time.Step) * Time.Step;
        hasHit = singleRay ? CastSingleRay(top) : CastGrid(top);
        if (hasHit)
        {
            wheelHit.forwardDir = Vector3.Cross(wheelHit.normal, -wheel.right).Normalized;
            wheelHit.sidewaysDir = Quaternion.AngleAxis(90, wheelHit.normal) * wheelHit.forwardDir;
        }
    }

    private bool CastSingleRay(Vector3 top)
    {
        singleWheelHit.valid = Physics.Raycast(top, -wheel.up, out var hit, Travel + 2 * tireRadius, layerMask, Triggers.Ignore);
        if (singleWheelHit.valid)
        {
            TakeSingleHit(hit, towardsHub: wheel.up);
            ReadSurface(hit.Collider!.Object);
        }

        return singleWheelHit.valid;
    }

    private void TakeSingleHit(RayHit hit, Vector3 towardsHub)
    {
        singleWheelHit.raycastHit = hit;
        singleWheelHit.distanceFromTire = hit.Distance - 2 * tireRadius;
        wheelHit.raycastHit = hit with { Point = hit.Point + towardsHub * tireRadius };
        wheelHit.groundPoint = hit.Point;
        wheelHit.curvatureOffset = tireRadius;
    }

    /// <summary>The ground's tag names its grip preset. Ground without a tag is of the first kind.</summary>
    private void ReadSurface(SceneObject ground)
    {
        var presets = FrictionPreset.FrictionPresetList;
        if (ground.Tag is "" or UNTAGGED)
        {
            ground.Tag = presets[0].name;
        }

        for (var i = 0; i < presets.Count && ground.Tag != forwardFrictionPreset.name; i++)
        {
            if (presets[i].name == ground.Tag)
            {
                SetActiveFrictionPreset(presets[i]);
            }
        }
    }

    private bool CastGrid(Vector3 top)
    {
        WheelHit? nearest = null;
        foreach (var ray in wheelHits)
        {
            var origin = top + wheel.right * ray.offset.X + wheel.forward * ray.offset.Y;
            var toTire = tireRadius + ray.curvatureOffset;
            ray.valid = Physics.Raycast(origin, -wheel.up, out var hit, Travel + toTire, layerMask) && !hit.Collider!.IsTrigger;
            if (ray.valid)
            {
                ray.raycastHit = hit;
                ray.distanceFromTire = hit.Distance - toTire;
                nearest = nearest is null || ray.distanceFromTire < nearest.distanceFromTire ? ray : nearest;
            }
        }

        if (nearest is null)
        {
            return false;
        }

        CalculateAverageWheelHit(nearest);
        SmoothContact();
        wheelHit.groundPoint = wheelHit.raycastHit.Point - wheel.up * wheelHit.curvatureOffset;
        return true;
    }

    private void CalculateAverageWheelHit(WheelHit nearest)
    {
        var total = 0f;
        var angle = 0f;
        var curvature = 0f;
        var point = Vector3.Zero;
        var normal = Vector3.Zero;
        var offset = Vector2.Zero;
        foreach (var ray in wheelHits)
        {
            if (ray.valid)
            {
                // With a spring longer than the tyre's radius the gap can exceed that radius, and the weight must stay positive.
                ray.weight = MathF.Pow(MathF.Max(tireRadius - ray.distanceFromTire, 0.001f), WeightExponent);
                total += ray.weight;
                point += ray.weight * (ray.raycastHit.Point - nearest.raycastHit.Point);
                normal += ray.weight * ray.normal;
                offset += ray.weight * ray.offset;
                angle += ray.weight * ray.angleForward;
                curvature += ray.weight * ray.curvatureOffset;
            }
        }

        wheelHit.offset = offset / total;
        wheelHit.angleForward = angle / total;
        wheelHit.curvatureOffset = curvature / total;
        wheelHit.raycastHit = nearest.raycastHit with
        {
            Point = nearest.raycastHit.Point + point / total + wheel.up * wheelHit.curvatureOffset,
            Normal = (normal / total).Normalized,
        };
    }

    /// <summary>Keeps a slow wheel from trembling as single rays find and lose the ground.</summary>
    private void SmoothContact()
    {
        // A wheel counts as grounded before its first step, and there is no contact yet to smooth from but the world's origin.
        if (!prevHasHit || smoothedWheelHit.collider is null)
        {
            smoothedWheelHit.Copy(wheelHit, copyHit: true);
            return;
        }

        var (fresh, smooth) = (wheelHit, smoothedWheelHit);
        var speedSquared = parentRigidbody.VelocityAt(fresh.raycastHit.Point).LengthSquared();
        var share = Maths.Clamp(forwardScanResolution / tireRadius * speedSquared * Time.Step, LeastSmoothingShare, 1);
        smooth.raycastHit.Point = Vector3.Lerp(smooth.raycastHit.Point, fresh.raycastHit.Point, share);
        smooth.raycastHit.Normal = Vector3.Lerp(smooth.normal, fresh.normal, share);
        smooth.offset = Vector2.Lerp(smooth.offset, fresh.offset, share);
        smooth.angleForward = Maths.Lerp(smooth.angleForward, fresh.angleForward, share);
        fresh.Copy(smooth, copyHit: false);
        fresh.raycastHit = fresh.raycastHit with { Point = smooth.raycastHit.Point, Normal = smooth.normal };
    }
}
