/*
 * Builds the page that follows a run and hands its parts to a StateRunSummary, which acts on them
 * afterwards. Build makes the state and its two buttons first, then lays out the page; on the way
 * Result, Rewards and Newcomer each store the objects they create in the state's fields. Nothing
 * here decides which part is shown.
 */
using ProjectVORN;
using static KOBUMannik.MannikController;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The page after a run, on which a resident thanks or consoles the player, or says hello.</summary>
public static class SummaryScreen
{
    private const float RewardsScale = 1.3f;

    public static StateRunSummary Build(MainMenuUIManager ui)
    {
        var screen = new StateRunSummary
        {
            MannikinCelebrateAnimationId = (int)SpecialAnimation.Jump_wBounce,
            MannikinFailedAnimationId = (int)SpecialAnimation.LookingDown,
            MannikinRewardsAnimationId = (int)SpecialAnimation.Dance,
            RewardItemPrefab = RewardRow.Wide,
        };
        // The way back to the map that Continue opens sounds the click of its own.
        screen.ContinueButton = Button("Continue", screen.OnContinueClicked, icon: Icons.Next);
        // OnOkPressed is attached as a second handler here, while Continue goes without one.
        screen.NextButton = Button("Next", screen.OnNextButtonClicked, Palette.Blue, Icons.Next).Calling(screen.OnOkPressed);
        // The buttons must exist by now, because WayOn takes them from the state's fields.
        return Page(screen,
            Backdrop(Palette.Purple.Shaded(0.25f)),
            RunScreens.Centred(
                Result(screen, ui),
                Rewards(screen),
                Newcomer(screen),
                WayOn(screen.ContinueButton),
                WayOn(screen.NextButton)));
    }

    /// <summary>
    /// Both buttons get the same corner, size and Enter key, so they would overlap if they were
    /// active together.
    /// </summary>
    private static Button WayOn(Button button) => button.OnKey(Key.Enter).Sized(280, 84).At(Anchor.BottomRight, 40, 30).PoppingIn();

    private static RectTransform Result(StateRunSummary screen, MainMenuUIManager ui)
    {
        var halo = Rays(900);
        var picture = FigureStage.Picture(ui, 600);
        screen.NPCImage = Pile(halo, picture.PoppingIn()).At(Anchor.Centre, 0, -40);
        // Only the picture is tied to the figure camera; the halo beside it is left out of the
        // condition.
        screen.NPCImage.With(new ShownWhile(picture.Object, () => ui.MannikinCamera.Enabled));
        screen.QuestResultHeaderText = Text("", 76).Outlined().Tinted(Palette.Yellow).Waving();
        // The row carries the place and the pop-in, while the text inside it does the waving. The
        // text starts empty.
        var result = Pile(screen.NPCImage, Row(screen.QuestResultHeaderText).At(Anchor.Top, 0, 26).PoppingIn()).Fill();
        screen.FxHalo = halo.Object;
        screen.QuestResultContainer = result.Object;
        return result;
    }

    private static RectTransform Rewards(StateRunSummary screen)
    {
        screen.RewardItemContainer = List(10).With(new UICollection());
        var rewards = Dialog(screen.RewardBannerText = Title("Rewards").Waving(), null, screen.RewardItemContainer).Stretched().Width(480);
        screen.RewardsBanner = rewards.Object;
        // The state holds the inner dialog as its banner, while this outer pile carries the
        // position and the scale.
        return Pile(rewards).At(Anchor.Centre, -200).Shrunk(RewardsScale);
    }

    private static StackLayout Newcomer(StateRunSummary screen)
    {
        var card = Column(22, Title("Say hello to"), Banner(screen.RewardUnlockNameText = Title("").Waving()))
            .At(Anchor.Centre, -400, 20).PoppingIn();
        screen.RewardUnlockObject = card.Object;
        return card;
    }
}
