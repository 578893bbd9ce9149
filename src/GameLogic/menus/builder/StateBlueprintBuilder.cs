using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The screen where the player pays bricks into a blueprint and watches the model grow. Leaving it saves.</summary>
public partial class StateBlueprintBuilder : StateUIBase
{
    private const string _blueprintCompleted = "Blueprint Completed";
    private const string _blueprintScreenOpened = "blueprint_screen_opened";
    private const float OkButtonSeconds = 0.5f;

    /// <summary>For developers: fills the wallet on the way in, and empties the blueprint on the way out.</summary>
    public bool DebugMode;

    /// <summary>How many bricks more than the cost <see cref="DebugMode"/> gives.</summary>
    public int DebugCurrencyOffset;

    /// <summary>The screen leaves it as it was made.</summary>
    public Label? BlueprintNameText;
    public Template<UIBlueprintResourceItem> ResourceItemPrefab = null!;
    public Transform ResourceItemContainer = null!;
    public SceneObject CompletedStateRoot = null!;
    public SceneObject InProgressStateRoot = null!;
    public SceneObject Confettis = null!;
    public SceneObject OkButton = null!;

    private readonly Dictionary<string, UIBlueprintResourceItem> _items = [];
    private BlueprintAsset _bpAsset = null!;
    private Blueprint _bpData = null!;

    /// <summary>The completion is still to be announced.</summary>
    private bool _canBuild;

    /// <summary>Call it before the push.</summary>
    public void Initialize(Blueprint bpData)
    {
        Initialize();
        Outside.Analytics.ScreenVisit(_blueprintScreenOpened);
        OkButton.SetActive(false);
        Confettis.SetActive(false);
        _bpData = bpData;
        _bpAsset = MasterCatalog.GetBlueprintById(bpData.Id);
        _items.Clear();
        bpData.CollectedResources.ForEach(AddRow);
        SetBlueprintObjectVisuals();
        OfferBuilding(CanAffordToAddAnyResource);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        if (DebugMode)
        {
            foreach (var resource in _bpData.CollectedResources)
            {
                Wallet.SetCurrencyToValue(new Currency(resource.ResourceId, resource.TargetAmount + DebugCurrencyOffset));
            }

            // The buttons were set for the wallet as it was before the loan; left so, they would deny the bricks just lent.
            OfferBuilding(CanAffordToAddAnyResource);
        }

        _canBuild = !_bpData.Completed;
        SetCompletedState(_bpData.Completed);
    }

    public override void OnStateParented(StateBase childState)
    {
        MainMenuUIManager.Instance.ToggleCarCamera(false);
        base.OnStateParented(childState);
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        MainMenuUIManager.Instance.ToggleCarCamera(true);
        base.OnChildStateEnded(childState);
    }

    public override void EndState()
    {
        _canBuild = false;
        _building = false;
        ResourceItemContainer.DestroyChildren();
        _items.Clear();
        MainMenuUIManager.Instance.ToggleCarCamera(false);
        MainMenuUIManager.Instance.ToggleItemCamera(false);
        DestroyPreviews();
        Keep();
        base.EndState();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (!_canBuild)
        {
            return;
        }

        // Only a held build button brings the bar, the model and the sound up to date. What a row's own button pays
        // shows there at the next hold, and a row that pays the last brick completes the blueprint without the sound.
        if (_building)
        {
            UpdateBlueprintUI();
            UpdateBlueprintObjectVisuals();
            UpdateBlueprintSound();
        }

        if (_bpData.Completed)
        {
            Celebrate();
        }
    }

    public void SetCompletedState(bool isCompleted)
    {
        CompletedStateRoot.SetActive(isCompleted);
        InProgressStateRoot.SetActive(!isCompleted);
    }

    /// <summary>
    /// A game closed while the builder is open keeps what leaving it would: the bricks are gone from the wallet, and the player
    /// may have been told that the car is built. No other screen saves on the way out.
    /// </summary>
    protected override void OnQuit()
    {
        if (State is StateActive or StateParented)
        {
            Keep();
        }
    }

    /// <summary>Saves the record with what was paid in, or, for developers, with the blueprint emptied again.</summary>
    private void Keep()
    {
        if (DebugMode)
        {
            _bpData.ResetProgress();
        }

        ServicesController.Instance.PlayerDataService.SavePlayerData(PlayerData.Self);
    }

    private void AddRow(BlueprintResource resource)
    {
        var bricks = GameConfigs.GetBlockResourceConfigById(resource.ResourceId);
        var row = ResourceItemPrefab.Instantiate(ResourceItemContainer);
        row.Initialize(bricks.Name, bricks.Icon, resource);
        row.UpdateResourceValue(resource);
        _items.Add(resource.ResourceId, row);
    }

    /// <summary>Offers the build button while some resource can take a brick, and otherwise says why not.</summary>
    private void OfferBuilding(bool affordable)
    {
        BuildButton.Object.SetActive(!_bpData.Completed && affordable);
        NotEnoughBricksText.Object.SetActive(!_bpData.Completed && !affordable);
    }

    private void Celebrate()
    {
        _canBuild = false;
        _building = false;
        SetCompletedState(true);
        OkButton.SetActive(true);
        OkButton.Transform.TweenScale(Vector3.Zero, OkButtonSeconds).From();
        Confettis.SetActive(true);
        Outside.Analytics.CustomEvent(_blueprintCompleted, new Dictionary<string, object> { ["blueprint"] = _bpAsset.Name });
    }
}
