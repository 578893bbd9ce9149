using ProjectVORN.Data.Car;

namespace ProjectVORN.Assets;

/// <summary>Every car of the game.</summary>
public class CarCatalog : DataAsset
{
    public List<CarData> CarList = [];
}
