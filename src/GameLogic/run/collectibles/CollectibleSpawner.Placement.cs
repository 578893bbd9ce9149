/*
 * Chooses the positions for each spawn rule and leaves the spawning itself to the other half of
 * the class. Road nodes and spawn points move a rule's next distance on, while islands only step a
 * local copy of it. The finish line is handled apart from the other road rules, and once it stands
 * the road gets no more pickups.
 */
namespace ProjectVORN.Levels;

// Where on a segment the pickups go: at its road nodes, along its islands and on its spawn points.
public sealed partial class CollectibleSpawner
{
    private const int NodeScatter = 4;
    private const int FirstIslandNode = 2;

    public void CheckNodesForCollectibleSpawn(ref Node[] nodes)
    {
        if (!_poolToUse.IsAlive() || _spawnedFinishLine || nodes.Length == 0)
        {
            return;
        }

        // The finish line is tried only on the stretch whose last node reaches its distance. The
        // other rules still get their turn in that same call.
        var points = PointsOf(nodes);
        if (_finishLine is not null && _finishLineDistance > 0 && points[^1].Z >= _finishLineDistance)
        {
            PlaceFinishLine(_finishLine, [.. points.Where(point => point.Z >= _finishLineDistance)]);
        }

        foreach (var rule in Rules.Where(rule => rule.amountToSpawnAtOnce > 0 && rule.collectibleType != CollectableType.FinishLine))
        {
            foreach (var j in DueRoadNodes(rule, points))
            {
                if (rule.amountToSpawnAtOnce == 1)
                {
                    SpawnCollectibleOnGround(rule, points[j] + Vector3.Forward * Rng.Range(-NodeScatter, NodeScatter), LongDrop);
                }
                else
                {
                    // Reading the node after j is within bounds because DueRoadNodes leaves out
                    // the last node.
                    SpawnRow(rule, points[j], (points[j + 1] - points[j]).Normalized);
                }
            }
        }
    }

    public void CheckIslandNodesForCollectibleSpawn(ref Node[] nodes)
    {
        if (!_poolToUse.IsAlive())
        {
            return;
        }

        var points = PointsOf(nodes);
        foreach (var rule in Rules.Where(rule => rule.amountToSpawnAtOnce > 0))
        {
            var due = DueIslandPoints(rule, points);
            if (due.Count == 0 || (rule.isMissionCollectible && rule.spawnCount > rule.maxAmount))
            {
                continue;
            }

            if (rule.amountToSpawnAtOnce > 1)
            {
                SpawnIslandRows(rule, due);
            }
            else if (rule.collectibleType == CollectableType.FinishLine)
            {
                // One for the island and one for the road below it.
                SpawnCollectible(rule, new Vector3(due[0].X, 0, rule.GetDistanceValue()), LongDrop);
                // The first copy keeps to whatever ground it meets, the island included; this one
                // searches again later and then accepts only a segment.
                SpawnCollectibleOnGround(rule, new Vector3(due[0].X, 0, rule.GetDistanceValue()), LongDrop);
            }
            else
            {
                due.ForEach(point => SpawnCollectible(rule, point, ShortDrop));
            }
        }
    }

    public void CheckCollectibleSpawnPoints(CollectibleSpawn[] collectibleSpawns)
    {
        foreach (var spawn in collectibleSpawns)
        {
            foreach (var rule in Rules.Where(rule => rule.collectibleType == spawn.collectibleType))
            {
                // An amount of 0 also comes here, and the row loop then places nothing.
                if (rule.amountToSpawnAtOnce != 1)
                {
                    SpawnRow(rule, spawn.Transform.Position, Vector3.Forward);
                }
                else if (spawn.customOffset)
                {
                    SpawnCollectible(rule, spawn.Transform.Position, ShortDrop, spawn.customYAxisOffset);
                }
                else
                {
                    SpawnCollectibleOnGround(rule, spawn.Transform.Position, LongDrop);
                }

                rule.CalculateNewCollectibleSpawnDistance();
            }
        }
    }

    private static Vector3[] PointsOf(Node[] nodes) => Array.ConvertAll(nodes, node => node.Transform.Position);

    /// <summary>Islands go by the rule's next distance but leave it for the road to use as well.</summary>
    private static List<Vector3> DueIslandPoints(CollectibleData rule, Vector3[] points)
    {
        // Nodes 0 and 1 and the last one are skipped, so an island needs at least four nodes. With
        // a next distance of 100 and a step of 30, nodes at Z 80, 90, 100, 110, 130 and 140 give
        // 100 and 130.
        var due = new List<Vector3>();
        var distance = rule.GetCollectibleSpawnDistance();
        for (var j = FirstIslandNode; j < points.Length - 1; j++)
        {
            if (points[j].Z >= distance)
            {
                due.Add(points[j]);
                distance += rule.GetDistanceValue();
            }
        }

        return due;
    }

    private List<int> DueRoadNodes(CollectibleData rule, Vector3[] points)
    {
        var due = new List<int>();
        var distance = rule.GetCollectibleSpawnDistance();
        for (var j = 0; j < points.Length - 1; j++)
        {
            // The limit looks at the rule's next distance, not at the node: with a finish at 500,
            // a rule due at 480 may still take a node at 505. A finish distance below 1 sets no
            // limit.
            if (points[j].Z >= distance && (_finishLineDistance < 1 || distance <= _finishLineDistance))
            {
                due.Add(j);
                // Moves the rule itself on, so the next segment continues from here.
                rule.CalculateNewCollectibleSpawnDistance();
                distance = rule.GetCollectibleSpawnDistance();
            }
        }

        return due;
    }

    /// <summary>A line that would stand over a gap moves on to the next firm node: a run without one could never finish.</summary>
    private void PlaceFinishLine(CollectibleData rule, Vector3[] pointsBeyond)
    {
        // Tries the exact distance first, then each node beyond it, and stops at the first pickup
        // that is still active after its ground search. A null result ends the search too. If
        // every try ends inactive, the flag stays false and the next segment tries again.
        _spawnedFinishLine = pointsBeyond
            .Prepend(new Vector3(pointsBeyond[0].X, 0, _finishLineDistance))
            .Any(point => SpawnCollectibleOnGround(rule, point, LongDrop) is not { Object.ActiveSelf: false });
    }

    private void SpawnIslandRows(CollectibleData rule, List<Vector3> due)
    {
        var direction = Vector3.Forward;
        for (var k = 0; k < due.Count; k++)
        {
            // The first row points forward, middle rows follow the line from the point before, and
            // the last keeps the direction of its predecessor. For points A, B and C that is
            // forward, A to B, and A to B again.
            direction = k > 0 && k < due.Count - 1 ? (due[k] - due[k - 1]).Normalized : direction;
            SpawnRow(rule, due[k], direction);
        }
    }

    private void SpawnRow(CollectibleData rule, Vector3 start, Vector3 direction) =>
        SpawnCollectibleArray(rule, start, direction, rule.amountToSpawnAtOnce, rule.spawnOffset);
}
