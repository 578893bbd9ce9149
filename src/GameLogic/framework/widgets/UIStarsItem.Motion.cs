/*
 * Animates the three star objects through their scale and the alpha of their images. Initialize
 * first calls PutAway, which stops old tweens and shrinks each star to nothing, and ends with
 * Enter, which brings the stars to their resting scale. After that AddStar and SubtractStar change
 * the display one star at a time and keep _starAmount in step.
 */
namespace ProjectVORN.UI;

// How stars come, blink and go.
public partial class UIStarsItem
{
    private const float EntrySeconds = 0.2f;
    private const float GainSeconds = 1;
    private const float GainStartScale = 5;
    private const float LossSeconds = 0.5f;
    private const float BlinkAlpha = 0.4f;
    private const float BlinkSeconds = 0.8f;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>The next star drops in with a bounce.</summary>
    public void AddStar()
    {
        if (_starAmount >= StarCount)
        {
            return;
        }

        // A count below zero has no star to show, so only the counter moves: from -1 it goes to 0.
        if (_starAmount >= 0)
        {
            var star = Star(_starAmount);
            var rest = Horizontal ? Mirrored : Vector3.One;
            // This star may still be blinking as the ghost or shrinking after a loss. The
            // completion callback of that shrinking would switch it off again.
            Calm(star);
            star.Object.SetActive(true);
            star.Transform.TweenScale(rest, GainSeconds).From(rest * GainStartScale).Eased(Ease.OutBounce);
            // With one star before the call, star index 1 drops in and index 2 starts to blink;
            // after the third there is none left to announce.
            if (ShowGhostStar && _starAmount + 1 < StarCount)
            {
                Blink(Star(_starAmount + 1));
            }
        }

        _starAmount++;
    }

    /// <summary>The last star shrinks away.</summary>
    public void SubtractStar()
    {
        if (_starAmount <= 0)
        {
            return;
        }

        // Above three only the counter falls: 5 becomes 4 without any animation.
        if (_starAmount <= StarCount)
        {
            var star = Star(_starAmount - 1);
            star.Transform.KillTweens();
            star.Transform.TweenScale(0, LossSeconds).OnComplete(() => star.Object.SetActive(false));
        }

        _starAmount--;
    }

    private static void Blink(RectTransform star)
    {
        star.Object.SetActive(true);
        // Swings between the present alpha and 0.4 without an end of its own; Calm stops it and
        // restores the colour.
        star.Get<Image>()?.TweenAlpha(BlinkAlpha, BlinkSeconds).Eased(Ease.InQuad).Looped(yoyo: true);
    }

    /// <summary>Ends whatever the star is doing, so that no old animation hides or fades it later.</summary>
    private static void Calm(RectTransform star)
    {
        star.Transform.KillTweens();
        if (star.Get<Image>() is { } image)
        {
            image.KillTweens();
            image.Colour = Colour.White;
        }
    }

    private void PutAway()
    {
        for (var i = 0; i < StarCount; i++)
        {
            Calm(Star(i));
            Star(i).Transform.LocalScale = Vector3.Zero;
            Star(i).Object.SetActive(false);
        }
    }

    private void Enter(bool atOnce)
    {
        for (var i = 0; i < StarCount; i++)
        {
            var rest = i == 0 ? Mirrored : Vector3.One;
            if (atOnce)
            {
                Star(i).Transform.LocalScale = rest;
            }
            else if (AnimateEntry)
            {
                // Each star starts as the one before it finishes: with the default delay at 0.3,
                // 0.5 and 0.7 seconds.
                Star(i).Transform.TweenScale(rest, EntrySeconds).Delayed(AnimateDelay + (i * EntrySeconds));
            }
        }
    }
}
