/*
 * Checks that a ModelGroup outlines its views in the overlay only while RemoveKnobs is chosen and
 * the group is not yet processed.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class ModelGroupTests : HostedTest
{
    [Theory]
    [InlineData(ModelGroup.Optimizations.RemoveKnobs, false, true)]
    [InlineData(ModelGroup.Optimizations.RemoveKnobs, true, false)]
    [InlineData(ModelGroup.Optimizations.SortFrontToBack, false, false)]
    public void ViewsAreOutlinedWhileTheyStillMatter(ModelGroup.Optimizations optimizations, bool processed, bool drawn)
    {
        Restart(developerMode: true);
        var view = new CullingCameraConfig
        {
            position = Vector3.Up,
            rotation = Quaternion.Euler(0, 90, 0),
            size = 1,
            aspect = 2,
            minRange = 1,
            maxRange = 5,
        };
        new SceneObject("Group").Add(new ModelGroup { optimizations = optimizations, processed = processed, views = [view] });
        Frames();

        Assert.Equal(drawn, Overlay.Lines.Vertices.Length > 0);
        if (drawn)
        {
            // The view looks along positive X from height 1, so its range gives X from 1 to 5, its
            // size Y from 0 to 2, and size times aspect Z from -2 to 2.
            Near.Equal(new(1, 0, -2), Overlay.Lines.Bounds.Min);
            Near.Equal(new(5, 2, 2), Overlay.Lines.Bounds.Max);
        }
    }
}
