using ProjectVORN.Data.Car;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>The car "default" stands in for an unknown id.</summary>
    public static List<CarData> Cars() => [.. Fleet.All.Select(car => car.Data)];
}
