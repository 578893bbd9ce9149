/*
 * Tests the driver that the other interface tests lean on: its layout check, its way of clicking
 * and the text of its failures. Each test hands a recipe for a throwaway scene to Open of the base
 * class, then acts on that scene through Game. The layout cases come from a table whose keys serve
 * as theory data and as expected message text.
 */
using Vorn.Playtest;
using static Vorn.Content.Kit;

namespace Vorn.Tests;

public sealed class DriverTests : StageTest
{
    /// <summary>
    /// Each key names its case and must also occur in the exception's message, so rewording a
    /// message of the layout check means changing the key here. The values are factories, run
    /// inside the recipe, so a case builds its own components.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> Faults = new()
    {
        ["does not fit"] = () => Text("Far too long for this").Width(60),
        ["is cut off"] = () => Text("Over the edge").At(Content.Anchor.Left, -40),
        ["sticks out"] = () => Column(Button("One", null), Button("Two", null)).Height(100),
        ["not wholly on the screen"] = () => IconButton("Up", Content.Icons.Up, null).At(Content.Anchor.Top, 0, -30),
        ["\"Left\" and"] = () => Pile(Text("Left"), Text("Right")),

        // Clear of each other until the screen is narrowed to 4:3 and grows taller.
        ["960x720: Screen/Pile/High and"] = () => Pile(
            IconButton("High", Content.Icons.Up, null).At(Content.Anchor.Bottom, 0, 560),
            IconButton("Low", Content.Icons.Down, null).At(Content.Anchor.Top, 0, 320)).Fill(),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void The_layout_check_finds_each_kind_of_fault(string fault)
    {
        Open(() => Interface("Screen", Faults[fault]()));

        Assert.Contains(fault, Assert.Throws<PlaytestException>(() => Game.CheckLayout()).Message);
        // With the faulty interface's root skipped by name nothing may be reported, which shows
        // that the fault was found under it.
        Game.CheckLayout(skip: part => part.Name == "Screen");
    }

    [Fact]
    public void A_click_scrolls_to_its_control_and_picks_among_namesakes()
    {
        var clicked = new List<int>();
        Open(() => Interface("Screen",
            ScrollList(List(8, [.. Enumerable.Range(0, 20).Select(i => Button("Pick", () => clicked.Add(i)))])).Sized(300, 300)));

        // Twenty buttons share one label, so only the zero-based index tells them apart. Taking 19
        // before 7 makes the list go down and then back up.
        Game.Click("Pick", index: 19);
        Game.Click("Pick", index: 7);

        Assert.Equal([19, 7], clicked);
        Game.CheckLayout();
    }

    [Fact]
    public void What_a_player_cannot_reach_is_not_clicked_and_the_failure_says_what_was_there()
    {
        Open(() =>
        {
            // Greyed is visible but refuses clicks, and Dim lies over Covered, so Open is the one
            // control left.
            var greyed = Button("Greyed", null);
            greyed.Interactable = false;
            Interface("Screen", Button("Covered", null).At(Content.Anchor.Top), Dim(), Column(greyed, Button("Open", null)));
        });
        Log.Info("last words");

        Assert.Equal(["Open"], Game.Controls);
        var message = Assert.Throws<PlaytestException>(() => Game.Click("Covered")).Message;
        // The failure has to quote the wanted label, the screen, the texts in reach and the latest
        // log line.
        Assert.All(["\"Covered\"", "Screen: Stage", "Texts: Greyed | Open", "Info: last words"], part => Assert.Contains(part, message));
    }
}
