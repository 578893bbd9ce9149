namespace Vorn.Engine;

/// <summary>A control that is on or off, and changes over when clicked.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised for a click and for a change made through <see cref="IsOn"/>.</summary>
    public event Action<Toggle>? Changed;

    /// <summary>Toggles that share a group switch each other off, and a click never switches one of them off.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetSilently(value);
                Changed?.Invoke(this);
            }
        }
    }

    /// <summary>Shows a state without reporting it as a change.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.Choose(this);
        }
    }

    protected override void OnClicked() => IsOn = Group is not null || !IsOn;
}
