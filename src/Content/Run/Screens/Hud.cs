/*
 * Builds the display of a running game around a single UIViewHUD. Build creates that object first
 * and passes it to the helpers, which make the widgets, store those the game must reach in its
 * fields, and return layouts for Build to anchor. Parts that come and go start inactive, and
 * ShownWhile components switch them by the state or text of a label.
 */
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The head-up display: gauges on the left, the goal in the middle, the score on the right, pedals below.</summary>
public static partial class Hud
{
    public static UIViewHUD Build(Action onPause, ActiveRunData run)
    {
        var hud = new UIViewHUD { BehaviourAtStart = UIViewBase.ViewFlags.Visible };
        return View(hud,
            Gauges(hud).At(Anchor.TopLeft, Margin, Margin),
            Column(8, Progress(hud), Goal(hud, run), StarObjective(hud)).At(Anchor.Top, 0, Margin),
            Row(12, Score(hud), PauseButton(hud, onPause)).Aligned(Align.End, Align.Start).At(Anchor.TopRight, Margin, Margin),
            Pedal(hud.BrakeButton = HoldButton("Brake", Icons.Brake, Palette.Red, 124), Icons.Left).At(Anchor.BottomLeft, Margin, Margin),
            Pedal(hud.ThrottleButton = HoldButton("Throttle", Icons.Throttle, Palette.Green, 124), Icons.Right)
                .At(Anchor.BottomRight, Margin, Margin),
            RevDial(hud).At(Anchor.Bottom, 0, 12),
            hud.Countdown = Shout("").Sized(600, 140).At(Anchor.Centre, 0, 150),
            Hints(hud).At(Anchor.Bottom, 0, 130),
            StuntSigns(hud),
            UpgradeCards.Strip(hud));
    }

    /// <summary>
    /// Bar and Warning return the layout to place and give the part the HUD drives through their
    /// out parameter.
    /// </summary>
    private static StackLayout Gauges(UIViewHUD hud) => Column(8,
        Pill(Icon(Icons.Fuel, 38), Bar(out hud.FuelBar, Palette.Yellow, 170), hud.FuelMeterText = Number("100%", 22).Width(58)),
        Pill(Icon(Icons.Heart, 38), Bar(out hud.HealthBar, Palette.Red, 170)),
        Warning("Low fuel!", out hud.FuelLowNotification),
        Warning("Falling apart!", out hud.LowHealthNotification)).Aligned(Align.Start, Align.Start);

    /// <summary>The game switches only the text; its red tag comes and goes with it.</summary>
    private static StackLayout Warning(string text, out Label notice)
    {
        // An out parameter cannot be captured by a lambda, so the label is also kept in a local
        // for the condition below.
        var label = notice = Heading(text).Inactive();
        var tag = Badge(label).Pulsing().Inactive();
        // ShownWhile sits on the row, which stays active, because the tag it switches starts
        // inactive. With returns the added component, so Require is needed to get back to the
        // row's layout.
        return Row(tag).With(new ShownWhile(tag.Object, () => label.Object.ActiveSelf)).Require<StackLayout>();
    }

    private static StackLayout Progress(UIViewHUD hud) => Pill(
        Icon(Icons.Distance, 36),
        hud.Distance = Number("0M").Width(104),
        Icon(Icons.Clock, 36),
        hud.Timer = Number("00:00.000").Width(142));

    private static StackLayout Score(UIViewHUD hud)
    {
        // The icons are made ahead of their pills because the HUD needs their transforms as well
        // as the counters.
        var (common, rare) = (Icon(Icons.CommonBrick, 40), Icon(Icons.RareBrick, 40));
        (hud.CommonBrickIconTransform, hud.RareBrickIconTransform) = (common.Transform, rare.Transform);
        return Column(8, Pill(common, hud.CommonBricks = Number("0").Width(56)), Pill(rare, hud.RareBricks = Number("0").Width(56)));
    }

    /// <summary>The button hides while a popup is open; its place stays, so the counters beside it keep theirs.</summary>
    private static RectTransform PauseButton(UIViewHUD hud, Action onPause)
    {
        const float Size = 72;
        hud.PauseButton = IconButton("Pause", Icons.Pause, onPause, size: Size).OnKey(Key.Escape);
        // The fixed-size pile, not the button, is what the row lays out, so hiding the button
        // leaves a 72 by 72 gap.
        return Pile(hud.PauseButton).Named("Pause Place").Sized(Size, Size);
    }

    private static StackLayout Pedal(OnDownButton pedal, Sprite arrow) => Column(6, KeyCap(arrow), pedal);

    private static StackLayout KeyCap(Sprite arrow) =>
        Row(Icon(arrow, 24)).Named("Key").Padded(new Insets(12, 5, 12, 9)).On(Surfaces.Tile(Palette.Slate)).PassThrough();

    /// <summary>How to drive, until the first touch; then how to start well.</summary>
    private static RectTransform Hints(UIViewHUD hud)
    {
        // Both hints are centred in the same place, which works because their conditions never
        // hold together.
        var pedals = Pill(Text("Hold"), KeyCap(Icons.Right), Text("to drive,"), KeyCap(Icons.Left), Text("to brake. In the air they tip the car."));
        var revs = Pill(Text("Tap"), KeyCap(Icons.Right), Text("to keep the needle in the green for a flying start."));
        var place = Pile(pedals.At(Anchor.Centre).Inactive(), revs.At(Anchor.Centre).Inactive()).Named("Hints").Sized(10, 50);
        // The countdown label's text is the only signal here, so these strings must match exactly
        // what is written to it. Build starts it empty, which shows neither hint; "Ready?" shows
        // the pedals, and "3", "2" or "1" the revs.
        place.With(new ShownWhile(pedals.Object, () => hud.Countdown.Text == "Ready?"));
        place.With(new ShownWhile(revs.Object, () => hud.Countdown.Text is "3" or "2" or "1"));
        return place;
    }

    private static RectTransform StuntSigns(UIViewHUD hud)
    {
        var sign = Badge(Title("Flip boost!"), Palette.Purple).At(Anchor.Centre, -10, 150).Turned(8);
        // At zero scale the sign is active but cannot be seen until something scales it up.
        sign.Transform.LocalScale = Vector3.Zero;
        var panel = Pile(sign).Named("Stunts").Fill();
        // Only the back flip has an entry. Another stunt needs its own sign and an item holding
        // that sign's transform.
        hud.StuntPanel = panel.With(new HudStuntPanel { Items = [new() { Type = StuntTracker.StuntType.BackFlip, ItemObject = sign.Transform }] });
        return panel;
    }
}
