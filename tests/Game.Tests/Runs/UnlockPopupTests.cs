/*
 * Opens the resident popup, first by driving up to a resident and then by direct calls, and
 * compares the figure objects under its spawn point. Figures are compared by identity, which shows
 * whether the popup reused one or built another. The popup must have closed and time be back at 1
 * before it is opened again.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;

namespace Vorn.Tests;

/// <summary>The popup in which a found figure greets the player.</summary>
public sealed class UnlockPopupTests : RunTest
{
    private static UIViewContentUnlock Popup => Mode.ContentUnlockView;

    private static IEnumerable<SceneObject> Figures =>
        Enumerable.Range(0, Popup.npcCameraSpawnpoint.ChildCount).Select(i => Popup.npcCameraSpawnpoint.GetChild(i).Object);

    /// <summary>
    /// Throws if two figures are active at once, so each read also checks that at most one is
    /// shown.
    /// </summary>
    private static SceneObject? Shown => Figures.SingleOrDefault(figure => figure.ActiveSelf);

    [Fact]
    public void Okay_puts_the_figure_and_the_panel_away_and_a_figure_is_built_again_only_when_it_changes()
    {
        Game.StartRun("meadow-village");
        var (first, second) = (Residents[0], Residents[1]);
        Drive(until: () => Popup.Object.ActiveSelf);
        Game.Wait(0.5f);
        var firstFigure = Shown!;
        Assert.Equal(1, Popup.InfoPanel.Transform.LocalScale.X, tolerance: 0.001f);
        Assert.True(Game.Sees(first.Header));

        Game.Click("Okay");
        // After three frames the figure is already gone while the panel is still shrinking; 0.3
        // seconds later the panel has reached zero.
        Game.Frames(3);
        Assert.Null(Shown);
        Assert.InRange(Popup.InfoPanel.Transform.LocalScale.X, 0.05f, 0.95f);
        Game.Wait(0.3f);
        Assert.Equal(0, Popup.InfoPanel.Transform.LocalScale.X, tolerance: 0.001f);
        Assert.False(Game.Sees(first.Header));

        var met = new List<(SceneObject? Figure, string Description)>();
        // This resident comes without a figure, so the popup must open with none.
        var nobody = new ContentUnlockData { NPC = new NpcAsset { Id = "nobody", Name = "Nobody" }, Header = "Who is there?" };
        // The sequence expects the first figure again, then a new one, then that same one reused,
        // then none.
        foreach (var unlock in (ContentUnlockData[])[first, second, second, nobody])
        {
            Game.WaitFor(() => Time.Scale == 1 && Game.CanClick("Pause"), seconds: 1.5f);
            Popup.InitializeNPC(unlock, Mode.ContentUnlockViewCallback);
            Mode.ShowSubView(Popup, slowTime: true);
            Game.WaitFor(() => Game.CanClick("Okay") && Time.Scale == 0, seconds: 1);
            Game.Wait(0.3f);
            Assert.True(Game.Sees(unlock.Header));
            met.Add((Shown, Popup.description.Text));
            Game.Click("Okay");
        }

        Assert.Equal(firstFigure, met[0].Figure);
        Assert.NotNull(met[1].Figure);
        Assert.NotEqual(firstFigure, met[1].Figure);
        Assert.Equal(met[1].Figure, met[2].Figure);
        // The description still holds the second resident's text, since the last one brings none.
        Assert.Equal((null, second.Description), met[3]);
    }

    private static ContentUnlockData[] Residents => Run.Region.CurrentLocation!.NPCUnlockDatas;
}
