/*
 * Finds the studs on a mesh's faces, submesh by submesh, groups them by grid cell and uploads them
 * once into a single vertex buffer. A cluster names a run of neighbouring studs in that buffer
 * together with their bounds. The static lists are scratch space that the constructor overwrites,
 * so two instances must not be built at the same time.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The places of a mesh's studs on the graphics device, in clusters.</summary>
internal sealed unsafe class DeviceStuds : IDisposable
{
    private const int StudsPerCluster = 500;

    // Shared between meshes, so that the long lists of a landscape do not become garbage.
    private static readonly List<Stud> Found = [];
    private static readonly List<int> Cells = [];

    private readonly List<Cluster> _clusters = [];

    public DeviceStuds(Mesh mesh)
    {
        Found.Clear();
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var first = Found.Count;
            Stud.FindAll(mesh.Vertices, mesh.IndicesOf(subMesh), Found);
            // The division rounds down, so 1700 studs ask the grid for 3 cells and fewer than 500
            // ask for 0.
            AddClusters(subMesh, first, new CellGrid(mesh.Bounds, (Found.Count - first) / StudsPerCluster));
        }

        fixed (Stud* studs = CollectionsMarshal.AsSpan(Found))
        {
            Buffer = Rlgl.LoadVertexBuffer(studs, Found.Count * sizeof(Stud), false);
        }
    }

    public uint Buffer { get; }

    public ReadOnlySpan<Cluster> Clusters => CollectionsMarshal.AsSpan(_clusters);

    public void Dispose() => Rlgl.UnloadVertexBuffer(Buffer);

    private void AddClusters(int subMesh, int first, CellGrid grid)
    {
        var studs = CollectionsMarshal.AsSpan(Found)[first..];
        Cells.Clear();
        foreach (var stud in studs)
        {
            Cells.Add(grid.CellOf(stud.Foot));
        }

        // Reorders the studs along with their cell numbers, so that equal cells form one run. The
        // span looks into Found itself, so the upload sees the new order.
        CollectionsMarshal.AsSpan(Cells).Sort(studs);
        for (int start = 0, end; start < studs.Length; start = end)
        {
            var bounds = new Bounds(studs[start].Foot, Vector3.Zero);
            for (end = start; end < studs.Length && Cells[end] == Cells[start]; end++)
            {
                // The foot is only a point, so its box is given the pitch, which is the length of
                // Up, on each axis.
                bounds.Encapsulate(new Bounds(studs[end].Foot, new Vector3(studs[end].Up.Length())));
            }

            _clusters.Add(new Cluster(subMesh, first + start, end - start, bounds));
        }
    }
}
