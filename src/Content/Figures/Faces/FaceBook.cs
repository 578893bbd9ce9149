/*
 * Paints and keeps the face textures of one FaceStyle, and hands them to animation controllers. Of
 * finds or creates the book for a style; its constructor expands every script into an array with
 * one texture per frame, so all painting for the animations happens there. Fill then gives a
 * controller the resting page and those arrays. Equal expressions within a book share a texture,
 * however many scripts use them.
 */
using KOBUMannik;
using static KOBUMannik.MannikFaceAnimationController;
using static Vorn.Content.Expression;

namespace Vorn.Content;

/// <summary>The resting face and all face animations in one style.</summary>
public sealed class FaceBook
{
    /// <summary>
    /// Books are never removed, so a style is painted once and its textures stay referenced from
    /// here.
    /// </summary>
    private static readonly Dictionary<FaceStyle, FaceBook> Books = [];
    /// <summary>
    /// Must stay above the fields derived from it, since static initialisers run in textual order
    /// and "with" on a null Rest would throw.
    /// </summary>
    internal static readonly Expression Rest = new(Eye.Open, Lips.Smile);
    private static readonly Expression Drowsy = Rest with { Eyes = Eye.Half };
    private static readonly Expression Shut = Rest with { Eyes = Eye.Shut };
    private static readonly Expression Grin = new(Eye.Open, Lips.Grin, Brow.Raised);
    private static readonly Expression Beam = new(Eye.Happy, Lips.Grin, Brow.Raised);
    private static readonly Expression Roar = new(Eye.Happy, Lips.Laugh, Brow.Raised);
    private static readonly Expression Glum = new(Eye.Open, Lips.Frown, Brow.Sad);
    private static readonly Expression Moan = new(Eye.Shut, Lips.Round, Brow.Sad);
    private static readonly Expression Strain = new(Eye.Squeezed, Lips.Gritted, Brow.Cross);
    private static readonly Expression Gasp = new(Eye.Wide, Lips.Round, Brow.Raised);

    private readonly Dictionary<Expression, Texture> _pages = [];
    private readonly Dictionary<FaceAnimation, Texture[]> _animations;
    private readonly FaceStyle _style;

    private FaceBook(FaceStyle style)
    {
        // Set before the first call to Page, which paints with it.
        _style = style;
        Resting = Page(Rest);
        Startled = Page(Gasp);
        // Blink lasts 1 + 2 + 1 = 4 frames, and BlinkTwice 4 + 3 + 4 = 11. Animations that Script
        // does not name still get an entry, through its fallback wink.
        _animations = Enum.GetValues<FaceAnimation>().ToDictionary(
            animation => animation,
            animation => Script(animation).SelectMany(beat => Enumerable.Repeat(Page(beat.Look), beat.Frames)).ToArray());
    }

    public Texture Resting { get; }
    public Texture Startled { get; }

    public static FaceBook Of(FaceStyle style) => Books.GetValueOrDefault(style) ?? (Books[style] = new FaceBook(style));

    public void Fill(MannikFaceAnimationController controller, Transform face)
    {
        controller.Init(face, Resting);
        foreach (var (animation, frames) in _animations)
        {
            controller.AddAnimation(animation, frames);
        }
    }

    /// <summary>Expressions and how many frames, of 24 a second, each is held.</summary>
    private static (Expression Look, int Frames)[] Script(FaceAnimation animation) => animation switch
    {
        FaceAnimation.Accept => [(Shut, 10), (Beam, 12), (Grin, 8)],
        FaceAnimation.Blink => [(Drowsy, 1), (Shut, 2), (Drowsy, 1)],
        FaceAnimation.BlinkTwice => [.. Script(FaceAnimation.Blink), (Rest, 3), .. Script(FaceAnimation.Blink)],
        FaceAnimation.Complain => [(Glum, 8), (Moan, 14), (Glum, 24), (Moan, 10), (Glum, 44)],
        FaceAnimation.Cool => [(new(Eye.Half, Lips.Smirk, Brow.Uneven), 56)],
        FaceAnimation.Dissatisfied => [(Glum, 12), (Glum with { Eyes = Eye.Half }, 36), (Glum, 12)],
        FaceAnimation.Doubtful => [(new(Eye.Open, Lips.Flat, Brow.Uneven), 48)],
        FaceAnimation.Frustrated => [(Strain, 18), (Moan, 8), (Glum, 10)],
        FaceAnimation.Laugh => [(Grin, 4), (Roar, 8), (Beam, 3), (Roar, 8), (Beam, 3), (Roar, 10), (Beam, 8), (Grin, 14)],
        FaceAnimation.Mad => [(Strain with { Eyes = Eye.Open }, 16), (Strain, 12), (Strain with { Eyes = Eye.Open }, 16)],
        FaceAnimation.Sleepy => [(Drowsy, 10), (Moan, 26), (Shut, 40), (Drowsy, 8)],
        FaceAnimation.Smile => [(Grin, 16), (Beam, 12), (Grin, 24)],
        FaceAnimation.Surprised => [(Gasp, 26)],
        _ => [(Grin, 6), (Grin with { Eyes = Eye.Winking }, 14), (Grin, 10)],
    };

    /// <summary>
    /// The style is not part of the key because each book has its own pages.
    /// </summary>
    private Texture Page(Expression look) => _pages.GetValueOrDefault(look) ?? (_pages[look] = FacePainter.Paint(look, _style));
}
