using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Three places for stars, which stay empty until the widget is initialised.</summary>
public static class StarRow
{
    /// <summary>Level, for lists and the head-up display.</summary>
    public static UIStarsItem Flat(float starSize = 40) => Build(starSize, tilt: 0, middleScale: 1);

    /// <summary>With a larger, raised star in the middle, for results and markers.</summary>
    public static UIStarsItem Arched(float starSize = 88) => Build(starSize, tilt: 14, middleScale: 1.3f);

    private static UIStarsItem Build(float size, float tilt, float middleScale)
    {
        Sprite[] colours = [Icons.BronzeStar, Icons.SilverStar, Icons.Star];
        var stars = new UIStarsItem
        {
            ColorStyle = UIStarsItem.StarColors.Gold,
            StarsFront = colours,
            StarsSide = colours,
            StarEmptyFront = Icons.EmptyStar,
            StarEmptySide = Icons.EmptyStar,
        };
        var middle = Place(out stars.SecondStar, size * middleScale);
        middle.RectTransform.AnchoredPosition = new Vector2(0, size * (middleScale - 1) / 3);
        return Row(0, Place(out stars.FirstStar, size).Turned(tilt), middle, Place(out stars.ThirdStar, size).Turned(-tilt))
            .Named("Stars").Aligned(Align.Center, Align.End).With(stars);
    }

    private static Image Place(out RectTransform star, float size) =>
        Icon(Icons.EmptyStar, size).Holding(star = Icon(Icons.Star, size).Named("Star").Inactive().RectTransform);
}
