/*
 * Shows one region as a 3D map with clickable markers and opens the location that is clicked.
 * Initialize reads the region from the shared run data, indexes the scene objects by location id
 * and then builds the markers from that index. The scrolling code shares _availableLocations, so a
 * released map snaps only to locations that have a marker. A click records the location in the run
 * data and hands over to LocationState; when a child screen ends, OnChildStateEnded restores the
 * region view.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The screen between the globe and a location: one region's 3D map, with a marker on every location that is found.</summary>
public partial class StateRegionMap : StateUIBase
{
    private const string TutorialStartKey = "Tutorial Started";

    public RegionMap? RegionMap;
    public RegionCameraControl RegionCameraControl = null!;

    /// <summary>Its first child holds the location objects.</summary>
    public Transform RegionObjectParent = null!;
    public StateGarage? GarageState;
    public StateLocation LocationState = null!;
    public ActiveRunData ActiveRunData = null!;
    public Label RegionNameText = null!;
    public Image? Fade;
    public Template<UIRegionMapItem> MapItemPrefab = null!;
    public UICollection MapItemsContainer = null!;
    public Label FoundLocationsText = null!;
    public Label FoundNPCsText = null!;

    /// <summary>
    /// Location id to scene object, for this region's locations whether found or not;
    /// LocationToCentreOn may pick one that has no marker.
    /// </summary>
    private readonly Dictionary<string, MapLocationObject> _locationMapObjects = [];
    private readonly Dictionary<MapLocationObject, UIRegionMapItem> _mapObjectUIItems = [];
    private readonly List<MapLocationObject> _availableLocations = [];
    private RegionAsset _currentDisplayedRegion = null!;
    private RegionProgressionData _regionProgression = null!;

    /// <summary>Builds the screen for the current region of the shared run data; call it before the push.</summary>
    public override void Initialize()
    {
        base.Initialize();
        ReportFirstVisit();
        // CurrentRegion must be set by now. The progression record is created if the region has
        // none yet, so the steps below can rely on it.
        _currentDisplayedRegion = ActiveRunData.Region.CurrentRegion!;
        _regionProgression = PlayerDataManager.Instance.GetRegionProgression(_currentDisplayedRegion, createIfNotFound: true)!;
        WriteHeader(_currentDisplayedRegion);
        CollectMapObjects();
        CreateMarkers();
        // The indexer throws when the centred location has no scene object, so the fallback, the
        // region's first location, needs one even while it is not found.
        EnterAt(_locationMapObjects[LocationToCentreOn().Id].WorldPosition);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        MainMenuUIManager.Instance.ToggleRegionCamera(true);
        SoundEvents.OnRegionActive(_currentDisplayedRegion.Id);
        // FindAll returns a new list, so the routine keeps its set of locations even if their
        // status changes while it runs. With none new, no routine starts.
        if (_regionProgression.LocationsData.FindAll(location => location.Status == LocationStatus.New) is { Count: > 0 } newLocations)
        {
            StartRoutine(ShowUnlockedLocationsRoutine(newLocations));
        }
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        base.OnChildStateEnded(childState);
        MainMenuUIManager.Instance.ToggleRegionCamera(true);
        RegionCameraControl.FocusOnRegion();
        SoundEvents.OnRegionActive(_currentDisplayedRegion.Id);
    }

    public override void EndState()
    {
        base.EndState();

        // A glide left running would go on moving the camera after the next region has been opened.
        ToggleSnapRoutine(false);
        MainMenuUIManager.Instance.ToggleRegionCamera(false);
    }

    public void OnMapItemClicked(RegionLocationAsset location, RegionLocationData locationData)
    {
        // LocationToCentreOn reads this when the map is next built, so the player comes back to
        // the same place.
        ActiveRunData.Region.CurrentLocation = location;
        var position = _locationMapObjects[location.Id].WorldPosition;
        RegionCameraControl.FocusOnLocation(position);
        // A move time of 0 only stores the position and leaves the camera to FocusOnLocation;
        // without it the next drag would start from the old spot.
        MoveScrollToPosition(position, 0);
        LocationState.Initialize(location, locationData);
        StateManager.SetActiveState(LocationState);
    }

    private static void ReportFirstVisit()
    {
        // Only the key's presence is tested, so the event goes out once for as long as the
        // preferences keep the key.
        if (!PlayerPrefsManager.HasKey(TutorialStartKey))
        {
            Outside.Analytics.TutorialStart();
            PlayerPrefsManager.SetValue(TutorialStartKey, "");
        }
    }

    private void WriteHeader(RegionAsset region)
    {
        RegionNameText.Text = region.Name;
        // Counts progression records of whatever status: 3 records in a region of 8 locations give
        // 3/8.
        FoundLocationsText.Text = $"{_regionProgression.LocationsData.Count}/{region.RegionLocations.Count}";
        // Only this region's figures count: those found elsewhere would let the count run past the region's total.
        FoundNPCsText.Text = $"{ContentUnlockData.CountFoundFigures(region.RegionUnlocks)}/{region.TotalDiscoverableNPCs}";
    }

    /// <summary>The location visited last may lie in another region.</summary>
    private RegionLocationAsset LocationToCentreOn() =>
        _currentDisplayedRegion.RegionLocations.Find(location => location == ActiveRunData.Region.CurrentLocation)
        ?? _currentDisplayedRegion.RegionLocations[0];

    private void CollectMapObjects()
    {
        _locationMapObjects.Clear();
        foreach (var mapObject in RegionObjectParent.GetChild(0).Object.GetAllInChildren<MapLocationObject>())
        {
            var id = mapObject.LocationId;
            // Objects with an empty or foreign id stay out of the index but still have their
            // visuals reset below. Two objects with the same valid id would make Add throw.
            if (id.HasValue() && _currentDisplayedRegion.RegionLocations.Exists(location => location.Id == id))
            {
                _locationMapObjects.Add(id, mapObject);
            }

            mapObject.SetMapLocationVisuals(false);
        }
    }

    private void CreateMarkers()
    {
        MapItemsContainer.ClearAndDestroyCollectionItems();
        _mapObjectUIItems.Clear();
        _availableLocations.Clear();
        foreach (var location in _currentDisplayedRegion.RegionLocations)
        {
            if (PlayerDataManager.Instance.IsLocationFound(location.Id) && _locationMapObjects.TryGetValue(location.Id, out var mapObject))
            {
                CreateMarker(location, PlayerDataManager.Instance.GetRegionLocationData(_regionProgression, location.Id)!, mapObject);
            }
        }
    }

    private void CreateMarker(RegionLocationAsset location, RegionLocationData locationData, MapLocationObject mapObject)
    {
        mapObject.SetMapLocationVisuals(locationData.Status == LocationStatus.Discovered);
        // Must precede OnCreation, which reads the quest log to choose between the quest icon and
        // the select icon.
        QuestManager.RefreshQuestLog(location, locationData);
        var marker = MapItemPrefab.Instantiate(MapItemsContainer.Transform);
        marker.OnCreation(location, locationData, () => OnMapItemClicked(location, locationData), mapObject.WorldPosition);
        MapItemsContainer.AddItem(marker, parentItem: false);
        _mapObjectUIItems.Add(mapObject, marker);
        _availableLocations.Add(mapObject);
        // New markers start out hidden; OnStateActivated starts a routine for the locations of
        // this status.
        if (locationData.Status == LocationStatus.New)
        {
            marker.Hide(0);
        }
    }
}
