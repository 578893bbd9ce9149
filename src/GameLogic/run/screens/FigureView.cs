namespace ProjectVORN.UI;

/// <summary>Puts a figure in front of the camera of a sub-view's small 3D view.</summary>
internal static class FigureView
{
    public static SceneObject Spawn(Template figure, Transform spawnPoint, Transform camera, Transform view)
    {
        var spawned = figure.Instantiate(spawnPoint.Position, Quaternion.LookRotation(view.Position - camera.Position), spawnPoint);
        spawned.Transform.LocalScale = Vector3.One;
        return spawned;
    }
}
