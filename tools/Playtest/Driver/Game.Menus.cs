using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Playtest;

// The walks through the menus that most scripts begin with.
public sealed partial class Game
{
    private const float RevealPatience = 30;

    /// <summary>Answers the first start as a child would, and ends on the globe.</summary>
    public void PassFirstStart()
    {
        Click("Older");
        Click("Continue");
        WaitFor<StateMainMenu>();
    }

    /// <summary>From the globe: turns it to a region, or leaves it as it is, and opens the map.</summary>
    public void OpenMap(string? regionName = null)
    {
        var regions = WaitFor<StateMainMenu>().WorldMap.RegionLocations.Count;
        WaitFor(() => CanClick("Next region"));
        for (var turns = 0; turns < regions && regionName is not null && !Sees(regionName); turns++)
        {
            Click("Next region");
        }

        Click("Explore");
        WaitForMap();
    }

    /// <summary>Plays on until the map is up and has revealed what is new.</summary>
    public void WaitForMap() => WaitFor(() => State is StateRegionMap && CanClick("Back"), RevealPatience, "the map");

    /// <summary>From the map: drags a location's marker into view if need be, and clicks it.</summary>
    public void OpenLocation(string name)
    {
        const int MostDrags = 5;
        WaitForMap();
        Wait(0.5f);
        var marker = Scene.FindAll<UIRegionMapItem>().FirstOrDefault(item => item.Name.Text == name)
            ?? throw Failure($"No marker \"{name}\".");
        for (var drags = 0; drags < MostDrags && !CanClick(name); drags++)
        {
            var centre = Screen.Size / 2;
            Drag(centre, centre + (Vector2.Normalize(centre - marker.Transform.Position.XY) * Screen.Height / 3));
            Wait(1.5f);
        }

        Click(name);
        WaitFor<StateLocation>();
    }
}
