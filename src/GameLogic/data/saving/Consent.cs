using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Sets the switches of the outside services to the player's answer.</summary>
public static class Consent
{
    /// <summary>Consent is asked for from this age on. A refusal is saved as a lower age.</summary>
    public const int Age = 16;

    /// <summary>The services forget their switches when the game closes, so every start repeats a saved answer.</summary>
    public static void Restore(PlayerLegal answer)
    {
        if (!answer.TermsOfServiceAccepted)
        {
            return;
        }

        if (answer.Age >= Age)
        {
            SwitchOnWhatConsentCovers();
        }
        else
        {
            SwitchEverythingOff();
        }
    }

    /// <summary>
    /// What a yes turns on, at the question and at every later start alike. Usage notes start switched off, as befits a player
    /// who has not answered yet, or a guest, so consent is what turns them on; device statistics and performance reports stay
    /// as they were.
    /// </summary>
    public static void SwitchOnWhatConsentCovers()
    {
        Outside.Analytics.Enabled = true;
        Outside.Social.AutoLogAppEvents = true;
        Outside.Social.CollectAdvertiserId = true;
    }

    public static void SwitchEverythingOff()
    {
        Outside.Analytics.Enabled = false;
        Outside.Analytics.DeviceStatistics = false;
        Outside.Analytics.PerformanceReporting = false;
        Outside.Social.AutoLogAppEvents = false;
        Outside.Social.CollectAdvertiserId = false;
        Outside.Attribution.AnonymizeUser = true;
        Outside.Attribution.Stopped = true;
    }
}
