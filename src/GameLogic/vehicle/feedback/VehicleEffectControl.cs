/// <summary>Flies studs into the vehicle when it is upgraded.</summary>
public sealed class VehicleEffectControl : Component
{
    private const float StudGapSeconds = 0.05f;
    private const float FlightSeconds = 1;

    public required Transform FXParent;
    public int StudCount;

    /// <summary>Studs in one fly-in.</summary>
    public int StudEffectCount;

    public required Template<StudEffect> UpgradeStudPrefab;
    public List<StudEffect> StudList = [];
    public int lastUsedStudIndex;

    public void Initialize()
    {
        // The studs are made once and reused; an inactive stud counts as free.
        StudList = [.. Enumerable.Range(0, StudCount).Select(_ => UpgradeStudPrefab.Instantiate(FXParent))];
        StudList.ForEach(stud => stud.SetFlying(false));
    }

    /// <summary>Studs that are still flying are skipped. The callback comes even if none was free.</summary>
    public void PlayStudAnimation(Vector3 startPosition, Action? paramCallback)
    {
        var studs = new List<StudEffect>();
        // Capped at the pool's size, so the index goes round at most once. The chosen studs are
        // not yet active, so a second lap could pick the same one twice. An empty pool skips the
        // loop and with it the division by zero below.
        for (var i = 0; i < Math.Min(StudEffectCount, StudList.Count); i++)
        {
            // The index carries over between calls, so a new fly-in goes on from where the last
            // one stopped.
            lastUsedStudIndex = (lastUsedStudIndex + 1) % StudList.Count;
            if (StudList[lastUsedStudIndex] is { Object.ActiveSelf: false } free)
            {
                studs.Add(free);
            }
        }

        StartRoutine(StudsAnimation(startPosition, studs, paramCallback));
    }

    public IEnumerator<Wait> StudsAnimation(Vector3 startPosition, List<StudEffect> studs, Action? paramCallback)
    {
        var starts = studs.ConvertAll(_ => startPosition with { X = 0 } + new Vector3(0, Rng.Range(-3f, 5f), Rng.Range(0f, 5f)));
        // The last stud sets off latest, so five studs take 1 + 0.05 * 4 = 1.2 s. With none, the
        // callback still waits the full second.
        var length = FlightSeconds + StudGapSeconds * Math.Max(0, studs.Count - 1);
        for (var timer = 0f; timer < length; timer += Time.Delta)
        {
            for (var i = 0; i < studs.Count; i++)
            {
                // Stud 4 starts 0.2 s late; at 0.1 s its progress is -0.1, which the clamp holds
                // at the start. The goal is read afresh every frame, so the studs follow a moving
                // vehicle.
                studs[i].Transform.Position = Vector3.LerpClamped(starts[i], Transform.Position, (timer - StudGapSeconds * i) / FlightSeconds);
                studs[i].SetFlying(true);
            }

            yield return Wait.NextFrame;
        }

        // The last frame of the loop can fall short of the goal, so the studs are set on it before
        // they are freed.
        foreach (var stud in studs)
        {
            stud.Transform.Position = Transform.Position;
            stud.SetFlying(false);
        }

        // The studs are free by now, so a callback that starts another fly-in can use them.
        paramCallback?.Invoke();
    }
}
