/// <summary>A number of seconds split into the three fields of a stopwatch, each rounded down.</summary>
internal readonly struct LapTime(float totalSeconds)
{
    public int Minutes => (int)MathF.Floor(totalSeconds / 60);

    public int Seconds => (int)MathF.Floor(totalSeconds) % 60;

    public int Milliseconds => (int)MathF.Floor(totalSeconds * 1000 % 1000);
}
