using System.Globalization;

namespace ProjectVORN;

// The age wheel: five numbers that follow a drag, coast on after it and settle on the nearest.
public partial class StateWelcomePopups
{
    private const float DragSpeedUnit = 10;

    /// <summary>The share of a spacing from which a released wheel takes one more step.</summary>
    private const float StepShare = 0.25f;
    private const float SnapSpeed = 250;
    private const float PunchSeconds = 0.25f;
    private static readonly Vector3 Punch = new(0.2f, 0.2f, 0);

    public PointerTrigger AgeScrollTrigger = null!;

    // From the highest number, at the top, to the lowest.
    public Label LastText = null!;
    public Label NextText = null!;
    public Label SelectedText = null!;
    public Label PreviousText = null!;
    public Label FirstText = null!;
    public RectTransform ScrollWheel = null!;

    /// <summary>At 10 the wheel moves as far as the pointer.</summary>
    public float DragScrollSpeed = DragSpeedUnit;

    /// <summary>How much of its movement per frame a coasting wheel loses in a second.</summary>
    public float DragInertiaSpeed = 100;

    /// <summary>Stands for no answer yet.</summary>
    public int MinAge = 2;

    /// <summary>Stands for this age and above.</summary>
    public int MaxAge = Consent.Age;

    /// <summary>The spacing of the numbers.</summary>
    private float _resetNumbersDelta;
    private Vector3 _dragStartPos;
    private float _currentYDrag;
    private float _dragSpeed;
    private int _currentNumber = 2;
    private float _totalDistance;
    private Routine? _snapToNearest;

    private float WheelY
    {
        get => ScrollWheel.AnchoredPosition.Y;
        set => ScrollWheel.AnchoredPosition = new Vector2(0, value);
    }

    public static void AddEntryTriggerTo(PointerTrigger trigger, PointerAction type, Action<PointerEvent> action) =>
        trigger.On(type, action);

    public void AddAge() => StepBy(1);

    public void SubtractAge() => StepBy(-1);

    public void UpdateNumbersTo(int number)
    {
        _currentNumber = number;
        UpdateNumbers();
        PunchSelected();
    }

    public void UpdateNumbers()
    {
        _currentNumber = Maths.Clamp(_currentNumber, MinAge, MaxAge);
        FirstText.Text = FormatAge(_currentNumber - 2);
        PreviousText.Text = FormatAge(_currentNumber - 1);
        SelectedText.Text = FormatAge(_currentNumber);
        NextText.Text = FormatAge(_currentNumber + 1);
        LastText.Text = FormatAge(_currentNumber + 2);
    }

    public string FormatAge(int number) =>
        number > MaxAge || number < MinAge ? ""
        : number == MaxAge ? $"{number}+"
        : number == MinAge ? "???"
        : number.ToString(CultureInfo.InvariantCulture);

    public void OnDragBegin(PointerEvent data)
    {
        _snapToNearest?.Stop();

        // The wheel is put to rest before travel is measured from it. Measured from where a glide was caught,
        // a mere touch leaves a leftover past a quarter spacing, and the release steps to a number nobody chose.
        WheelY = 0;
        _currentYDrag = 0;
        _totalDistance = 0;
        _dragStartPos = new Vector3(ScrollWheel.AnchoredPosition, 0);
    }

    public void OnDrag(PointerEvent data)
    {
        if (_currentNumber != MinAge || data.Delta.Y <= 0)
        {
            Travel(data.Delta.Y / Canvases.Scale);
        }
    }

    public void OnDragEnd(PointerEvent data)
    {
        _snapToNearest?.Stop();
        _snapToNearest = StartRoutine(SnapToNearestNumber(_currentYDrag));
    }

    public void MoveNumbers(float totalDistance)
    {
        if (IsAtEnd(totalDistance))
        {
            return;
        }

        WheelY += _currentYDrag * _dragSpeed;
        if (MathF.Abs(totalDistance) >= _resetNumbersDelta)
        {
            _currentNumber -= Math.Sign(totalDistance);
        }

        UpdateNumbers();
    }

    public IEnumerator<Wait> SnapToNearestNumber(float inertia)
    {
        var direction = inertia > 0 ? 1 : -1;
        for (var isCoasting = true; isCoasting;)
        {
            if (IsAtEnd(inertia))
            {
                inertia = 0;
            }

            inertia -= direction * DragInertiaSpeed * Time.Delta;
            Travel(inertia);
            isCoasting = inertia * direction >= 0;
            yield return Wait.EndOfFrame;
        }

        Settle();
        while (WheelY != 0)
        {
            WheelY = Maths.MoveTowards(WheelY, 0, SnapSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        PunchSelected();
    }

    private void InitializeWheel()
    {
        _dragSpeed = DragScrollSpeed / DragSpeedUnit;
        _resetNumbersDelta = NextText.RectTransform.AnchoredPosition.Y - SelectedText.RectTransform.AnchoredPosition.Y;
        AddEntryTriggerTo(AgeScrollTrigger, PointerAction.Drag, OnDrag);
        AddEntryTriggerTo(AgeScrollTrigger, PointerAction.DragBegin, OnDragBegin);
        AddEntryTriggerTo(AgeScrollTrigger, PointerAction.DragEnd, OnDragEnd);
    }

    /// <summary>Whether there is no number left that way; upwards lie the lower ones.</summary>
    private bool IsAtEnd(float upwards) => (upwards > 0 && _currentNumber <= MinAge) || (upwards < 0 && _currentNumber >= MaxAge);

    private void StepBy(int years)
    {
        UpdateNumbersTo(_currentNumber + years);
        ShowAgeControls();
    }

    private void Travel(float upwards)
    {
        _currentYDrag = upwards;
        _totalDistance = Maths.Clamp(WheelY - _dragStartPos.Y, -_resetNumbersDelta, _resetNumbersDelta);
        MoveNumbers(_totalDistance);
        if (MathF.Abs(_totalDistance) >= _resetNumbersDelta)
        {
            WheelY = 0;
            _totalDistance = 0;
        }
    }

    private void Settle()
    {
        if (MathF.Abs(_totalDistance) > StepShare * _resetNumbersDelta)
        {
            var direction = Math.Sign(_totalDistance);
            _currentNumber -= direction;
            WheelY = _totalDistance - (direction * _resetNumbersDelta);
        }

        UpdateNumbers();
        ShowAgeControls();
    }

    private void ShowAgeControls()
    {
        ContinueButton.Object.SetActive(_currentNumber > MinAge);
        ScrollDownButton.SetActive(_currentNumber > MinAge);
    }

    private void PunchSelected()
    {
        SelectedText.Transform.CompleteTweens();
        SelectedText.Transform.PunchScale(Punch, PunchSeconds, vibrato: 1);
    }
}
