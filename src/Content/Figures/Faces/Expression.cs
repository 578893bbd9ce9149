/*
 * Combines eyes, mouth and brows into one value; as a record it compares by content, so FaceBook
 * can use it as the key under which a painted page is kept.
 */
namespace Vorn.Content;

/// <summary>One page of a face's flip-book.</summary>
internal sealed record Expression(Expression.Eye Eyes, Expression.Lips Mouth, Expression.Brow Brows = Expression.Brow.Calm)
{
    public enum Eye
    {
        Open,
        Wide,
        Half,
        Shut,
        Happy,
        Winking,
        Squeezed,
    }

    public enum Lips
    {
        Smile,
        Grin,
        Laugh,
        Smirk,
        Flat,
        Frown,
        Round,
        Gritted,
    }

    public enum Brow
    {
        Calm,
        Raised,
        Sad,
        Cross,
        Uneven,
    }
}
