namespace ProjectVORN;

/// <summary>The screen that tells how a run went.</summary>
public class StateRunSummary : StateUIBase
{
    private Action? _onSummaryComplete;

    public void Initialize(ActiveRunData runData, Action onSummaryComplete) => _onSummaryComplete = onSummaryComplete;

    public void DisplaySummary()
    {
        EndState();
        _onSummaryComplete?.Invoke();
    }
}
