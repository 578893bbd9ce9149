namespace Vorn.Engine;

// The simulated pose is kept here. The transform only shows it; if it differs from what was shown, the game has moved it.
public sealed partial class Body
{
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _previousPosition;
    private Quaternion _previousRotation;
    private Vector3 _shownPosition;
    private Quaternion _shownRotation;
    private int _shownVersion;

    /// <summary>As of the last step; the transform may lag behind by up to a step. Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => FollowTransform() ? _position : Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => FollowTransform() ? _rotation : Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Teleports the body if the game has moved its transform. False when the body is not simulated.</summary>
    internal bool FollowTransform()
    {
        if (Rigid is not null && Transform.PoseVersion != _shownVersion)
        {
            if (Transform.Position != _shownPosition)
            {
                _position = _previousPosition = Transform.Position;
            }

            if (Transform.Rotation != _shownRotation)
            {
                _rotation = _previousRotation = Transform.Rotation;
            }

            PlaceRigid();
            NoteShownPose();
        }

        return Rigid is not null;
    }

    internal void ReadSimulatedPose()
    {
        (_previousPosition, _previousRotation) = (_position, _rotation);
        if (!IsKinematic && Rigid!.IsActive)
        {
            _rotation = Rigid.Orientation;
            _position = (Vector3)Rigid.Position - _rotation * AppliedCenter;
        }
    }

    /// <summary>Poses the transform a share of the way through the last step.</summary>
    internal void Show(float share)
    {
        if (IsKinematic)
        {
            return;
        }

        if (share < 1)
        {
            Transform.SetPose(Vector3.Lerp(_previousPosition, _position, share), Quaternion.Lerp(_previousRotation, _rotation, share));
        }
        else
        {
            Transform.SetPose(_position, _rotation);
        }

        NoteShownPose();
    }

    private void TakePoseFromTransform()
    {
        _position = _previousPosition = Transform.Position;
        _rotation = _previousRotation = Transform.Rotation;
        PlaceRigid();
        NoteShownPose();
    }

    private void PlaceRigid()
    {
        Rigid!.Orientation = Quaternion.Normalize(_rotation);
        Rigid.Position = _position + _rotation * AppliedCenter;
    }

    private void NoteShownPose() =>
        (_shownPosition, _shownRotation, _shownVersion) = (Transform.Position, Transform.Rotation, Transform.PoseVersion);
}
