namespace ProjectVORN.UI;

/// <summary>Colours its tabs, and shows the page that has the selected tab's place among its siblings.</summary>
public class UITabGroup : Component
{
    public List<UITabButton> TabButtons = [];
    public Colour TabBackgroundIdle;
    public Colour TabBackgroundActive;
    public Colour TabIcondIdle;
    public Colour TabIconActive;
    public List<SceneObject> tabsToSwap = [];

    private UITabButton? _selectedTab;

    /// <summary>A tab keeps the look it was made with until the group paints it.</summary>
    public void Subscribe(UITabButton button) => TabButtons.Add(button);

    public void OnTabEnter(UITabButton button)
    {
        if (_selectedTab is not null && _selectedTab != button)
        {
            button.Icon.Colour = TabIconActive;
        }
    }

    public void OnTabExit(UITabButton button) => ResetTabs();

    public void OnTabSelected(UITabButton button)
    {
        if (button == _selectedTab)
        {
            button.Select();
            return;
        }

        _selectedTab?.Deselect();
        _selectedTab = button;
        button.Select();
        ResetTabs();
        button.Paint(TabBackgroundActive, TabIconActive, effects: true);
        for (var i = 0; i < tabsToSwap.Count; i++)
        {
            tabsToSwap[i].SetActive(i == button.Transform.SiblingIndex);
        }
    }

    public void ResetTabs()
    {
        foreach (var tab in TabButtons.Where(tab => tab != _selectedTab))
        {
            tab.Paint(TabBackgroundIdle, TabIcondIdle, effects: false);
        }
    }
}
