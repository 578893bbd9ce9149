/*
 * Answers the game's own page addresses with sheets that are built in advance and kept hidden.
 * Build piles up one sheet for each address and attaches this component to the pile. While enabled
 * it listens to Outside.Links.Opened, and Show activates the child whose name equals the opened
 * address. The sheet's Close hides it again, so a page can be opened any number of times.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Shows the pages behind the consent links inside the game, so that no browser is needed.</summary>
public sealed class LocalPages : Component
{
    /// <summary>
    /// Each address doubles as the name of its sheet, and WelcomeScreen passes the same constants
    /// to its popups as link targets. A new page therefore needs a constant, a Sheet in Build and
    /// something that opens it.
    /// </summary>
    public const string Privacy = "vorn:privacy";
    public const string Terms = "vorn:terms";
    public const string Licences = "vorn:licences";

    /// <summary>
    /// Build turns each pair into one row of the Licences sheet, in this order.
    /// </summary>
    private static readonly (string Work, string Licence)[] ThirdParties =
    [
        ("raylib, Raylib-cs and GLFW", "zlib licence"),
        ("Jitter Physics 2", "MIT licence"),
        ("SkiaSharp", "MIT licence"),
        ("Skia", "BSD 3-clause licence"),
        ("Json.NET", "MIT licence"),
        (".NET", "MIT licence"),
        ("Quicksand typeface", "SIL Open Font License 1.1"),
    ];

    /// <summary>Each page is a child that is named after its address. Put them after the parts that they should cover.</summary>
    public static LocalPages Build() => Pile(
        Sheet(Privacy, "Privacy",
            Heading("Nothing leaves this computer."),
            Paragraph("Vorn never uses the network. It has no account and no adverts, and it does not ask for your name."),
            Paragraph("If you accept, usage notes are written to the game's own log file and nowhere else. "
                + "If you decline, or are under 16, none are written."),
            Paragraph("Either way the log holds errors and a few lines for tracing them, such as when a run starts and how it ends.")),
        Sheet(Terms, "Terms",
            Heading("Your progress is yours."),
            Paragraph("Nothing in Vorn costs real money. Your progress, your settings and the log are kept in this folder:"),
            Well(Note(Application.DataFolder).Width(600)),
            Paragraph("Delete it while the game is closed, and all of it is gone.")),
        Sheet(Licences, "Licences",
            Paragraph("Vorn is built with the work of others. Thank you!"),
            Well([.. ThirdParties.Select(party => Row(Text(party.Work, 22), Spacer(), Note(party.Licence)))]).Spaced(8).Stretched(),
            Paragraph("The full texts, and the notices of the libraries within these, are in the folder \"licences\" beside the program.", 21)))
        .Named("Pages").Fill().With(new LocalPages());

    protected override void OnEnabled() => Outside.Links.Opened += Show;

    /// <summary>
    /// Mirrors OnEnabled. Without it the event would go on holding this component, and enabling it
    /// again would run Show twice for each link.
    /// </summary>
    protected override void OnDisabled() => Outside.Links.Opened -= Show;

    private static RectTransform Sheet(string address, string title, params ReadOnlySpan<Component> content)
    {
        // The sheet is created before its content because Close needs it to hide the page. It
        // starts inactive, so it stays out of sight until Show finds it.
        var sheet = Pile().Named(address).Fill().Inactive();
        return sheet.Holding(Backdrop(), Dialog(title, Close, content).Width(720).Stretched());

        void Close()
        {
            SoundEvents.OnBackPressed();
            sheet.Object.SetActive(false);
        }
    }

    /// <summary>
    /// An address without a sheet finds no child and is ignored. Sheets that are already open stay
    /// open.
    /// </summary>
    private void Show(string address) => Transform.Find(address)?.Object.SetActive(true);
}
