namespace Vorn.Engine;

/// <summary>Finds a place for each active child of its object, in the children's order.</summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectTransform> _members = [];

    public Insets Padding { get; set; }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set; }

    internal abstract void Arrange(UiAxis axis);

    private protected List<RectTransform> Members()
    {
        _members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Object.Get<RectTransform>() is { JoinsLayout: true } member)
            {
                _members.Add(member);
            }
        }

        return _members;
    }

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private protected float Room(UiAxis axis) => MathF.Max(0, (RectTransform.Size - Padding.Total)[(int)axis]);
}
