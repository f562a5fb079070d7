namespace Quelbrook.Tarnwick;

/// <summary>A span of the day from its start (included) to its end (excluded). It may pass midnight.</summary>
public readonly record struct TimeRange(int StartHour, int StartMinute, int EndHour, int EndMinute)
{
    public const int MinutesPerHour = 60;
    public const int MinutesPerDay = 24 * MinutesPerHour;

    public int Start => ToMinutes(StartHour, StartMinute);
    public int End => ToMinutes(EndHour, EndMinute);

    public static int ToMinutes(int hour, int minute) => hour * MinutesPerHour + minute;

    public bool IsWithinRange(int minute) =>
        End < Start ? minute >= Start || minute < End : minute >= Start && minute < End;
}
