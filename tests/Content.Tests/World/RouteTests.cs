/*
 * Tests that routes can be chained and driven, and that the generated level closes up behind the
 * player. The first test builds a segment from each route and casts rays at its nodes; the second
 * enters the segments of a running level in order and looks for the block behind. SceneryTests
 * takes its list of routes from here too.
 */
using Vorn.Content;

namespace Vorn.Tests;

public sealed class RouteTests : HostedTest
{
    /// <summary>
    /// Reflection picks up the Route fields of Routes, so a newly declared route is tested without
    /// being listed.
    /// </summary>
    internal static IEnumerable<Route> All => typeof(Routes).GetFields().Select(entry => entry.GetValue(null)).OfType<Route>();

    [Fact]
    public void EveryRouteJoinsLevelAndHasGroundUnderItsNodes()
    {
        // Assert.All passes on an empty list, so this guards against the reflection finding
        // nothing.
        Assert.True(All.Count() >= 30);
        Assert.All(All, route =>
        {
            Assert.All([route.Rows[0], route.Rows[^1]], row => Assert.InRange(row.To - row.From, -0.2f, 0.2f));
            Assert.Equal((0, 0), (route.Rows[0].From, route.Rows[^1].To));

            var segment = new SegmentKit(route, Landscapes.RedMesas).Template.Instantiate();
            var nodes = segment.GetAllInChildren<Node>();
            Assert.Equal(0, nodes[0].Transform.Position.Z);
            Assert.Equal(route.Length, nodes[^1].Transform.Position.Z);
            foreach (var place in nodes.Select(node => node.Transform.Position))
            {
                // The ray starts 1 above the node and is 1.1 long, so ground more than 0.1 too low
                // is missed.
                Assert.True(Physics.Raycast(place + Vector3.Up, Vector3.Down, out var hit, 1.1f, Layers.Mask(Layers.Environment)),
                    $"{route.Name} at {place}");
                Assert.Equal(place.Y, hit.Point.Y, 0.05f);
                Assert.Same(segment, hit.Object);
            }

            // The next segment is built in the same place, and its rays must not hit this one.
            segment.SetActive(false);
        });
    }

    [Fact]
    public void ALevelStartsAtZeroWithNoGroundUnderTheOriginAndStaysClosedBehind()
    {
        var road = Levels.Proto4.LevelGeometryPrefab.Instantiate().Require<LevelGenerator>();
        Run(1);
        Assert.Equal(0, road.Require<ProjectVORN.Levels.Level>().StartLineTrigger!.Transform.Position.Z);
        Assert.False(Physics.Raycast(Vector3.Up * 2, Vector3.Down, out _, 1000, Layers.Mask(Layers.Environment)));

        for (var i = 1; i < 12; i++)
        {
            road.Segments.First(segment => segment.Index == i).Enter();
            Run(0.5f);
            // For the first two entries the wall is looked for near the origin, later at the exit
            // of the first segment in the list.
            var end = i < 3 ? Vector3.Up * 12 : road.Segments[0].Exit.Position;
            var solid = Physics.OverlapBox(end + Vector3.Up * 15, new Vector3(1, 1, 30), Quaternion.Identity,
                Layers.Mask(Layers.Default), Triggers.Ignore);
            Assert.Contains(solid, collider => collider.Object.Name == "Road Block");
        }
    }
}
