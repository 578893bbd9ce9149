namespace ProjectVORN.UI;

/// <summary>Two rows of figure icons: dark ones for the figures that a location holds, bright ones for those found.</summary>
public class UIMannikGroupManager : Component
{
    private const float PopDelay = 0.5f;
    private const float PopSeconds = 0.25f;

    public Sprite? Sprite;
    public GridLayout LockedGridGroup = null!;
    public GridLayout UnlockedGridGroup = null!;
    public int MaxMannikins = 4;

    private readonly Colour _lockedColor = Colour.Black;
    private readonly Colour _unlockedColor = Colour.White;
    private readonly List<SceneObject> _unlockedManniks = [];
    private readonly List<SceneObject> _lockedManniks = [];
    private bool _isInitialized;

    public void Initialize(int totalAmount, int unlockedAmount)
    {
        if (!_isInitialized)
        {
            CreateRow(_lockedManniks, LockedGridGroup, _lockedColor);
            CreateRow(_unlockedManniks, UnlockedGridGroup, _unlockedColor);
            _isInitialized = true;
        }

        // A second call may come while the icons of the first are still small: they are put to their own size
        // first, since each pops back to the size it has when the call comes.
        this.CompleteTweens();
        var pops = new Sequence(this).AppendInterval(PopDelay);
        for (var i = 0; i < MaxMannikins; i++)
        {
            _lockedManniks[i].SetActive(i < totalAmount);
            _unlockedManniks[i].SetActive(i < unlockedAmount);
            pops.Append(_unlockedManniks[i].Transform.TweenScale(Vector3.Zero, PopSeconds).From());
        }
    }

    public SceneObject CreateSprite(Colour colour, Sprite? sprite)
    {
        var icon = new SceneObject("Figure");
        icon.Add<RectTransform>();
        icon.Add(new Image { Colour = colour, Sprite = sprite, PreserveAspect = true });
        return icon;
    }

    private void CreateRow(List<SceneObject> row, GridLayout grid, Colour colour)
    {
        for (var i = 0; i < MaxMannikins; i++)
        {
            row.Add(CreateSprite(colour, Sprite));
            row[i].Transform.SetParent(grid.Transform, keepWorldPose: false);
        }
    }
}
