// Regaining stages: each flies in from above, the later the deeper its health had fallen.
public sealed partial class BrickGroup
{
    private const float DelayPerHealth = 0.01f;
    private const float LinkedFlightSeconds = 0.5f;
    private const float LinkedMaxDelay = 2;
    private const int MaxStartYaw = 30;
    private const int MaxStartOffset = 5;

    /// <summary>The share of the flight after which a stage is straight above its place.</summary>
    private const float LinedUpAt = 0.8f;

    public float HealAttachHeight = 20;

    private int _runningAnimations;

    public int finishedAnimations
    {
        get;
        set
        {
            field = value;
            if (IsAnimation)
            {
                Controller.OnAttachAnimationFinished();
            }
        }
    }

    /// <summary>True when no stage is on its way any more.</summary>
    public bool IsAnimation => finishedAnimations >= _runningAnimations;

    public void CheckOnGoingAnimations()
    {
        if (_runningAnimations > 0)
        {
            _runningAnimations = 0;
            finishedAnimations = 0;
        }
    }

    public void HealGroup(float paramHeal, float paramAnimationLenght, float paramMaxDelay)
    {
        HealConnected(paramHeal, paramAnimationLenght, paramMaxDelay);
        foreach (var link in Links(ConnectType.Heal))
        {
            link.ConnectedGroup.HealConnected(link.EffectPros * paramHeal, LinkedFlightSeconds, LinkedMaxDelay);
        }
    }

    public void HealConnected(float paramHeal, float paramAnimationLenght, float paramMaxDelay)
    {
        CheckOnGoingAnimations();
        MainHealth += paramHeal;
        foreach (var stage in DetachedObjects)
        {
            var before = stage.Health;
            stage.Health += paramHeal;
            if (before <= 0 && stage.Health > 0)
            {
                FlyIn(stage, before, paramMaxDelay, paramAnimationLenght);
            }
        }
    }

    /// <summary>Brings in the stages that go with a health of the group. It leaves the health itself, and hides nothing.</summary>
    public void SetHealGroup(float paramNewHeal, float paramAnimationLenght, float paramMaxDelay)
    {
        CheckOnGoingAnimations();
        foreach (var stage in DetachedObjects)
        {
            var before = stage.Health;
            stage.Health = StageHealthAt(stage, paramNewHeal);
            if (before <= 0 && stage.Health >= 0)
            {
                FlyIn(stage, before, paramMaxDelay, paramAnimationLenght);
            }
        }
    }

    /// <param name="paramDelay">A share of <paramref name="paramMaxDelay"/>; its sign is ignored.</param>
    public IEnumerator<Wait> AttachObjectWithAnimation(
        DetachingStageObject paramObj, float paramDelay, float paramMaxDelay, float paramAnimationLenght)
    {
        paramObj.DetachRoutine?.Stop();
        paramObj.Rigid.Object.SetActive(false);
        paramObj.TransformSync.Enabled = false;
        var delay = MathF.Abs(paramMaxDelay * paramDelay);
        var waited = 0f;
        while (waited < delay)
        {
            yield return Wait.EndOfFrame;
            waited += Time.Delta;
        }

        // It may have been knocked off again meanwhile, or gone with a rebuild of the group.
        if (paramObj.Rigid.Object.ActiveInHierarchy || !paramObj.Object.IsAlive())
        {
            yield break;
        }

        // The flight starts with the time by which the wait overshot.
        var timer = waited - delay;
        var holder = TakeBack(paramObj);
        var yaw = Rng.Range(-MaxStartYaw, MaxStartYaw);
        var start = new Vector3(Rng.Range(-MaxStartOffset, MaxStartOffset), HealAttachHeight, Rng.Range(-MaxStartOffset, MaxStartOffset));
        while (timer < paramAnimationLenght && !paramObj.Rigid.Object.ActiveInHierarchy && paramObj.Health > 0)
        {
            timer += Time.Delta;
            var drop = 1 - Maths.Clamp01(timer / paramAnimationLenght);
            var slide = 1 - Maths.Clamp01(timer / (LinedUpAt * paramAnimationLenght));
            holder.SetLocalPose(start * new Vector3(slide, drop, slide), Quaternion.Euler(0, yaw * slide, 0));
            yield return Wait.EndOfFrame;
        }

        holder.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        SoundEvents.PlayFX("kobubuild");
        Controller.OnAttachEvent(holder.Position + paramObj.LocalObjectCenter * holder.Scale.X);
        finishedAnimations++;
    }

    private void FlyIn(DetachingStageObject stage, float healthBefore, float maxDelay, float seconds)
    {
        _runningAnimations++;
        stage.AttachRoutine = StartRoutine(AttachObjectWithAnimation(stage, healthBefore * DelayPerHealth, maxDelay, seconds));
    }

    private Transform TakeBack(DetachingStageObject stage)
    {
        stage.Object.Transform.SetParent(Transform);
        stage.Rigid.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        stage.TransformSync.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        stage.Object.SetActive(true);
        return stage.Object.Transform;
    }
}
