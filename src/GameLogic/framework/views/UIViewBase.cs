namespace ProjectVORN.UI;

/// <summary>A part of a screen that its owner shows, hides or deactivates, and that remembers which.</summary>
public class UIViewBase : Component
{
    /// <summary>The condition that the <see cref="CanvasViewsBehaviourInitializer"/> above it puts the view in.</summary>
    public ViewFlags BehaviourAtStart;

    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private PointerCaster? _rayCaster;

    public enum ViewFlags
    {
        Hidden,
        Visible,
        Deactivated,
    }

    public ViewFlags CurrentViewFlag { get; set; }

    public Canvas? Canvas => _canvas ??= Get<Canvas>();

    public CanvasGroup? CanvasGroup =>
        _canvasGroup ??= ViewParts.Find<CanvasGroup>(this, Object, "Get CanvasGroup. No canvasgroup on ViewRoot");

    public PointerCaster? GraphicRaycaster =>
        _rayCaster ??= ViewParts.Find<PointerCaster>(this, Object, "Get GraphicRaycaster. No raycaster on ViewRoot");

    public bool CanvasEnabled => Canvas is { Enabled: true };

    public bool CanvasGroupEnabled => CanvasGroup is { Enabled: true };

    public virtual void Initialize()
    {
    }

    public virtual void SetStartingBehaviour()
    {
        switch (BehaviourAtStart)
        {
            case ViewFlags.Hidden:
                Object.SetActive(false);
                Hide(false);
                break;
            case ViewFlags.Visible:
                Show();
                break;
            case ViewFlags.Deactivated:
                Deactivate();
                break;
        }
    }

    /// <summary>Switches the object off but leaves canvas and input on, so that merely activating it brings the view back.</summary>
    public virtual void Deactivate()
    {
        CurrentViewFlag = ViewFlags.Deactivated;
        Object.SetActive(false);
        ToggleCanvas(true);
        ToggleInput(true);
    }

    public virtual void Show()
    {
        CurrentViewFlag = ViewFlags.Visible;
        Object.SetActive(true);
        CanvasGroup?.Alpha = 1;
        ToggleCanvas(true);
        ToggleInput(true);
        SoundEvents.OnViewActive(GetType().FullName!);
    }

    /// <summary>The object stays active. With <paramref name="allowInput"/> the view is only made transparent.</summary>
    public virtual void Hide(bool allowInput)
    {
        CurrentViewFlag = ViewFlags.Hidden;
        ToggleCanvas(allowInput);
        ToggleInput(allowInput);
        if (allowInput)
        {
            CanvasGroup?.Alpha = 0;
        }
    }

    public virtual void ToggleCanvas(bool toggle) => Canvas?.Enabled = toggle;

    public virtual void ToggleInput(bool toggle) => CanvasGroup?.SetInput(toggle);

    public virtual void OnBackPressed() => SoundEvents.OnBackPressed();

    public virtual void OnOkPressed() => SoundEvents.OnOkPressed();

    public virtual void OnConfirmPressed() => SoundEvents.OnConfirmPressed();

    public virtual void OnGarageEnterPressed() => SoundEvents.OnButtonPressed("button-garage");
}
