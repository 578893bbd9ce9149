/// <summary>Holds the two previews that the garage and the blueprint builder fill.</summary>
public class Menu3DPreview : Component
{
    public ItemVisualController VehicleVisual = null!;
    public ItemVisualController ItemVisual = null!;
}
