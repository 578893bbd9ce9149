/*
 * Shows the interface kit on the empty stage. ShowIcons makes one grid of the icons; ShowParts
 * instantiates the canvas that Sampler lays out, fills its rewards and stars with sample values,
 * then works the controls and takes two pictures. The methods are tied by texts and order: the
 * clicks find controls by the words that Sampler and Quest give them, and the rewards are filled
 * by position.
 */
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;
using static Vorn.Content.Kit;

namespace Vorn.Playtest;

/// <summary>The interface kit by itself: its icons, and one of each of its parts.</summary>
public sealed class KitShots : ShotList
{
    public override IEnumerable<Shot> Shots() => [new("kit-icons", ShowIcons), new("kit", ShowParts)];

    /// <summary>
    /// Reads the public properties of Icons by reflection, so a new icon appears here by itself.
    /// The null target needs them to be static, and the cast needs each to be a Sprite.
    /// </summary>
    private static void ShowIcons(Studio studio) => new Template<Canvas>("Icons", () => Interface("Icons",
        Backdrop(),
        Grid(11, new Vector2(108), gap: 4, [.. typeof(Icons).GetProperties().Select(icon =>
            Column(0, Icon((Sprite)icon.GetValue(null)!, 80), Text(icon.Name, 16)))]))).Instantiate();

    private static void ShowParts(Studio studio)
    {
        GuestPlayer.AddIfNoGameManager();
        var sampler = new Template<Canvas>("Sampler", Sampler).Instantiate();
        // Sampler lays out two wide rewards and two tiles, for the indices 0 to 3 below; with
        // fewer items there, the last index throws.
        var rewards = sampler.GetAllInChildren<UIRewardItem>();
        rewards[0].OnCreation(new Currency(Currency.Coins, 12500), hide: false);
        rewards[1].OnCreation(bp: null, hide: false);
        rewards[2].OnCreation(new Currency(Currency.RareBricks, 5), hide: false);
        rewards[3].OnCreation(bp: null, hide: false);
        foreach (var stars in sampler.GetAllInChildren<UIStarsItem>())
        {
            stars.Initialize(2, editorTest: true);
        }

        studio.Game.Click("I agree");
        studio.Game.Hover("Play");
        studio.Game.Wait(0.5f);
        studio.Snap("parts");
        // Comes after the picture, so the file is there to look at whatever the check finds.
        studio.Game.CheckLayout();

        // The ninth card is the last in the scrolling list, so this click reaches for the list's
        // far end.
        studio.Game.Click("Quest 9");
        studio.Game.Click("Settings");
        studio.Game.Click("Music");
        studio.Game.Wait(0.5f);
        studio.Snap("settings");
    }

    private static Canvas Sampler()
    {
        // Built first because both the currency bar and the interface take it.
        var settings = SettingsView.Build();
        var locked = Button("Build", null, icon: Icons.Wrench);
        locked.Interactable = false;
        var fuelBar = Bar(out var fuel, Palette.Yellow);
        fuel.FillAmount = 0.6f;
        return Interface("Sampler",
            Backdrop(),
            BackButton(() => { }),
            Row(20,
                Panel(Title("Quests"), Well(ScrollList(List(8, [.. Enumerable.Range(1, 9).Select(Quest)])).Grow()).Stretched().Grow())
                    .Stretched().Width(430),
                Panel(
                    Pile(Rays(220), StarRow.Arched(70)).Height(100),
                    RewardRow.Wide.Instantiate(),
                    RewardRow.Wide.Instantiate(),
                    Row(RewardRow.Tile.Instantiate(), RewardRow.Tile.Instantiate()),
                    Paragraph("A paragraph wraps at the width of the panel that it is on.")).Stretched().Grow(),
                Column(
                    Pill(Icon(Icons.Clock), Number("01:15.500")),
                    Row(Icon(Icons.Fuel), fuelBar),
                    Choice("I agree", null),
                    Button("Play", null, icon: Icons.Play),
                    locked,
                    Row(HoldButton("Brake", Icons.Brake, Palette.Red), HoldButton("Throttle", Icons.Throttle, Palette.Green))))
                .Stretched().Fill(new Insets(Margin, 110, Margin, Margin)),
            CurrencyBar.Build(settings),
            settings);
    }

    /// <summary>
    /// The first card ends in a badge and the others in stars, so both endings of a card are in the
    /// picture.
    /// </summary>
    private static Button Quest(int number) => CardButton($"Quest {number}", null, Palette.Cobalt,
        Icon(Icons.Figure, 52),
        Column(0, Text($"Quest {number}"), Note("Reach 500 M")).Aligned(Align.Center, Align.Start).Grow(),
        number == 1 ? Badge(Text("NEW", 18)) : StarRow.Flat(28));
}
