/*
 * Holds the wording that LoadingScreen.AddTo hands to the game manager: the list of tips and the
 * single line about saving. Nothing here chooses between them.
 */
namespace Vorn.Content;

/// <summary>The advice that the loading screen picks from.</summary>
public static class Tips
{
    /// <summary>Shown in place of a tip at the start, when the data folder cannot be written.</summary>
    public const string NotSaved = "Your progress can't be saved.";

    /// <summary>
    /// Each read builds a new array, so a caller that changes its copy leaves later reads
    /// untouched. Keep a tip short: it wraps in a card of 780 by 104, where padding and the icon
    /// leave less than 700 across and 80 down for text of size 25.
    /// </summary>
    public static string[] All =>
    [
        "Hold the right arrow to speed up and the left arrow to brake. The pedals on the screen work too.",
        "In the air, throttle and brake tilt the car. Level out before you land!",
        "Land a front flip or a back flip to fire your flip boost.",
        "Have the needle in the green at \"GO!\" for a flying start.",
        "A wheelie wins back a drop of fuel for as long as you hold it.",
        "A fuel can fills the whole tank. Never drive past one.",
        "A toolbox lets you pick an upgrade for this run. A die picks one for you.",
        "Hard knocks cost health and break bricks off your car. A heart brings them back.",
        "Mind your head! One bump on the driver ends the run.",
        "Someone waiting by the road? Drive by to meet them and unlock something new.",
        "Residents know the way to new places. Drive far on adventures to find them all.",
        "Spend the bricks you collect on blueprints to build new vehicles.",
        "Quests pay in coins, gems and bricks. Look for the yellow bubble on the map.",
        "Every adventure has three stars to earn. Come back with a better car.",
        "Switch on the wings in the garage to glide further on every jump.",
        "Switch on the booster in the garage: landing on all wheels at once then gives a kick of speed.",
    ];
}
