/*
 * Builds a location's page around a StateLocation, with a signpost under the building and a dialog
 * beside it. The dialog holds two bodies, the tabs for quests and adventure and the list of what
 * must be built, and the state gets both objects so that it can show the one that applies. The
 * helpers store labels, icons and buttons in the state as they make them. Lists, names and numbers
 * start empty.
 */
using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>A location's page, beside its building on the map: quests and adventure, or what must be built first.</summary>
public static class LocationScreen
{
    /// <summary>Where the middles of the building and of the panel are, as shares of the window's width.</summary>
    internal const float BuildingAt = 0.22f, PanelAt = 0.705f;

    public static StateLocation Build(MenuController menu, MainMenuUIManager ui)
    {
        var screen = new StateLocation { GarageState = menu.GarageState, BlueprintBuilderState = menu.BlueprintBuilderState };
        var playable = Tabs(screen);
        var gated = Requirements(screen);
        screen.QuestAndAdventurePanel = playable.Object;
        screen.RequirementsPanel = gated.Object;
        var panels = Pile(
            Dialog(screen.LocationNameText = Title(""), null, playable.Grow(), gated.Grow())
                .Padded(new Insets(26, 54, 26, 30)).Stretched().Sized(700, 546).At(Anchor.Centre, 0, -67).Across(PanelAt),
            Signpost(screen).At(Anchor.Bottom, 0, Margin).Across(BuildingAt)).Fill();
        return Page(screen,
            panels,
            BackButton(screen.OnBackPressed),
            RunScreens.HomeButton(menu),
            screen.QuestInfoView = QuestViews.Information(ui));
    }

    /// <summary>
    /// Puts both anchors at one share of the parent's width, so the part moves with the window but
    /// keeps its size. It must follow At, whose vertical anchor it keeps. At a width of 1600 the
    /// panel's middle is at 0.705 * 1600 = 1128.
    /// </summary>
    private static StackLayout Across(this StackLayout part, float share)
    {
        var rect = part.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.AnchorMin with { X = share };
        return part;
    }

    private static StackLayout Signpost(StateLocation screen) => Panel(
            screen.LocationDescriptionText = Paragraph("", 23).Width(370),
            screen.LocationStarsItem = StarRow.Arched(54).At(Anchor.Top, 0, -44))
        .Padded(new Insets(26, 34, 26, 28)).PoppingIn();

    private static StackLayout Tabs(StateLocation screen)
    {
        // The order of steps matters: the group needs the finished pages for tabsToSwap, and the
        // tabs need the group for their idle colours. Pages and tabs are both listed with quests
        // first, so keep the two orders alike.
        var quests = QuestLog(screen);
        var adventure = AdventurePage(screen);
        var group = new UITabGroup
        {
            TabBackgroundIdle = Palette.Cobalt.Shaded(0.3f),
            TabBackgroundActive = Palette.Blue.Lighter(0.12f),
            TabIcondIdle = Palette.Mist.WithAlpha(0.6f),
            TabIconActive = Palette.White,
            tabsToSwap = [quests.Object, adventure.Object],
        };
        screen.TabGroup = Row(
            screen.QuestsTab = Tab(group, "Quests", Icons.Quest),
            screen.AdventureTab = Tab(group, "Adventure", Icons.Flag)).With(group);
        return List(14, group, quests.Grow(), adventure.Grow());
    }

    private static UITabButton Tab(UITabGroup group, string caption, Sprite icon)
    {
        // A tab starts with the idle look, since the group paints only the tabs that it knows when a page is chosen.
        var marker = Surface("Selected", Surfaces.Capsule(Palette.Yellow)).Sized(200, 6).At(Anchor.Bottom, 0, 9).Inactive();
        var tab = new UITabButton { TabGroup = group, Icon = Icon(icon, 42).Tinted(group.TabIcondIdle), Effects = marker.Object };
        // With comes last because it returns the UITabButton, which is what the group's row and
        // the state need. The Image fetched next is the card's own, as both sit on the same
        // object.
        var card = Card(Palette.White, tab.Icon, Heading(caption), marker).Named(caption).Sized(318, 68).With(tab);
        card.Get<Image>()!.Colour = group.TabBackgroundIdle;
        return card;
    }

