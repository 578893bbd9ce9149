/// <summary>Calls after a wait in game time; the call is lost when the component's object is switched off first.</summary>
public static class CoroutineExtensions
{
    public static void CallMethodWithDelay(this Component component, Action? callback, float waitTime) =>
        component.StartRoutine(WaitBeforeCall(waitTime, callback));

    public static IEnumerator<Wait> WaitBeforeCall(float waitTime, Action? callback)
    {
        yield return Wait.Seconds(waitTime);
        callback?.Invoke();
    }
}
