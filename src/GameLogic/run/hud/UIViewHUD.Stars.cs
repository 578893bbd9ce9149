using ProjectVORN.Data;

namespace ProjectVORN.UI;

// An adventure's stars: won by distance on an endless road, lost to the clock on any other.
public sealed partial class UIViewHUD
{
    private const int AllStars = 3;
    private const float ShrinkSeconds = 0.2f;

    public SceneObject NextStarFloater = null!;
    public SceneObject DistanceHighscore = null!;
    public UIStarsItem Star = null!;
    public Label DistanceToStar = null!;
    public SceneObject NewStarInfo = null!;

    private AdventureObjective? _adventureObjective;
    private bool _updateStarObjective;
    private int _currentScoreTier;
    private int _vehicleOffset;

    /// <summary>The distance or time at which the stars next change, or the quest's goal.</summary>
    private int _objectiveTarget;

    private int VehicleZ => (int)_trackedPlayer.VehicleInstance.Transform.Position.Z;

    public void UpdateObjective(int newTarget) => _objectiveTarget = Math.Max(_objectiveTarget, newTarget);

    public void UpdateStarObjective()
    {
        if (!_updateStarObjective || _adventureObjective is not { } adventure)
        {
            return;
        }

        if (adventure.Infinite)
        {
            TrackDistance(adventure);
        }
        else
        {
            TrackTime(adventure);
        }
    }

    private void InitializeStars(ActiveRunData runData)
    {
        _adventureObjective = runData.QuestInformation?.QuestProgress.MainObjective as AdventureObjective;
        _updateStarObjective = _adventureObjective is { CurrentScoreTier: < AllStars };
        NextStarFloater.SetActive(_updateStarObjective);
        if (_adventureObjective is { } adventure)
        {
            Outside.Analytics.CustomEvent(_adventureStarted, RunAnalytics.Describe(_adventureDict, runData));
            _currentScoreTier = !_updateStarObjective ? 1 : adventure.Infinite ? adventure.CurrentScoreTier : AllStars;
            _objectiveTarget = (int)adventure.TargetScores[adventure.Infinite ? _currentScoreTier : _currentScoreTier - 1];
            Star.Initialize(adventure.Infinite, _currentScoreTier);
        }

        _vehicleOffset = VehicleZ;
        UpdateStarObjective();
    }

    private void CheckHighscore()
    {
        if (_adventureObjective is { Infinite: true } adventure && _trackedResult.Distance >= (int)adventure.CurrentBest)
        {
            DistanceHighscore.SetActive(true);
        }
    }

    private void TrackDistance(AdventureObjective adventure)
    {
        var left = _objectiveTarget + _vehicleOffset - VehicleZ;

        // The mark is passed in the frame that shows it, and "-1 m" to go would be nonsense.
        DistanceToStar.SetNumber(Math.Max(0, left), " m");
        if (left >= 0)
        {
            return;
        }

        _currentScoreTier++;
        Star.AddStar();
        if (_currentScoreTier > AllStars)
        {
            EndStarObjective();
            return;
        }

        NewStarInfo.SetActive(true);

        // A road that names no mark beyond its third star ends the count there, after cheering that star like the others.
        if (_currentScoreTier < adventure.TargetScores.Length)
        {
            _objectiveTarget = (int)adventure.TargetScores[_currentScoreTier];
        }
        else
        {
            EndStarObjective();
        }
    }

    private void TrackTime(AdventureObjective adventure)
    {
        var left = _objectiveTarget - (int)_trackedResult.TotalTime;

        // A time that has run out reads 00:00 rather than a negative count of seconds.
        var (minutes, seconds) = Math.DivRem(Math.Max(0, left), 60);
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{minutes:00}:{seconds:00}", out var length);
        DistanceToStar.SetText(text[..length]);
        if (left >= 0)
        {
            return;
        }

        _currentScoreTier--;
        Star.SubtractStar();
        if (_currentScoreTier < 1 || _currentScoreTier <= adventure.CurrentScoreTier)
        {
            EndStarObjective();
        }
        else
        {
            _objectiveTarget = (int)adventure.TargetScores[_currentScoreTier - 1];
        }
    }

    private void EndStarObjective()
    {
        _updateStarObjective = false;
        NextStarFloater.Transform.TweenScale(0, ShrinkSeconds).OnComplete(() => NextStarFloater.SetActive(false));
    }
}
