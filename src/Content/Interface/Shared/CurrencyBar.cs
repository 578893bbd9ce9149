using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The four purses and the settings button, along the top right of the menus.</summary>
public static class CurrencyBar
{
    private const float ButtonSize = 64;

    /// <summary>How far an amount may shrink: enough for the largest balance that a purse can hold to fit it.</summary>
    private const float SmallestAmountScale = 0.5f;

    /// <summary>It starts visible. Put the settings view after it among the children of the interface.</summary>
    public static UIViewInfoBar Build(UIViewSettings settings)
    {
        var bar = new UIViewInfoBar { BehaviourAtStart = UIViewBase.ViewFlags.Visible, SettingsView = settings };
        return View(bar,
            Row(14,
                Purse(Icons.Coin, 176, bar.CoinText = Amount("0")),
                Purse(Icons.Gem, 156, bar.GemText = Amount("0")),
                Purse(Icons.CommonBrick, 166, bar.CommonBlockText = Amount("0x")),
                Purse(Icons.RareBrick, 162, bar.RareBlockText = Amount("0x")),
                IconButton("Settings", Icons.Gear, bar.OnSettingsButtonClicked, size: ButtonSize).Calling(bar.OnOkPressed))
                .At(Anchor.TopRight, Margin, Margin));
    }

    private static Label Amount(string text)
    {
        var amount = Text(text, 26).Grow();
        amount.SmallestScale = SmallestAmountScale;
        return amount;
    }

    private static RectTransform Purse(Sprite icon, float width, Label amount) => Pile(
        Pill(amount).Padded(new Insets(38, 0, 12, 0)).Fill(new Insets(18, 6, 0, 6)),
        Icon(icon, 56).At(Anchor.Left)).Sized(width, 56);
}
