/*
 * Gives figure tests a floor, a way to stand a figure on it and a key tap. The constructor lays
 * the floor before a derived constructor runs, so that one may already call Stand.
 */
using KOBUMannik;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>A floor whose top is at height 0 and that ends 20 units out, with a real figure to put on it.</summary>
public abstract class FigureTest : HostedTest
{
    protected FigureTest()
    {
        Floor = new SceneObject("Floor") { Layer = Layers.Environment }.Transform;
        Floor.Object.Add(new BoxCollider { Center = Vector3.Down, Size = new(40, 2, 40) });
    }

    protected Transform Floor { get; }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but found {actual}.");

    /// <summary>
    /// The controller given is built into the figure and returned, so use a new one for each call.
    /// The figure starts 0.1 up and gets half a second to settle.
    /// </summary>
    protected T Stand<T>(T controller, FigureKit? kit = null) where T : MannikController
    {
        new Template<T>("Figure", () => Figure.Walker(kit ?? Cast.Driver.Kit, controller))
            .Instantiate(Vector3.Up * 0.1f, Quaternion.Identity);
        Run(0.5f);
        return controller;
    }

    protected void Tap(Key key)
    {
        Input.FeedKey(key, true);
        // A frame must pass while the key is down, or the press would go unseen.
        Frames();
        Input.FeedKey(key, false);
        Frames();
    }
}
