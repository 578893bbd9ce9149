/*
 * Gives the menu screens one shared access point to the scene's cameras, 3D stages and info bar.
 * Screens reach it through Instance and switch on what they need; each toggle changes only its own
 * object, so a screen must also switch off what it no longer wants.
 */
using ProjectVORN.UI;

namespace ProjectVORN;

/// <summary>Where every menu screen finds the cameras, 3D stages and currency bar that the screens share.</summary>
public partial class MainMenuUIManager : Component
{
    public Camera MainCamera = null!;
    public Camera CarCamera = null!;
    public Camera ItemCamera = null!;
    public Camera MannikinCamera = null!;
    public VirtualCamera RegionVCam = null!;
    public Menu3DPreview Menu3DVisuals = null!;
    public MannikinVisualController Mannikin3DVisual = null!;
    public SceneObject WorldParent = null!;
    public SceneObject CarsParent = null!;
    public SceneObject MannikinsParent = null!;
    public SceneObject RegionParent = null!;
    public Canvas MasterCanvas = null!;
    public UIViewInfoBar InfoBarView = null!;

    /// <summary>
    /// Filled by the first read of Instance and searched for again whenever OrNone gives null, so
    /// callers should go through the property.
    /// </summary>
    private static MainMenuUIManager? _instance;

    /// <summary>Null only outside the menu scene.</summary>
    public static MainMenuUIManager Instance => (_instance = _instance.OrNone() ?? Scene.Find<MainMenuUIManager>())!;

    public void Toggle3DWorldParent(bool toggle) => WorldParent.SetActive(toggle);

    public void Toggle3DCarsParent(bool toggle) => CarsParent.SetActive(toggle);

    public void Toggle3DMannikinsParent(bool toggle) => MannikinsParent.SetActive(toggle);

    public void Toggle3DRegionParent(bool toggle) => RegionParent.SetActive(toggle);

    public void ToggleWorldCamera(bool toggle) => MainCamera.Enabled = toggle;

    public void ToggleCarCamera(bool toggle) => CarCamera.Enabled = toggle;

    public void ToggleItemCamera(bool toggle) => ItemCamera.Enabled = toggle;

    public void ToggleMannikinCamera(bool toggle) => MannikinCamera.Enabled = toggle;

    /// <summary>
    /// Switches a virtual camera, unlike its neighbours; StateRegionMap turns it on when activated
    /// or returned to, and off when it ends.
    /// </summary>
    public void ToggleRegionCamera(bool toggle) => RegionVCam.Enabled = toggle;
}
