/*
 * Plays the summary as timed routines, of which DisplaySummary starts one: PresentQuest for a
 * quest, PresentFigures for an adventure. Initialize must have run before, since it hides the
 * panels revealed here and, for a quest, prepares the header, figure and reward rows. Nested
 * routines are waited for, so Continue appears only after the rewards or the last figure. The
 * mannikin camera switched on here is switched off by EndState.
 */
using ProjectVORN.Data;

namespace ProjectVORN;

// The two presentations, each of which ends by offering Continue.
public partial class StateRunSummary
{
    private const float OpeningPause = 0.5f;
    private const float FigureDelay = 0.4f;
    private const float CheerSeconds = 1.2f;
    private const float ReadingSeconds = 2;
    private const float Beat = 0.2f;
    private const float AsideSeconds = 2;
    /// <summary>
    /// Percent of half the screen's width: in a window 1920 pixels wide, 60 gives 576 pixels, or
    /// 288 interface units at a canvas scale of 2.
    /// </summary>
    private const float AsidePercent = 60;
    private const float AsideScale = 0.5f;
    private const float RowInterval = 0.35f;
    private const float WaitPerRow = 0.25f;

    private IEnumerator<Wait> PresentQuest()
    {
        yield return Wait.Seconds(OpeningPause);
        QuestResultContainer.SetActive(true);
        yield return Wait.Seconds(FigureDelay);
        MainMenuUIManager.Instance.ToggleMannikinCamera(true);
        Figure.MannikinPlaySpecialAnimation(QuestIsMet ? MannikinCelebrateAnimationId : MannikinFailedAnimationId);
        PlayJingle(QuestIsMet);
        yield return Wait.Seconds(ReadingSeconds);
        // PrepareQuest adds rows only for a quest that is met, so a failed one goes straight to
        // Continue.
        if (RewardItemContainer.Items.Count > 0)
        {
            yield return Wait.For(StartRoutine(PresentRewards()));
        }

        AllowContinue();
    }

    private IEnumerator<Wait> PresentRewards()
    {
        QuestResultHeaderText.Object.SetActive(false);
        yield return Wait.Seconds(Beat);

        // Taken as interface units, the pixels of a large window would carry the figure off the screen.
        NPCImage.TweenAnchoredPosition(new Vector2(HalfScreenPercentageToFloat(AsidePercent) / Canvases.Scale, 0), AsideSeconds);
        NPCImage.Transform.TweenScale(AsideScale, AsideSeconds);
        yield return Wait.Seconds(Beat);
        Figure.MannikinPlaySpecialAnimation(MannikinRewardsAnimationId);
        RewardsBanner.SetActive(true);
        RewardItemContainer.Display(0, RowInterval, "reward");
        // Four rows give 0.2 + 4 × 0.25 = 1.2 s. The two tweens are not waited for, so the figure
        // may still be gliding when Continue appears.
        yield return Wait.Seconds(Beat + (WaitPerRow * RewardItemContainer.Items.Count));
    }

    private IEnumerator<Wait> PresentFigures()
    {
        var found = _runData.Result.FoundNPCUnlocks;
        QuestResultHeaderText.Text = "City Resident Found!";
        yield return Wait.Seconds(OpeningPause);
        FxHalo.SetActive(true);
        // With nobody found there is no jingle and the loop is skipped, leaving only the pauses
        // before Continue.
        if (found.Count > 0)
        {
            PlayJingle(success: true);
        }

        for (var i = 0; i < found.Count; i++)
        {
            Introduce(found[i].NPC!);
            yield return Wait.Seconds(CheerSeconds);
            QuestResultHeaderText.Object.SetActive(false);
            RewardUnlockObject.SetActive(true);
            yield return Wait.Seconds(ReadingSeconds);
            // Next is offered only between figures; after the last one Continue takes its place.
            if (i + 1 < found.Count)
            {
                yield return Wait.For(StartRoutine(WaitForNext()));
            }
        }

        yield return Wait.Seconds(Beat);
        AllowContinue();
    }

    private IEnumerator<Wait> WaitForNext()
    {
        // Raised before the button appears, because OnNextButtonClicked lowers it and the wait
        // below ends on that.
        _waitingforInput = true;
        NextButton.Object.SetActive(true);
        yield return Wait.Until(() => !_waitingforInput);
        NextButton.Object.SetActive(false);
        // Clears the stage for the next figure and brings back the header that the loop hid.
        QuestResultContainer.SetActive(false);
        QuestResultHeaderText.Object.SetActive(true);
    }

    private void Introduce(NpcAsset figure)
    {
        RewardUnlockNameText.Text = figure.Name;
        Figure.DisplayMannikin(figure);
        MainMenuUIManager.Instance.ToggleMannikinCamera(true);
        QuestResultContainer.SetActive(true);
        Figure.MannikinPlaySpecialAnimation(MannikinCelebrateAnimationId);
    }

    /// <summary>
    /// The sound id is built from the type's full name, here ProjectVORN.StateRunSummarySuccess or
    /// ...Fail, so renaming the class or its namespace changes the id.
    /// </summary>
    private void PlayJingle(bool success) => SoundEvents.OnStateActive(GetType().FullName + (success ? "Success" : "Fail"));
}
