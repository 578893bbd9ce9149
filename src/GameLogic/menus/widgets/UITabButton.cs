/*
 * Passes the pointer events of one tab to its group, which holds the selection and paints the tab
 * in return. The tab joins the group on its first frame. A click makes the group call Select,
 * which raises the tab's signal, while a pointer that leaves has the group repaint its unselected
 * tabs as idle.
 */
namespace ProjectVORN.UI;

/// <summary>One tab of a <see cref="UITabGroup"/>.</summary>
public class UITabButton : PointerHandler
{
    public UITabGroup? TabGroup;

    /// <summary>The tab's own image, unless set.</summary>
    public Image? Background;
    public Image Icon = null!;

    /// <summary>Shown while the tab is selected.</summary>
    public SceneObject? Effects;
    public Signal OnTabSelected = new();
    public Signal OnTabDeselected = new();

    public void Select() => OnTabSelected.Invoke();

    public void Deselect() => OnTabDeselected.Invoke();

    internal void Paint(Colour background, Colour icon, bool effects)
    {
        // Looked up here as well, so painting does not depend on the first frame having run.
        Background ??= Require<Image>();
        Background.Colour = background;
        Icon.Colour = icon;
        Effects?.SetActive(effects);
    }

    protected override void OnFirstFrame()
    {
        Background ??= Get<Image>();
        TabGroup?.Subscribe(this);
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        SoundEvents.OnOkPressed();
        TabGroup?.OnTabSelected(this);
    }

    protected override void OnPointerDown(PointerEvent pointer) => TabGroup?.OnTabEnter(this);

    protected override void OnPointerExit(PointerEvent pointer) => TabGroup?.ResetTabs();
}
