namespace Vorn.Content;

// Surfaces that hold other parts. All are dark or strongly coloured, so white text reads on each.
public static partial class Kit
{
    private const float BannerHeight = 76;

    /// <summary>A thick slab with a column on it.</summary>
    public static StackLayout Panel(params ReadOnlySpan<Component> children) =>
        Column(16, children).Named("Panel").Padded(new Insets(30, 26, 30, 26 + Surfaces.Lip)).On(Surfaces.Slab(Palette.Navy));

    /// <summary>A panel under a studded title that pops up in the middle of its parent; with a handler it has a "Close" button.</summary>
    public static StackLayout Dialog(string title, Action? onClose, params ReadOnlySpan<Component> children) =>
        Dialog(Title(title), onClose, children);

    /// <inheritdoc cref="Dialog(string, Action, ReadOnlySpan{Component})"/>
    public static StackLayout Dialog(Label title, Action? onClose, params ReadOnlySpan<Component> children)
    {
        var panel = Panel(children).Named("Dialog").Padded(new Insets(36, 66, 36, 36)).AtLeast(480, 0);
        panel.Holding(Banner(title).At(Anchor.Top, 0, -BannerHeight / 2));
        if (onClose is not null)
        {
            panel.Holding(IconButton("Close", Icons.Cross, onClose, Palette.Red, size: 64).At(Anchor.TopRight, -18, -18));
        }

        return panel.At(Anchor.Centre, 0, -BannerHeight / 4).PoppingIn();
    }

    /// <summary>A title on a brick, orange unless told otherwise.</summary>
    public static StackLayout Banner(Label title, Colour? colour = null)
    {
        var plastic = colour ?? Palette.Orange;
        return Row(title, Studs(4, plastic).At(Anchor.Top, 0, -13))
            .Named("Banner").Height(BannerHeight).AtLeast(280, 0)
            .Padded(new Insets(36, 0, 36, Surfaces.Lip)).On(Surfaces.Key(plastic));
    }

    /// <summary>A row of studs, to set on the upper edge of something.</summary>
    public static StackLayout Studs(int count, Colour colour) =>
        Row(22, [.. Enumerable.Range(0, count).Select(_ => Icon(Surfaces.Stud(colour)).Sized(40, 16))]).Named("Studs");

    /// <summary>A raised tile with a row on it: one entry of a list.</summary>
    public static StackLayout Card(params ReadOnlySpan<Component> children) => Card(Palette.Cobalt, children);

    /// <inheritdoc cref="Card(ReadOnlySpan{Component})"/>
    public static StackLayout Card(Colour colour, params ReadOnlySpan<Component> children) =>
        Row(children).Named("Card").Padded(new Insets(18, 10, 18, 14)).On(Surfaces.Tile(colour));

    /// <summary>A hollow in a panel, with a column in it.</summary>
    public static StackLayout Well(params ReadOnlySpan<Component> children) =>
        Column(children).Named("Well").Padded(14).On(Surfaces.Hollow(Palette.Navy.Shaded(0.55f)));

    /// <summary>A dark, slightly see-through row for read-outs over the world. The pointer passes through it.</summary>
    public static StackLayout Pill(params ReadOnlySpan<Component> children) =>
        Row(8, children).Named("Pill").Padded(new Insets(14, 6)).On(Surfaces.Flat(Palette.Ink.WithAlpha(0.82f))).PassThrough();

    /// <summary>A small coloured tag, such as "NEW"; red unless told otherwise.</summary>
    public static StackLayout Badge(Label text, Colour? colour = null) =>
        Row(text).Named("Badge").Padded(new Insets(13, 5, 13, 9)).On(Surfaces.Tile(colour ?? Palette.Red)).PassThrough();

    /// <summary>Darkens everything behind it and keeps the pointer from reaching it.</summary>
    public static Image Dim() => Part("Dim", new Image { Colour = Palette.Ink.WithAlpha(0.62f) }).Fill();

    /// <summary>A slowly drifting base plate that covers its parent; blue unless told otherwise.</summary>
    public static Image Backdrop(Colour? colour = null)
    {
        var plate = new Image { Colour = colour ?? Palette.Blue, Material = new Material { Texture = Surfaces.BasePlate } };
        Part("Backdrop", plate).Fill().Object.Add<Drift>();
        return plate.Holding(Surface("Vignette", Surfaces.Vignette(Palette.Ink.WithAlpha(0.55f))).Fill());
    }

    /// <summary>A thin line across a column whose children are stretched.</summary>
    public static Image Divider() => Surface("Divider", Surfaces.Capsule(Palette.White.WithAlpha(0.15f))).Height(3);
}
