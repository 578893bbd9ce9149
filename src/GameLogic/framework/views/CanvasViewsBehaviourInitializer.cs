namespace ProjectVORN.UI;

/// <summary>Puts the sub-views that are direct children of its object into their starting conditions.</summary>
public class CanvasViewsBehaviourInitializer : Component
{
    protected override void OnCreated()
    {
        foreach (var view in GetAllInChildren<UIViewBase>(includeInactive: true))
        {
            if (view.Transform.Parent == Transform)
            {
                view.SetStartingBehaviour();
            }
        }
    }
}
