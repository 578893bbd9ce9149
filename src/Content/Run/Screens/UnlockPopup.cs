/*
 * Builds the popup for a found figure: a Portrait stage beside a dialog, over a dimmed screen. The
 * popup starts deactivated and receives the stage's floor and camera along with the labels to
 * fill.
 */
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The greeting of a figure that has just been found.</summary>
public static class UnlockPopup
{
    public static UIViewContentUnlock Build()
    {
        // The upgrade picker's portrait uses place 0; sharing a number would put both stages at
        // the same spot.
        var stage = Portrait.Build(place: 1);
        var popup = new UIViewContentUnlock
        {
            BehaviourAtStart = UIViewBase.ViewFlags.Deactivated,
            npcCameraSpawnpoint = stage.Floor,
            npcCamera = stage.Lens.Transform,
        };
        var dim = Dim();
        var panel = Dialog(popup.viewHeader = Title("Resident found!"), null,
            Row(24,
                stage,
                Column(14,
                    popup.descriptionHeader = Heading("").Tinted(Palette.Yellow).Width(460),
                    Well(popup.description = Paragraph("", 24).Width(432)),
                    popup.callToAction = Note("Meet me in the menu").Width(460),
                    popup.okayButton = Button("Okay!", null).Named("Okay").OnKey(Key.Enter))));
        // Looks up the label inside the Okay button, so it must come after the dialog has created
        // that button.
        popup.button = popup.okayButton.GetInChildren<Label>()!;

        var info = Pile(panel).Named("Info").Fill();
        popup.InfoPanel = info.Object;
        info.With(new TweenAnimation(() => info.Transform.TweenScale(1, 0.25f).From(Vector3.Zero).InRealTime()));
        // From() makes 0 the starting value, so the dimming fades in rather than out.
        dim.With(new TweenAnimation(() => dim.TweenAlpha(0, 0.25f).From().InRealTime()));
        return View(popup, dim, info);
    }
}
