/*
 * Walks one popup through three introductions in a row and checks what carries over from one to
 * the next. Each call to InitializeNPC brings up the figure under the stage, fills in the texts
 * and sets what the okay button reports to. The calls build on each other: figures already made,
 * texts and the callback are state of the popup, so the order of the steps matters.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;

namespace Vorn.Tests;

/// <summary>The popup in which a found figure introduces itself.</summary>
public sealed class UnlockPopupTests : HostedTest
{
    [Fact]
    public void A_figure_is_made_once_per_figure_and_an_empty_text_keeps_the_last_one()
    {
        var popup = Popup();
        var (pia, bo) = (Figure("Pia"), Figure("Bo"));
        var acknowledged = 0;

        popup.InitializeNPC(new ContentUnlockData { NPC = pia, Header = "Pia", Description = "Bakes bread." }, () => acknowledged++);
        var first = popup.npcCameraSpawnpoint.Children.Single().Object;
        // Okay runs the callback and hides the figure, but keeps the object for the next time.
        popup.okayButton.Press();
        Assert.Equal((1, false), (acknowledged, first.ActiveSelf));

        // No description is given, so the earlier one stays. The same object is shown again
        // instead of a second one being made.
        popup.InitializeNPC(new ContentUnlockData { NPC = pia, Header = "Pia again" }, () => acknowledged++);
        Assert.Equal((true, "Pia again", "Bakes bread."), (first.ActiveSelf, popup.descriptionHeader.Text, popup.description.Text));
        Assert.Single(popup.npcCameraSpawnpoint.Children);

        // Okay was not pressed since the last call, so it is this call that has to hide Pia. The
        // header is left out this time and stays "Pia again".
        popup.InitializeNPC(new ContentUnlockData { NPC = bo, Description = "Mends bikes." }, () => acknowledged++);
        var figures = popup.npcCameraSpawnpoint.Children.Select(child => (child.Object.Name, child.Object.ActiveSelf));
        Assert.Equal([("Pia", false), ("Bo", true)], figures);
        Assert.Equal(("Pia again", "Mends bikes."), (popup.descriptionHeader.Text, popup.description.Text));
        popup.okayButton.Press();
        // One press adds one, although three callbacks were handed over. Earlier ones must be
        // dropped, or the count would go beyond 2.
        Assert.Equal(2, acknowledged);
    }

    /// <summary>
    /// The made object bears the figure's name, which lets the test tell the children of the stage
    /// apart.
    /// </summary>
    private static NpcAsset Figure(string name) => new() { Name = name, MannikinPrefab = new Template(name, () => new SceneObject(name)) };

    private static UIViewContentUnlock Popup()
    {
        var root = new SceneObject("Popup");
        var panel = root.AddChild("Panel");
        return root.Add(new UIViewContentUnlock
        {
            okayButton = panel.AddChild("Okay").Add<Button>(),
            InfoPanel = panel.AddChild("Info"),
            npcCameraSpawnpoint = root.AddChild("Stage", new Vector3(0, 0, 3)).Transform,
            npcCamera = root.AddChild("Camera", new Vector3(0, 0, -3)).Transform,
            viewHeader = Text(panel, "Title"),
            descriptionHeader = Text(panel, "Header"),
            description = Text(panel, "Description"),
            callToAction = Text(panel, "Call"),
            button = Text(panel, "Okay text"),
        });
    }

    /// <summary>
    /// Each label starts with its own name as text, so a label that was never written differs from
    /// one that was emptied.
    /// </summary>
    private static Label Text(SceneObject parent, string name) => parent.AddChild(name).Add(new Label { Text = name });
}
