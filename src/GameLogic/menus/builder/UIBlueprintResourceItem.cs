/*
 * Shows how many bricks one resource still lacks and moves them over from the wallet while the
 * row's button is held. A press starts KeepAdding, which runs until release, disabling, a full
 * resource or a wallet without that brick. ResourceAddingActive is both that loop's condition and
 * the guard against a second loop. Initialize must hand over the record before the button is
 * pressed; the builder pays into the same record and then calls UpdateResourceValue.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>One kind of brick in the builder: how many are missing, and a button that pays them in one by one.</summary>
public class UIBlueprintResourceItem : Component
{
    private const float FirstStep = 0.3f;
    private const float Patience = 0.5f;
    private const float Acceleration = 1.2f;
    private const float PunchSeconds = 0.2f;
    private const float PunchElasticity = 0.7f;

    private static readonly Vector3 Punch = new(0.2f);

    public Label ResourceName = null!;
    public Label ResourceValueText = null!;
    public Image ResourceIcon = null!;

    /// <summary>Takes the icon's place when nothing is missing.</summary>
    public Sprite? ResourceCompleteIcon;

    public Button AddButton = null!;

    private BlueprintResource _resource = null!;

    public bool Locked { get; set; }

    public bool Pressed { get; set; }

    public bool ResourceAddingActive { get; set; }

    public void Initialize(string resourceName, Sprite? resourceIcon, BlueprintResource resourceData)
    {
        _resource = resourceData;
        ResourceName.Text = resourceName;
        ResourceValueText.Text = Missing(resourceData);
        ResourceIcon.Sprite = resourceIcon;
    }

    public void UpdateResourceValue(BlueprintResource resource)
    {
        ResourceValueText.Text = resource.Maxed ? "" : Missing(resource);
        if (resource.Maxed)
        {
            ResourceIcon.Sprite = ResourceCompleteIcon;
            ResourceIcon.Transform.PunchScale(Punch, PunchSeconds, vibrato: 0, PunchElasticity);
        }
    }

    public void AddResourcePressed()
    {
        Pressed = true;
        if (!_resource.Maxed)
        {
            AddResource();
        }
    }

    public void AddResource()
    {
        if (!ResourceAddingActive)
        {
            ResourceAddingActive = true;
            // After a quick release the old routine may still sit in its wait; setting the flag
            // again would revive it beside the new one, so it is stopped first.
            StopAllRoutines();
            StartRoutine(KeepAdding());
        }
    }

    public void AddResourceReleased()
    {
        Pressed = false;
        ResourceAddingActive = false;
    }

    protected override void OnDisabled()
    {
        // Stopping the routine skips the last line of KeepAdding, so the flag is cleared here;
        // left true, it would make AddResource ignore presses once the row is shown again.
        AddResourceReleased();
        StopAllRoutines();
    }

    private static string Missing(BlueprintResource resource) => (resource.TargetAmount - resource.CurrentAmount).ToUnitAmountFormat();

    /// <summary>A press on a full row pays nothing, so the button is only greyed out when a hold runs into the top.</summary>
    private IEnumerator<Wait> KeepAdding()
    {
        // With a Time.Delta of 0.02, the first shortened wait is 0.3 - 0.02 * 1.2 = 0.276 seconds.
        var pace = new HoldPace(FirstStep, Patience, Acceleration);
        var brick = new Currency(_resource.ResourceId, 1);
        while (ResourceAddingActive)
        {
            if (_resource.Maxed)
            {
                AddButton.Interactable = false;
                break;
            }

            if (!PlayerWalletManager.Instance.CanAfford(brick))
            {
                break;
            }

            _resource.CurrentAmount += brick.Amount;
            PlayerWalletManager.Instance.DecrementBy(brick);
            UpdateResourceValue(_resource);
            yield return pace.Next();
        }

        // Needed after a break: the button may still be held, and a flag left true would block the
        // next press.
        ResourceAddingActive = false;
    }
}
