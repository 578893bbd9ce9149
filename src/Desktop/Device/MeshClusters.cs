/*
 * Copies each submesh's triangles into an index order where those with the same grid cell and
 * facing lie together, and lists a cluster for each run. Arrange passes small or dynamic submeshes
 * through as one cluster and hands the others to Sort, which counts, assigns starting places and
 * then copies. Each submesh keeps its own range of the indices.
 */
using System.Buffers;

namespace Vorn.Desktop;

/// <summary>Sorts a mesh's triangles by where they are and which way they face, so that most of a large mesh is never drawn.</summary>
internal static class MeshClusters
{
    private const int TrianglesWorthSorting = 400;
    private const int TrianglesPerCell = 900;
    private const int MostCells = 64;

    // Zero stands for every other direction, and the last entry for the studded faces, whichever way they look.
    private static readonly Vector3[] Facings =
        [Vector3.Zero, Vector3.Up, Vector3.Right, Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Down, Vector3.Zero];

    private static readonly int StuddedKind = Facings.Length - 1;

    /// <summary>Writes the mesh's indices in their new order and lists the clusters in them.</summary>
    public static void Arrange(Mesh mesh, Span<int> arranged, List<Cluster> clusters)
    {
        var first = 0;
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var indices = mesh.IndicesOf(subMesh);
            if (!mesh.Dynamic && indices.Length / 3 >= TrianglesWorthSorting)
            {
                Sort(mesh, new Cluster(subMesh, first, indices.Length, mesh.Bounds), arranged, clusters);
            }
            else if (indices.Length > 0)
            {
                indices.CopyTo(arranged[first..]);
                clusters.Add(new Cluster(subMesh, first, indices.Length, mesh.Bounds));
            }

            first += indices.Length;
        }
    }

    // A counting sort, which keeps neighbours that share vertices together.
    private static void Sort(Mesh mesh, Cluster whole, Span<int> arranged, List<Cluster> clusters)
    {
        var indices = mesh.IndicesOf(whole.SubMesh);
        var vertices = mesh.Vertices;
        // 400 to 1799 triangles ask for one cell, 9000 ask for 10, and the cap is reached at
        // 57600.
        var grid = new CellGrid(whole.Bounds, Math.Clamp(indices.Length / 3 / TrianglesPerCell, 1, MostCells));
        Span<Bin> bins = stackalloc Bin[grid.Count * Facings.Length];
        // The bounds start inside out, so the first triangle replaces both corners.
        bins.Fill(new Bin { Min = new Vector3(float.MaxValue), Max = new Vector3(float.MinValue) });
        var binOf = ArrayPool<int>.Shared.Rent(indices.Length / 3);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // The first vertex decides whether the whole triangle is studded. The cross product
            // depends on the winding, so reversing it would flip the facing.
            var kind = (vertices[indices[i]].Finish & Finish.Studs) != 0 ? StuddedKind : FacingOf(Vector3.Cross(b - a, c - a));
            // Cell 2 with kind 3 becomes bin 2 * 8 + 3 = 19, and 19 % 8 gives the kind back below.
            binOf[i / 3] = grid.CellOf((min + max) / 2) * Facings.Length + kind;
            ref var bin = ref bins[binOf[i / 3]];
            bin.Count = bin.Count + 3;
            bin.Min = Vector3.Min(bin.Min, min);
            bin.Max = Vector3.Max(bin.Max, max);
        }

        var next = whole.First;
        for (var i = 0; i < bins.Length; i++)
        {
            ref var bin = ref bins[i];
            // Empty bins get no cluster. From 100, bins of 6, 0 and 9 indices start at 100,
            // nowhere and 106.
            if (bin.Count > 0)
            {
                var kind = i % Facings.Length;
                var bounds = Bounds.FromMinMax(bin.Min, bin.Max);
                clusters.Add(new Cluster(whole.SubMesh, next, bin.Count, bounds, Facings[kind], kind == StuddedKind));
                (bin.Next, next) = (next, next + bin.Count);
            }
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            ref var bin = ref bins[binOf[i / 3]];
            indices.Slice(i, 3).CopyTo(arranged[bin.Next..]);
            bin.Next += 3;
        }

        ArrayPool<int>.Shared.Return(binOf);
    }

    private static int FacingOf(Vector3 normal)
    {
        // The dot product with a unit axis is the length times the cosine, so this allows about a
        // quarter of a degree without normalising. A triangle without area gives 0 > 0 and falls
        // to kind 0.
        var aligned = normal.Length() * 0.99999f;
        for (var i = 1; i < StuddedKind; i++)
        {
            if (Vector3.Dot(normal, Facings[i]) > aligned)
            {
                return i;
            }
        }

        return 0;
    }

    private struct Bin
    {
        public int Count;
        public int Next;
        public Vector3 Min;
        public Vector3 Max;
    }
}
