namespace Vorn.Content;

// Things to press. They make no sound of their own: that is left to their handlers.
public static partial class Kit
{
    private const float ButtonHeight = 68;

    /// <summary>A button with a caption; green unless told otherwise.</summary>
    public static Button Button(string caption, Action? onClick, Colour? colour = null, Sprite? icon = null)
    {
        Component[] content = icon is null ? [Heading(caption)] : [Icon(icon, 38), Heading(caption)];
        var button = CardButton(caption, onClick, colour ?? Palette.Green, content);
        button.Face().Padded(new Insets(26, 0, 28, Surfaces.Lip));
        return button.Height(ButtonHeight).AtLeast(180, 0);
    }

    /// <summary>A square button that shows only an icon; blue unless told otherwise. The name says what it does.</summary>
    public static Button IconButton(string name, Sprite icon, Action? onClick, Colour? colour = null, float size = 72) =>
        Square(new Button(), name, icon, colour ?? Palette.Blue, size).Calling(onClick);

    /// <summary>The button that leaves a screen, in the top left corner.</summary>
    public static Button BackButton(Action onClick) => IconButton("Back", Icons.Back, onClick).At(Anchor.TopLeft, Margin, Margin);

    /// <summary>A button that holds a row of any parts.</summary>
    public static Button CardButton(string name, Action? onClick, Colour colour, params ReadOnlySpan<Component> children) =>
        Pressable(new Button(), name, colour, children).Calling(onClick);

    /// <summary>A square button for holding down.</summary>
    public static OnDownButton HoldButton(string name, Sprite icon, Colour colour, float size = 140) =>
        Square(new OnDownButton(), name, icon, colour, size);

    /// <summary>Makes any part a button that keeps its own look, and grows a little under the pointer.</summary>
    public static Button Clickable(string name, Action? onClick, Component look)
    {
        var button = Shell(new Button(), name, look).Calling(onClick);
        button.Object.Add(new ControlMotion { Control = button, Face = look.Require<RectTransform>() });
        return button;
    }

    /// <summary>A caption with an on/off switch at the right; the whole row takes the click.</summary>
    public static Toggle Switch(string caption, Action<Toggle>? onChanged, Sprite? icon = null)
    {
        var knob = Icon(Surfaces.Knob(Palette.White), 50);
        var lit = BarFill(Palette.Green);
        var track = Surface("Track", Surfaces.Capsule(Palette.Ink)).Sized(92, 44)
            .Holding(Surface("Off", Surfaces.Capsule(Palette.Slate)).Fill(BarRim), lit, knob);
        var text = Text(caption, 28).Aligned(Align.Start).Grow();
        var toggle = Switching(caption, onChanged, icon is null ? Card(text, track) : Card(Icon(icon), text, track));
        toggle.Object.Add(new ToggleMotion { Toggle = toggle, Lit = lit, Knob = knob.RectTransform, KnobTravel = 23 });
        return toggle.AtLeast(360, 0);
    }

    /// <summary>A caption with a tick box at the left. Choices that share a group exclude each other.</summary>
    public static Toggle Choice(string caption, Action<Toggle>? onChanged, ToggleGroup? group = null)
    {
        var tick = Icon(Icons.Check, 48).Tinted(Palette.Green.Lighter(0.25f));
        var box = Surface("Box", Surfaces.Hollow(Palette.Ink)).Sized(44, 44).Holding(tick);
        var toggle = Switching(caption, onChanged, Card(box, Text(caption, 26).Aligned(Align.Start).Grow()));
        toggle.Group = group;
        toggle.Object.Add(new ToggleMotion { Toggle = toggle, Lit = tick });
        return toggle;
    }

    /// <summary>Gives any control the look of a glossy key that holds a row of parts.</summary>
    public static T Pressable<T>(T control, string name, Colour colour, params ReadOnlySpan<Component> children) where T : Control
    {
        var face = Row(10, children).Named("Face").Padded(new Insets(18, 12, 18, 12 + Surfaces.Lip)).On(Surfaces.Key(colour));
        face.Object.Add<CanvasGroup>();
        Shell(control, name, face).Object.Add(new KeyMotion(colour) { Control = control, Face = face.RectTransform });
        return control;
    }

    /// <summary>The row on a key, for changing its padding or alignment.</summary>
    public static StackLayout Face(this Control key) => key.Transform.GetChild(0).Object.Require<StackLayout>();

    /// <summary>Adds a handler; they are called in the order given.</summary>
    public static T Calling<T>(this T button, Action? onClick) where T : Button
    {
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Lets a key press the button too.</summary>
    public static Button OnKey(this Button button, Key key)
    {
        button.With(new KeyShortcut(key, button));
        return button;
    }

    private static T Square<T>(T button, string name, Sprite icon, Colour colour, float size) where T : Button
    {
        Pressable(button, name, colour, Icon(icon, size * 0.6f)).Face().Padded(new Insets(0, 0, 0, Surfaces.Lip));
        return button.Sized(size, size);
    }

    private static Toggle Switching(string name, Action<Toggle>? onChanged, StackLayout face)
    {
        var toggle = Shell(new Toggle(), name, face);
        toggle.Changed += onChanged;
        toggle.Object.Add(new ControlMotion { Control = toggle, Face = face.RectTransform });
        return toggle;
    }

    /// <summary>The area that takes the pointer stands still around a face that moves, and leaves its own scale to the game.</summary>
    private static T Shell<T>(T control, string name, Component face) where T : Control
    {
        var shell = HitArea(name).Holding(face.Grow().PassThrough());
        shell.Object.Add(new StackLayout { Across = Align.Stretch });
        return shell.With(control);
    }
}
