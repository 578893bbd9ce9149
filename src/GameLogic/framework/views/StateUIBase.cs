/*
 * Ties the visibility of a screen to the events of its state stack: being activated or losing a
 * child shows the view root, gaining a child or ending hides it. These paths go through
 * SetViewRootVisible, which switches root object, canvas and input together. Show and Hide leave
 * the root object as it is and work on canvas, input and alpha. Canvas, group and caster are
 * looked up on the view root when first asked for, then kept.
 */
using ProjectVORN.UI;

/// <summary>A screen: a state whose view root is shown, and takes input, exactly while it is the top of its stack.</summary>
public class StateUIBase : StateBase
{
    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private PointerCaster? _rayCaster;

    public bool IsHidden { get; set; }

    /// <summary>Room for a screen's own entrance and exit; the base plays neither.</summary>
    public Sequence? BaseShowSequence;

    /// <inheritdoc cref="BaseShowSequence"/>
    public Sequence? BaseHideSequence;

    /// <summary>
    /// Only a successful lookup is kept. While the result is null, each access searches again and
    /// logs again, here and in the two properties below.
    /// </summary>
    public Canvas? Canvas => _canvas ??= FindPart<Canvas>("Canvas", "canvas");

    public CanvasGroup? CanvasGroup => _canvasGroup ??= FindPart<CanvasGroup>("CanvasGroup", "canvasgroup");

    public PointerCaster? GraphicRaycaster => _rayCaster ??= FindPart<PointerCaster>("GraphicRaycaster", "raycaster");

    public bool CanvasEnabled => Canvas is { Enabled: true };

    public bool CanvasGroupEnabled => CanvasGroup is { Enabled: true };

    /// <summary>
    /// Needs both flags off, which is how SetInput(false) leaves them. Without a canvas group the
    /// pattern fails and the answer is false.
    /// </summary>
    public bool InputLocked => CanvasGroup is { Interactable: false, BlocksRays: false };

    public override void SetViewRootVisible(bool visible)
    {
        if (!ViewRoot.IsAlive())
        {
            return;
        }

        ViewRoot.Object.SetActive(visible);
        if (visible)
        {
            IsHidden = false;
        }

        ToggleCanvas(visible);
        ToggleInput(visible);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        SetViewRootVisible(true);
    }

    public override void OnStateParented(StateBase childState) => SetViewRootVisible(false);

    public override void OnChildStateEnded(StateBase childState)
    {
        base.OnChildStateEnded(childState);
        SetViewRootVisible(true);
    }

    public override void EndState()
    {
        SetViewRootVisible(false);
        base.EndState();
    }

    public virtual void Initialize()
    {
    }

    public virtual void Show()
    {
        IsHidden = false;
        // Undoes the transparency left by Hide(true); switching the canvas on would not bring the
        // alpha back.
        CanvasGroup?.Alpha = 1;
        ToggleCanvas(true);
        ToggleInput(true);
    }

    /// <summary>With <paramref name="allowInput"/> the screen is only made transparent.</summary>
    public virtual void Hide(bool allowInput)
    {
        IsHidden = true;
        // Hide(true) keeps the canvas on because the invisible screen must still receive input.
        // Hide(false) switches both off and leaves the alpha alone.
        ToggleCanvas(allowInput);
        ToggleInput(allowInput);
        if (allowInput)
        {
            CanvasGroup?.Alpha = 0;
        }
    }

    public virtual void OnOkPressed() => SoundEvents.OnOkPressed();

    public virtual void OnConfirmPressed() => SoundEvents.OnConfirmPressed();

    public virtual void OnGarageEnterPressed() => SoundEvents.OnButtonPressed("button-garage");

    public virtual void OnRacePressed() => SoundEvents.OnButtonPressed("button-race");

    public virtual void ToggleCanvas(bool toggle) => Canvas?.Enabled = toggle;

    /// <summary>Also puts time back to its normal speed: a screen that wants another must set it afterwards.</summary>
    public virtual void ToggleInput(bool toggle)
    {
        Time.Scale = 1;
        CanvasGroup?.SetInput(toggle);
    }

    /// <summary>
    /// The two names serve the log messages only; the type argument decides what is searched for.
    /// </summary>
    private T? FindPart<T>(string property, string part) where T : Component
    {
        if (ViewRoot.IsAlive())
        {
            return ViewParts.Find<T>(this, ViewRoot.Object, $"Get {property}. No {part} on ViewRoot");
        }

        Log.Error($"{this}: Get {property}. No viewroot");
        return null;
    }
}
