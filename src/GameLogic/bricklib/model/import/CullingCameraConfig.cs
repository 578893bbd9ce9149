namespace KOBUModelImporter;

/// <summary>A view from which a model group is seen; geometry that no view sees may be dropped on import.</summary>
public class CullingCameraConfig
{
    public bool foldout;
    public string name = "";
    public bool perspective;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Half the height of a parallel view.</summary>
    public float size;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float fov;

    public float maxRange;
    public float minRange;
    public float aspect;
}
