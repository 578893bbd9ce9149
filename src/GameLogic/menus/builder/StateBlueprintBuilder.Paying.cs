using ProjectVORN.Data;

namespace ProjectVORN.UI;

// The build button: while it is held, every resource is paid into, in steps that grow and quicken.
public partial class StateBlueprintBuilder
{
    /// <summary>A step pays at most one brick more than this share of what is missing.</summary>
    private const int StepsPerRemainder = 100;

    public Button BuildButton = null!;
    public Label NotEnoughBricksText = null!;

    /// <summary>The first wait between two steps, in seconds.</summary>
    public float MaxTimeStep = 0.2f;

    /// <summary>How long the button is held before the steps quicken, in seconds.</summary>
    public float WaitTime = 0.2f;

    public float TimeStepAcceleration = 1.4f;

    private bool _building;

    public bool CanAffordToAddAnyResource => _bpData.CollectedResources.Exists(resource => !resource.Maxed && HasBrickFor(resource));

    private static PlayerWalletManager Wallet => PlayerWalletManager.Instance;

    public void BuildButtonPressed()
    {
        if (!_bpData.Completed && !_building)
        {
            _building = true;
            StopAllRoutines();
            StartRoutine(Build());
        }

        OnOkPressed();
    }

    public void BuildButtonReleased()
    {
        _building = false;
        _bpData.CollectedResources.ForEach(resource => resource.AddAmount = 1);
        var affordable = CanAffordToAddAnyResource;
        BuildButton.Object.SetActive(affordable);
        NotEnoughBricksText.Object.SetActive(!affordable);
    }

    private static bool HasBrickFor(BlueprintResource resource) => Wallet.CanAfford(new Currency(resource.ResourceId, 1));

    /// <summary>The grown instalments stay in the record until the button is let go.</summary>
    private IEnumerator<Wait> Build()
    {
        var pace = new HoldPace(MaxTimeStep, WaitTime, TimeStepAcceleration);

        // Asked for one brick, not for the saved instalment: that may be left over from a hold that was never released.
        var affordable = _bpData.CollectedResources.FindAll(HasBrickFor);
        while (_building)
        {
            if (_bpData.Completed)
            {
                BuildButton.Object.SetActive(false);
                _building = false;
                yield break;
            }

            if (!PayOneStep(affordable))
            {
                _building = false;
                BuildButton.Object.SetActive(false);
                NotEnoughBricksText.Object.SetActive(true);
                yield break;
            }

            yield return pace.Next();
        }
    }

    /// <summary>
    /// Grows every instalment, full or not, by a brick up to its cap, and pays it into each resource that still
    /// takes bricks. False when none of them took anything, not even an instalment of nothing.
    /// </summary>
    private bool PayOneStep(List<BlueprintResource> affordable)
    {
        var paid = false;
        foreach (var resource in _bpData.CollectedResources)
        {
            var missing = resource.TargetAmount - resource.CurrentAmount;
            var cap = Math.Min((missing / StepsPerRemainder) + 1, Wallet.GetCurrencyById(resource.ResourceId).Amount);
            resource.AddAmount = Math.Min(resource.AddAmount + 1, cap);
            if (!resource.Maxed && affordable.Contains(resource))
            {
                resource.CurrentAmount += resource.AddAmount;
                Wallet.DecrementBy(new Currency(resource.ResourceId, resource.AddAmount));
                _items[resource.ResourceId].UpdateResourceValue(resource);
                paid = true;
            }
        }

        return paid;
    }
}
