namespace ProjectVORN.UI;

/// <summary>The popup in which a figure that has just been found introduces itself.</summary>
public sealed class UIViewContentUnlock : UIViewBase
{
    private const float SlowDownSeconds = 0.3f;

    public Button okayButton = null!;
    public SceneObject InfoPanel = null!;
    public Transform npcCameraSpawnpoint = null!;
    public Transform npcCamera = null!;
    public Label viewHeader = null!;
    public Label descriptionHeader = null!;
    public Label description = null!;
    public Label callToAction = null!;
    public Label button = null!;
    public ContentUnlockData? currentData;

    private Action? _onAcknowledgement;
    private SceneObject? previouslySpawnedNPC;

    private TweenAnimation[] Animations => InfoPanel.Transform.Parent?.Object.GetAllInChildren<TweenAnimation>() ?? [];

    public void InitializeNPC(ContentUnlockData data, Action? onAcknowledgement)
    {
        _onAcknowledgement = onAcknowledgement;
        OpenPanel();
        if (data.NPC != currentData?.NPC || previouslySpawnedNPC is null)
        {
            // A record whose figure has no template shows none: there is nothing to build, and the last figure is not this one.
            previouslySpawnedNPC?.SetActive(false);
            previouslySpawnedNPC = data.NPC?.MannikinPrefab is { } figure
                ? FigureView.Spawn(figure, npcCameraSpawnpoint, npcCamera, Transform)
                : null;
        }

        previouslySpawnedNPC?.SetActive(true);
        Array.ForEach(Animations, animation => animation.Restart());
        Write(viewHeader, data.ViewHeader);
        Write(descriptionHeader, data.Header);
        Write(description, data.Description);
        Write(callToAction, data.CallToAction);
        Write(button, data.Button);
        currentData = data;
    }

    /// <summary>For an unlock without a figure: shows the popup as it is, and stops the game itself.</summary>
    public void Initialize(ContentUnlockData data)
    {
        Show();
        OpenPanel();
        currentData = data;
        GameManager.Instance.OrNone()?.OnTimeScaleStop(SlowDownSeconds, 0, Show);
    }

    private static void Write(Label label, string? text) => label.Text = string.IsNullOrEmpty(text) ? label.Text : text;

    private void OpenPanel()
    {
        okayButton.Clicked -= OnOkay;
        okayButton.Clicked += OnOkay;
        InfoPanel.SetActive(true);
    }

    private void OnOkay()
    {
        previouslySpawnedNPC?.SetActive(false);
        Array.ForEach(Animations, animation => animation.PlayBackwards());
        _onAcknowledgement?.Invoke();
        OnOkPressed();
    }
}
