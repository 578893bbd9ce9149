namespace ProjectVORN.Data;

/// <summary>The player's answers to the first-start popups.</summary>
public class PlayerLegal
{
    public int Age;

    /// <summary>Set once the popups have been answered, whatever the answer.</summary>
    public bool TermsOfServiceAccepted;
}
