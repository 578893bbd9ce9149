// Where the tyre meets the ground.
public sealed partial class WheelController
{
    /// <summary>One contact of the tyre with the ground.</summary>
    public sealed class WheelHit
    {
        /// <summary>In the contact that a step uses, its point has been raised from the ground to the hub.</summary>
        public RayHit raycastHit;

        /// <summary>Radians round the tyre from its lowest point.</summary>
        public float angleForward;

        public float distanceFromTire;

        /// <summary>Across and along the tyre.</summary>
        public Vector2 offset;

        public float weight;
        public bool valid;

        /// <summary>How far below the hub the tyre's surface lies at this place.</summary>
        public float curvatureOffset;

        public Vector3 groundPoint;
        public Vector3 forwardDir;
        public float forwardSlip;
        public Vector3 sidewaysDir;
        public float sidewaysSlip;
        public float force;

        public Vector3 point => groundPoint;
        public Vector3 normal => raycastHit.Normal;
        public Collider? collider => raycastHit.Collider;

        /// <summary>Takes over another contact's place on the tyre and, if asked, its ray hit.</summary>
        public void Copy(WheelHit hit, bool copyHit)
        {
            angleForward = hit.angleForward;
            distanceFromTire = hit.distanceFromTire;
            offset = hit.offset;
            weight = hit.weight;
            curvatureOffset = hit.curvatureOffset;
            if (copyHit)
            {
                raycastHit = hit.raycastHit;
            }
        }
    }
}
