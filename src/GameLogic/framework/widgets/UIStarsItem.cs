/*
 * Displays a star count on three fixed star objects. Each Initialize overload stores its options
 * in the public fields and ends in the first one, which records the count, clears the previous
 * display and calls Display with side or front sprites for the outer stars. Display switches on
 * the stars it needs, gives them sprites by colour style, makes the ghost blink and starts the
 * entrance. AddStar and SubtractStar then continue from the recorded count.
 */
namespace ProjectVORN.UI;

/// <summary>Up to three earned stars, with an optional blinking one that is next to be won.</summary>
public partial class UIStarsItem : Component
{
    private const int StarCount = 3;
    /// <summary>
    /// An index into StarsFront and StarsSide, so the Gold style needs three sprites in the arrays
    /// it reads.
    /// </summary>
    private const int GoldSprite = 2;

    /// <summary>The outer stars are seen from the side.</summary>
    public bool Horizontal = true;

    public bool AnimateEntry = true;
    public bool ShowGhostStar;
    public float AnimateDelay = 0.3f;
    public StarColors ColorStyle;
    public RectTransform FirstStar = null!;
    public RectTransform SecondStar = null!;
    public RectTransform ThirdStar = null!;

    /// <summary>By colour: bronze, silver, gold.</summary>
    public Sprite[] StarsFront = [];

    /// <inheritdoc cref="StarsFront"/>
    public Sprite[] StarsSide = [];

    public Sprite? StarEmptyFront;
    public Sprite? StarEmptySide;

    /// <summary>
    /// Doubles as the index of the next star to win, with the last one won just below it.
    /// Initialize stores it unchecked, so AddStar and SubtractStar test the range before they touch
    /// a star.
    /// </summary>
    private int _starAmount;

    public enum StarColors
    {
        /// <summary>All stars take the colour of the last one shown.</summary>
        Incremental,
        Gold,
        AllDifferent,
    }

    /// <summary>Shows that many stars; <paramref name="editorTest"/> skips their entrance.</summary>
    public void Initialize(int starAmount, bool editorTest)
    {
        _starAmount = starAmount;
        // Must precede the display: it switches off stars left from an earlier call and sets the
        // zero scale from which the entrance grows.
        PutAway();
        if (Horizontal)
        {
            DisplayHorizontal(starAmount, editorTest);
        }
        else
        {
            DisplayNonHorizontal(starAmount, editorTest);
        }
    }

    /// <summary>
    /// The options stay in the fields and also apply to later calls of the other overloads.
    /// </summary>
    public void Initialize(int starAmount, bool horizontal, bool animateEntry)
    {
        (Horizontal, AnimateEntry) = (horizontal, animateEntry);
        Initialize(starAmount, editorTest: false);
    }

    public void Initialize(bool ghostStar, int starAmount)
    {
        ShowGhostStar = ghostStar;
        Initialize(starAmount, editorTest: false);
    }

    public void DisplayHorizontal(int starAmount, bool editorTest) => Display(starAmount, StarsSide, editorTest);

    public void DisplayNonHorizontal(int starAmount, bool editorTest) => Display(starAmount, StarsFront, editorTest);

    public void AssignSpriteTo(RectTransform starObject, Sprite starSprite)
    {
        starObject.Object.SetActive(true);
        if (starObject.Get<Image>() is { } image)
        {
            image.Sprite = starSprite;
        }
        else
        {
            Log.Error("The GameObject does not contain Image component - consider adding one?");
        }
    }

    /// <summary>
    /// Any index other than 0 and 1 yields the third star, so callers keep to 0 to 2.
    /// </summary>
    private RectTransform Star(int index) => index switch
    {
        0 => FirstStar,
        1 => SecondStar,
        _ => ThirdStar,
    };

    private void Display(int starAmount, Sprite[] outerSprites, bool atOnce)
    {
        // The ghost counts as a star here: one earned star with a ghost makes 2.
        var shown = starAmount + (ShowGhostStar ? 1 : 0);
        if (shown == 0)
        {
            return;
        }

        if (shown is > 0 and <= StarCount)
        {
            for (var i = 0; i < shown; i++)
            {
                // The middle star faces the front in both layouts; only the outer two follow the
                // sprites passed in.
                AssignSpriteTo(Star(i), (i == 1 ? StarsFront : outerSprites)[SpriteIndex(i, shown)]);
            }

            if (ShowGhostStar)
            {
                // The ghost is the last star shown, and the loop above has already given it a
                // sprite.
                Blink(Star(shown - 1));
            }
        }

        Enter(atOnce);
    }

    /// <summary>
    /// With two stars shown, Incremental gives index 1, silver, to both, while AllDifferent gives
    /// bronze to the first and silver to the second.
    /// </summary>
    private int SpriteIndex(int star, int shown) => ColorStyle switch
    {
        StarColors.Incremental => shown - 1,
        StarColors.Gold => GoldSprite,
        StarColors.AllDifferent => star,
        _ => 0,
    };
}
