/*
 * Covers the map of a region: the reveal of new locations, opening each location, scrolling, and
 * the count of found figures. The tests share the state that the constructor leaves after the
 * first start, and change the player's record or the catalog before they open the map, because
 * that is when it is read. Positions are compared in the world through the camera's follow target,
 * and on the screen through the markers.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class RegionMapTests : MenuTest
{
    public RegionMapTests() => Game.PassFirstStart();

    /// <summary>
    /// Fails the test at once if another screen is open, so each use also checks the state.
    /// </summary>
    private StateRegionMap Map => Assert.IsType<StateRegionMap>(Game.State);

    /// <summary>The point of the map that the camera looks at.</summary>
    private Vector3 Scroll => Map.RegionCameraControl.FollowTarget.Position - Map.RegionCameraControl.FollowTargetOffset;

    [Fact]
    public void New_locations_are_revealed_in_turn_behind_a_lock_which_a_tap_hurries_and_only_once()
    {
        var (second, third) = (Home.RegionLocations[1], Home.RegionLocations[2]);
        // The third location is unlocked before the second, and the reveal must keep to that order
        // rather than to the order of the region's list.
        PlayerDataManager.Instance.UnlockRegionLocation(third.Id);
        PlayerDataManager.Instance.UnlockRegionLocation(second.Id);
        Game.Click("Explore");
        Game.WaitFor(() => Place(third).VisualUnlockInProgress);
        // While a reveal plays, the player cannot leave the map, and neither name is shown yet.
        Assert.False(Game.CanClick("Back") || Game.Sees(third.Name) || Game.Sees(second.Name));
        Assert.Equal(0, Vector3.Distance(Scroll, Place(third).WorldPosition), tolerance: 0.1f);

        // A tap anywhere doubles the speed of time. It must be back at 1 when the reveals are
        // over, or the rest of the game would run too fast.
        Game.Click(Screen.Size / 2);
        Assert.Equal(2, Time.Scale);
        Game.WaitFor(third.Name);
        Assert.Equal(MapLocationObject.MapLocationVisualState.NotFound, Place(second).CurrentState);
        Game.WaitForMap();
        Assert.Equal(1, Time.Scale);
        Assert.True(Game.Sees(second.Name) && Game.Sees("NEW!") && Game.Sees("3/3"));
        // The reveal must leave no active object with a physics body behind in the scene.
        Assert.DoesNotContain(Scene.AllObjects(), loose => loose.ActiveInHierarchy && loose.Get<Body>() is not null);

        // On the second visit nothing is left to reveal, so Back works after a second and the
        // "NEW!" labels are gone.
        Game.Click("Back");
        Game.Click("Explore");
        Game.Wait(1);
        Assert.True(Game.CanClick("Back"));
        Assert.False(Game.Sees("NEW!"));
    }

    [Fact]
    public void Every_location_of_every_region_can_be_opened_and_each_map_starts_at_its_own_first()
    {
        Scene.Find<DevConsole>(includeInactive: true)!.UnlockLocations();
        // Marking the locations as discovered keeps the reveals from playing, which would lock the
        // controls and move the camera.
        PlayerData.Self.Progression.RegionProgressions.SelectMany(region => region.LocationsData).ToList()
            .ForEach(location => location.Status = LocationStatus.Discovered);
        foreach (var region in Catalog.Regions())
        {
            Game.OpenMap(region.Name);
            Game.Wait(1);
            Assert.Equal(0, Vector3.Distance(Scroll, Place(region.RegionLocations[0]).WorldPosition), tolerance: 0.01f);
            foreach (var location in region.RegionLocations)
            {
                Game.OpenLocation(location.Name);
                Assert.Equal(location, Run.Region.CurrentLocation);
                Game.Click("Back");
                AssertMarkersLieFree();
            }

            Game.Click("Back");
        }
    }

    [Fact]
    public void A_short_drag_snaps_back_a_long_one_stops_at_the_edge_and_the_marker_keeps_to_its_place()
    {
        Game.OpenMap();
        Game.Wait(1);
        var (home, grip) = (Scroll, new Vector2(Screen.Width * 0.9f, Screen.Height * 0.3f));
        var marker = Scene.Find<UIRegionMapItem>()!;
        // Checked at the end of each frame from here on, so the marker has to follow the map
        // during the drags and the snap back as well as at rest.
        Game.FrameEnded += () => Assert.Equal(
            Camera.Main!.WorldToScreen(home + (Vector3.Up * marker.YOffset)).X, marker.Transform.Position.X, tolerance: 0.5f);

        // Dragging left by 50 pixels moves the view right by a few units, too little to leave the
        // location, so it returns within two seconds.
        Game.Drag(grip, grip - new Vector2(50, 0));
        Assert.InRange(Scroll.X - home.X, 1, 5);
        Game.Wait(2);
        Assert.Equal(home.X, Scroll.X, tolerance: 0.05f);

        // Pulling the grip from 90% of the width to the left edge asks for more than the map has,
        // and the view must rest exactly on its right bound.
        Game.Drag(grip, grip with { X = 0 });
        Game.Wait(2);
        Assert.Equal(Map.MapBounds.Bounds.Max.X, Scroll.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_figure_counter_counts_only_the_figures_of_this_region()
    {
        static ContentUnlockData Resident(string id) => new() { NPC = new NpcAsset { Id = id, NpcType = NpcType.Discoverable } };

        // The resident "met" is listed twice but counts once, which leaves two residents. One of
        // them is found, and the two figures from elsewhere are ignored, hence "1/2".
        Home.RegionUnlocks = [Resident("met"), Resident("met"), Resident("missing")];
        PlayerData.Self.Inventory.DiscoveredNPC = ["met", "from-afar", "from-further"];
        Game.OpenMap();
        Assert.Equal("1/2", Map.FoundNPCsText.Text);
    }

    /// <summary>A map at rest on a location shows every marker whole, and none under anything else.</summary>
    private void AssertMarkersLieFree()
    {
        // The last size is also the one in which the next location is opened.
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            Screen.Resize(width, height);
            Game.Wait(1);
            var problems = LayoutCheck.Problems();
            Assert.True(problems.Count == 0, $"{width}x{height}: {string.Join('\n', problems)}");
        }
    }

    /// <summary>
    /// Single throws when the scene has no marker for the location, or more than one.
    /// </summary>
    private static MapLocationObject Place(RegionLocationAsset location) =>
        Scene.FindAll<MapLocationObject>().Single(place => place.LocationId == location.Id);
}
