using System.Buffers;
using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>A mesh's copy on the graphics device, in clusters.</summary>
internal sealed class DeviceMesh(Mesh mesh) : IDisposable
{
    private readonly VertexArray _array = VertexArray.ForMesh();
    private readonly List<Cluster> _clusters = [];
    private DeviceStuds? _studs;
    private int _version = -1;

    public ReadOnlySpan<Cluster> Clusters => CollectionsMarshal.AsSpan(_clusters);

    /// <summary>Found on first use, since most meshes never come near enough to show modelled studs.</summary>
    public DeviceStuds Studs => _studs ??= new DeviceStuds(mesh);

    /// <summary>Uploads the mesh if it has changed.</summary>
    public DeviceMesh Refresh()
    {
        if (_version != mesh.Version)
        {
            _version = mesh.Version;
            Upload();
        }

        return this;
    }

    public void Bind() => _array.Bind();

    public void Dispose()
    {
        _array.Dispose();
        _studs?.Dispose();
    }

    private void Upload()
    {
        var count = mesh.Indices.Length;
        var arranged = ArrayPool<int>.Shared.Rent(count);
        _clusters.Clear();
        MeshClusters.Arrange(mesh, arranged, _clusters);
        _array.Upload(mesh.Vertices, arranged.AsSpan(0, count), mesh.Dynamic);
        ArrayPool<int>.Shared.Return(arranged);
        _studs?.Dispose();
        _studs = null;
    }
}
