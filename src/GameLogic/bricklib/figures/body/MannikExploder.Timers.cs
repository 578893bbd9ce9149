namespace KOBUMannik;

public static partial class MannikExploder
{
    /// <summary>Removes a piece after a while, with a warning flicker.</summary>
    private sealed class BlinkAndDestroy : Component
    {
        private const float blinkPeriod = 0.8f;
        private const float blinkFrequency = 0.1f;

        /// <summary>Seconds either way, so that the pieces do not all go at once.</summary>
        private const float Scatter = 0.3f;

        public float timeLeft = 4;

        private MeshRenderer renderer = null!;
        private float timeBlink;

        protected override void OnFirstFrame()
        {
            renderer = Require<MeshRenderer>();
            timeLeft += Rng.Range(-Scatter, Scatter);
        }

        protected override void OnFrame()
        {
            timeLeft -= Time.Delta;
            if (timeLeft <= blinkPeriod)
            {
                if (timeBlink <= 0)
                {
                    timeBlink += blinkFrequency;
                    renderer.Enabled = !renderer.Enabled;
                }

                timeBlink -= Time.Delta;
            }

            if (timeLeft <= 0)
            {
                Object.Destroy();
            }
        }
    }

    /// <summary>Makes a trigger solid once the pieces have had time to part.</summary>
    private sealed class EnableCollider : Component
    {
        private int fixedUpdateDelay = 20;

        protected override void OnPhysicsStep()
        {
            if (fixedUpdateDelay-- <= 0)
            {
                Require<Collider>().IsTrigger = false;
                Destroy();
            }
        }
    }
}
