using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>A list entry that shows one reward: an amount of a currency or of bricks, or a blueprint.</summary>
public class UIRewardItem : UICollectionItem
{
    private const string BrickIdMark = "br";
    private const float StartScale = 0.3f;

    public Label RewardNameText = null!;
    public Label RewardAmountText = null!;
    public Image RewardIcon = null!;
    public Sprite? UnknownBlueprintIcon;
    public SceneObject? BlueprintBackground;

    public void OnCreation(Currency currency, bool hide)
    {
        OnCreation();
        if (currency.Id.Contains(BrickIdMark))
        {
            var bricks = GameConfigs.GetBlockResourceConfigById(currency.Id);
            Present(bricks.Name, bricks.Icon, currency.Amount.ToUnitAmountFormat(), isBlueprint: false, hide);
        }
        else
        {
            var money = GameConfigs.GetCurrencyConfigById(currency.Id);
            Present(money.Name, money.Icon, currency.Amount.ToMoneyFormat(), isBlueprint: false, hide);
        }
    }

    /// <summary>Without a blueprint the row keeps the reward a secret.</summary>
    public void OnCreation(BlueprintAsset? bp, bool hide)
    {
        OnCreation();
        Present(bp?.Name ?? "?", bp is null ? UnknownBlueprintIcon : bp.Icon, "", isBlueprint: true, hide);
    }

    public override void Show(float delay, string fxSoundId)
    {
        // Otherwise a row that is shown again while growing would take its present size for its full one.
        Transform.CompleteTweens();
        Transform.TweenScale(StartScale, FadeSeconds).From().Eased(Ease.OutBack).Delayed(delay);
        base.Show(delay, fxSoundId);
    }

    private void Present(string name, Sprite? icon, string amount, bool isBlueprint, bool hide)
    {
        RewardNameText.Text = name;
        RewardIcon.Sprite = icon;
        RewardAmountText.Text = amount;
        BlueprintBackground?.SetActive(isBlueprint);
        if (hide)
        {
            Hide(0);
        }
    }
}
