/// <summary>Keeps a model turning slowly, and lets the pointer spin it. Speeds are in degrees per second.</summary>
public class UI3DModelRotate : Component
{
    public Transform RotateTarget = null!;
    public float DefaultRotateSpeed = 30;

    /// <summary>How quickly a released spin returns to the idle speed.</summary>
    public float DefaultReturnSpeed = 10;
    public float DragSensitivity = 10;
    public State CurrentState = State.Released;
    public Vector3 CurrentCursorPosition;
    public float CurrentRotateSpeed;

    public enum State
    {
        OnDrag = 0,
        Released = 1,
    }

    private static Vector3 Cursor => new(Input.MousePosition, 0);

    public void OnDown()
    {
        CurrentState = State.OnDrag;
        CurrentCursorPosition = Cursor;
    }

    public void OnRelease() => CurrentState = State.Released;

    protected override void OnFrame()
    {
        if (CurrentState == State.Released)
        {
            CurrentRotateSpeed = Maths.Lerp(CurrentRotateSpeed, DefaultRotateSpeed, Time.Delta * DefaultReturnSpeed);
        }
        else
        {
            var moved = CurrentCursorPosition - Cursor;
            CurrentRotateSpeed = moved.Length() * DragSensitivity * Maths.Sign(moved.X);
            CurrentCursorPosition = Cursor;
        }

        RotateTarget.Rotate(Vector3.Up * CurrentRotateSpeed * Time.Delta);
    }
}
