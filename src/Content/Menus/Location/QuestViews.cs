using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The looks of a quest: its line in a location's log, and the dialog in which its giver offers it.</summary>
public static class QuestViews
{
    /// <summary>How far the page's description and panel reach beyond the middles of the building and of the panel.</summary>
    private const float PageReach = 215;

    private static readonly Template<UIQuestObjectiveItem> Objective = new("Objective", () =>
    {
        var row = new UIQuestObjectiveItem();
        return Entry(row, Card(
            row.ObjectiveTypeIcon = Icon(null, 56),
            Column(0, row.ObjectiveTypeText = Text("", 26), row.ObjectiveCurrentText = Note("")).Aligned(Align.Center, Align.Start).Grow(),
            row.ObjectiveTargetText = Text("", 36).Outlined().Tinted(Palette.Yellow)));
    });

    public static Template<UIQuestItem> LogEntry { get; } = new("Quest", () =>
    {
        var entry = new UIQuestItem();
        var look = Card(
            Icon(Surfaces.Knob(Palette.Sky), 86).Holding(
                entry.QuestNpcImage = Icon(Icons.Figure, 76),
                entry.NotificationIcon = Icon(Icons.Quest, 38).At(Anchor.TopLeft, -10, -4).Pulsing(0.14f)),
            Column(0,
                entry.QuestNameText = Text("", 28).Outlined().Aligned(Align.Start),
                entry.QuestDescriptionText = Paragraph("", 20).Tinted(Palette.Mist).Aligned(Align.Start).Height(54)).Stretched().Width(440),
            Icon(Icons.Right, 38));
        return Entry(entry, Clickable("Quest", entry.OnItemClicked, look));
    });

    public static UIViewQuestInfo Information(MainMenuUIManager ui)
    {
        var view = new UIViewQuestInfo
        {
            BehaviourAtStart = UIViewBase.ViewFlags.Deactivated,
            QuestObjectiveItemPrefab = Objective,
            QuestRewardItem = RewardRow.Tile,
        };
        var offer = List(12,
            Speech(view.QuestkDescriptionText = Paragraph("", 23).Tinted(Palette.Ink).Sized(560, 96)),
            view.ObjectivesCollection = List(8).With(new UICollection()),
            Well(Note("Rewards"), view.RewardItemContainer = Row(10).With(new UICollection())).Spaced(4).Padded(new Insets(14, 8, 14, 10)),
            Row(Button("Accept", view.OnPlayQuestButtonClicked, icon: Icons.Check).Sized(280, 76)));

        // Between the currency bar and the window's foot, and as wide as the page's description and panel reach at any shape of
        // window, so that both lie wholly under it: an edge across either would leave parts of lines peeking out.
        return View(view,
            Dim(),
            Dialog(view.QuestNameText = Title(""), Close, Row(16, Pile(Rays(380), FigureStage.Picture(ui, 410)).Sized(330, 410), offer))
                .Padded(new Insets(26, 56, 36, 24)).At(Anchor.Centre, 0, -53).Spanning(LocationScreen.BuildingAt, PageReach));

        void Close()
        {
            view.OnBackPressed();
            view.Deactivate();
        }
    }

    /// <summary>Spans the middle of the parent from a share of its width to the same share from the other side, and more on each side.</summary>
    private static StackLayout Spanning(this StackLayout part, float share, float more)
    {
        var rect = part.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = share }, rect.AnchorMax with { X = 1 - share });
        rect.SizeDelta = rect.SizeDelta with { X = 2 * more };
        return part;
    }

    private static StackLayout Speech(Label words) =>
        Row(words, Part("Tip", new Image()).Sized(24, 24).At(Anchor.Left).Pivoted(0.5f, 0.5f).Turned(45))
            .Padded(new Insets(20, 12)).On(Surfaces.Flat(Palette.White));
}
