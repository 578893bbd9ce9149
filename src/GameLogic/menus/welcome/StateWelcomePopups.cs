/*
 * Leads a new player from the age wheel to a saved decision. Initialize sets the wheel to its
 * lowest number and shows the age panel; from then on the wheel keeps _currentNumber, which
 * Continue reads to choose the path. Below Consent.Age the first press ends the popups as a
 * refusal, and from that age on it opens the legal panel. There a toggle followed by Continue, or
 * a direct accept or decline, leads to EndState, which reads _legalAccepted to decide what is
 * saved and whether the outside services start.
 */
using ProjectVORN.Data;
using static KOBUMannik.MannikController;

namespace ProjectVORN;

/// <summary>The first start: asks for the player's age and, from 16 on, for consent to the outside services.</summary>
public partial class StateWelcomePopups : StateUIBase
{
    /// <summary>The age that is saved for a refusal, whatever the wheel showed.</summary>
    private const int RefusalAge = 3;

    public Template DriverPrefab = null!;
    public Button ContinueButton = null!;
    public SceneObject AgeGatePanel = null!;
    public SceneObject LegalLinksPanel = null!;
    public SceneObject ScrollDownButton = null!;
    public Toggle AcceptLegalToggle = null!;
    public string TOS_URL = "";
    public string EULA_URL = "";
    public string PRIVACY_URL = "";

    /// <summary>How often Continue has been pressed.</summary>
    private int _phase;
    /// <summary>
    /// Stays false until a choice is made, so ending without one counts as a refusal.
    /// </summary>
    private bool _legalAccepted;
    private bool _isInitialized;

    public override void Initialize()
    {
        InitializeWheel();
        MainMenuUIManager.Instance.ToggleMannikinCamera(true);
        MainMenuUIManager.Instance.Mannikin3DVisual.DisplayMannikin(DriverPrefab);
        AcceptLegalToggle.IsOn = false;
        // Has to come before DisplayAgeGate, which shows or hides the buttons by the current
        // number: at MinAge both Continue and the scroll-down button are hidden.
        UpdateNumbersTo(MinAge);
        DisplayAgeGate();
        _isInitialized = true;
    }

    public void DisplayAgeGate()
    {
        LegalLinksPanel.SetActive(false);
        AgeGatePanel.SetActive(true);
        Perform(SpecialAnimation.Wave);
        ShowAgeControls();
    }

    public void OnContinueClicked()
    {
        // Holds the count before this press. For an age that needs consent, press 0 opens the
        // legal panel, press 1 ends the popups and later ones do nothing.
        var phase = _phase++;
        if (phase == 0 && _currentNumber >= Consent.Age)
        {
            DisplayLegalLinks();
        }
        else if (phase <= 1)
        {
            EndState();
        }
    }

    public void OnLegalToggleAccepted(Toggle toggle) => OnChosen(toggle, accepted: true);

    public void OnLegalToggleDeclined(Toggle toggle) => OnChosen(toggle, accepted: false);

    public void ShowContinue(bool isAccepted)
    {
        ContinueButton.Object.SetActive(true);
        Perform(isAccepted ? SpecialAnimation.Dance : SpecialAnimation.IdleHandsOnSide);
    }

    public void HideContinue()
    {
        ContinueButton.Object.SetActive(false);
        Perform(SpecialAnimation.IdleHandsOnSide);
    }

    public void OnLegalAcceptedClicked() => EndWith(accepted: true);

    public void OnLegalDeclinedClicked() => EndWith(accepted: false);

    public void OpenPrivacy() => Outside.Links.Open(PRIVACY_URL);

    public void OpenTOS() => Outside.Links.Open(TOS_URL);

    public void OpenEULA() => Outside.Links.Open(EULA_URL);

    /// <summary>Records the decision. A save that fails is logged by the service, and the popups end all the same.</summary>
    public override void EndState()
    {
        var records = ServicesController.Instance.PlayerDataService;
        if (_legalAccepted)
        {
            Consent.SwitchOnWhatConsentCovers();
            Outside.Social.Initialize();
            Outside.Social.ActivateApp();
            // The wheel stops at MaxAge, so that number is also what is saved for anyone older.
            records.AcceptTermsOfService(PlayerData.Self, _currentNumber);
            Outside.Attribution.Start();
        }
        else
        {
            records.AcceptTermsOfService(PlayerData.Self, RefusalAge);
            DisableAnalyticsCompletely();
        }

        base.EndState();
        // Undoes the switch made in Initialize.
        MainMenuUIManager.Instance.ToggleMannikinCamera(false);
        Object.Destroy();
    }

    public void DisableAnalyticsCompletely() => Consent.SwitchEverythingOff();

    private static void Perform(SpecialAnimation animation) =>
        MainMenuUIManager.Instance.Mannikin3DVisual.MannikinPlaySpecialAnimation((int)animation);

    private void DisplayLegalLinks()
    {
        // A wheel that still coasts would go on changing the age, and bring Continue back before a choice is made.
        _snapToNearest?.Stop();
        LegalLinksPanel.SetActive(true);
        AgeGatePanel.SetActive(false);
        // Hidden until OnChosen brings it back, so that the second press follows a choice.
        ContinueButton.Object.SetActive(false);
        Perform(SpecialAnimation.AirGuitar);
    }

    private void OnChosen(Toggle toggle, bool accepted)
    {
        // A toggle that goes off is ignored, as is any event before Initialize has finished; only
        // one that is switched on sets the choice.
        if (_isInitialized && toggle.IsOn)
        {
            _legalAccepted = accepted;
            ShowContinue(accepted);
        }
    }

    private void EndWith(bool accepted)
    {
        // Set first, because EndState branches on it.
        _legalAccepted = accepted;
        EndState();
    }
}
