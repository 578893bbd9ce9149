namespace KOBUMannik;

/// <summary>Knows which objects make up each part of a figure's body, and dresses them.</summary>
public class Mannik : Component
{
    /// <summary>Its first child is the hat or hair.</summary>
    public required Transform headAccessoryLocator;

    public required Transform torsoBackGeometry;
    public required Transform torsoFrontGeometry;
    public required Transform torsoGeometry;

    /// <summary>Two for the left arm, then two for the right.</summary>
    public required List<Transform> armsGeometry;

    /// <summary>Left, then right.</summary>
    public required List<Transform> handsGeometry;

    /// <summary>Three for the hip, four for the left leg, then four for the right.</summary>
    public required List<Transform> legsGeometry;

    public required Transform headGeometry;
    public required Transform faceGeometry;

    public void SetHeadAccessory(SceneObject accessory) => accessory.Transform.SetParent(headAccessoryLocator, keepWorldPose: false);

    public void SetTorsoMaterials(Dictionary<string, Material> materials)
    {
        SetMaterial(torsoGeometry, materials["Torso_Main"]);
        SetMaterial(torsoFrontGeometry, materials["Torso_Front"]);
        SetMaterial(torsoBackGeometry, materials["Torso_Back"]);
    }

    public void SetArmMaterial(Material material) => SetMaterial(armsGeometry, material);

    public void SetHandMaterial(Material material) => SetMaterial(handsGeometry, material);

    public void SetLegMaterials(Dictionary<string, Material> materials) => SetMaterials(legsGeometry, materials);

    public void SetFaceMaterial(Material material) => SetMaterial(faceGeometry, material);

    /// <summary>Each object gets the material that is listed under its name.</summary>
    public void SetMaterials(List<Transform> geometry, Dictionary<string, Material> materials) =>
        geometry.ForEach(piece => SetMaterial(piece, materials[piece.Object.Name]));

    public void SetMaterial(List<Transform> geometry, Material material) => geometry.ForEach(piece => SetMaterial(piece, material));

    public void SetMaterial(Transform geometry, Material material) => geometry.Object.Require<MeshRenderer>().Material = material;

    public List<Transform> GetTorso() => [torsoGeometry, torsoFrontGeometry, torsoBackGeometry];

    public List<Transform> GetLeftArm() => armsGeometry[..2];

    public List<Transform> GetRightArm() => armsGeometry[2..4];

    public List<Transform> GetHip() => legsGeometry[..3];

    public List<Transform> GetLeftLeg() => legsGeometry[3..7];

    public List<Transform> GetRightLeg() => legsGeometry[7..11];

    public List<Transform> GetLeftHand() => handsGeometry[..1];

    public List<Transform> GetRightHand() => handsGeometry[1..2];

    public List<Transform> GetHead() => [headGeometry, faceGeometry];

    public Transform? GetHeadAccessory() => headAccessoryLocator.ChildCount > 0 ? headAccessoryLocator.GetChild(0) : null;

    public Transform GetFace() => faceGeometry;
}