    private static StackLayout QuestLog(StateLocation screen)
    {
        screen.QuestItemPrefab = QuestViews.LogEntry;
        // The list starts empty, and the state gets it together with the entry's prefab. The text
        // for no quests fills the same well, so the two share one space.
        screen.QuestCollection = List(8).With(new UICollection());
        screen.NoQuestsText = Paragraph("Nobody needs a hand just now.\nGo on an adventure to meet more residents!", 25)
            .Tinted(Palette.Mist);
        return Well(ScrollList(screen.QuestCollection).Grow(), screen.NoQuestsText.Fill(30)).Padded(new Insets(14, 14, 6, 10)).Stretched();
    }

    private static StackLayout AdventurePage(StateLocation screen)
    {
        var best = Row(10, Note("Your best"), screen.CurrentAdventureRecordText = Heading(""));
        screen.AdventureTargetTexts = [Heading(""), Heading(""), Heading("")];
        // The rows are made to the same width: 318 + 12 + 318 = 648 and 3 * 208 + 2 * 12 = 648.
        // That is also what the dialog's 700 leaves between paddings of 26, so a change to one
        // number affects the others.
        return List(12,
            Row(12,
                Card(Column(4, screen.StarsItem = StarRow.Arched(62), best)).Width(318),
                Card(Column(screen.ManniksItem = Residents(), Note("Residents found"))).Width(318)).Stretched().Grow(),
            Row(12, [.. screen.AdventureTargetTexts.Select((target, index) => Target(index + 1, target))]),
            Row(Button("Start adventure", screen.OnAdventureRunClicked, icon: Icons.Play).Height(80)));
    }

    /// <summary>
    /// Draws as many stars as the target is worth. The caller passes index + 1, so the first of
    /// AdventureTargetTexts is the target for one star and the last for three.
    /// </summary>
    private static StackLayout Target(int stars, Label target) =>
        Well(Row(0, [.. Enumerable.Range(0, stars).Select(_ => Icon(Icons.Star, 38))]), target).Spaced(2).Sized(208, 108);

    private static UIMannikGroupManager Residents()
    {
        // Both rows start at the left, so that each figure found covers its own shadow.
        static GridLayout Places() => Part("Places", new GridLayout { Columns = 4, CellSize = new Vector2(68), RowAlign = Align.Start });
        // Both grids need the same columns and cell size, or a figure would not land on the shadow
        // with the same index.
        var row = new UIMannikGroupManager { Sprite = Icons.Figure, LockedGridGroup = Places(), UnlockedGridGroup = Places() };

        // Those not found yet are black, so they need something pale behind them.
        var margin = new Insets(10, 6);
        // The padding round the locked grid and the inset of the unlocked one are the same margin,
        // which lays the grids exactly over each other.
        return Row(row.LockedGridGroup, row.UnlockedGridGroup.Fill(margin)).Padded(margin).On(Surfaces.Flat(Palette.Sky)).With(row);
    }

    /// <summary>
    /// The button and the status text are both 76 high, so showing one in place of the other leaves
    /// the height of the column as it was. The blueprint's icon has no sprite until the state sets
    /// one.
    /// </summary>
    private static StackLayout Requirements(StateLocation screen) => Column(12,
        Row(8, Icon(Icons.Lock, 40), Text("Build this to open the road", 26)),
        BlueprintSheet.Of(screen.BlueprintImage = Icon(null, 210), 400, 240),
        screen.ReqBlueprintNameText = Heading("").Tinted(Palette.Yellow),
        screen.BuilderButton = Button("Build", screen.OnBuilderButtonClicked, Palette.Orange, Icons.Wrench).Height(76).Width(280),
        screen.BlueprintStatusText = Paragraph("You don't have this blueprint yet.\nA resident will give it to you for a quest.")
            .Tinted(Palette.Mist).Sized(560, 76));
}
