using System.Globalization;

namespace Quelbrook.Tarnwick;

/// <summary>The park's clock. It turns the sun and switches the night on and off; the park manager starts and stops it.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const int MinutesPerDay = TimeRange.MinutesPerDay;
    private const float FogFadeSeconds = 3;

    // In single precision the sum of small steps would drift with the frame rate.
    private double totalMinutes;
    private double minutesPerSecond = 1;
    private int previousMinute;

    // Unknown until the clock first runs, which may be hours from the time that was loaded.
    private bool? wasNightTime;

    public event Action<bool>? OnNightTimeChanged;
    public event Action? OnMinutePassed;

    public required TimeRange NightTime { get; init; }
    public required Color DayFogColor { get; init; }
    public required Color NightFogColor { get; init; }

    /// <summary>The sun's pitch at midnight, in degrees.</summary>
    public float SunMidnightOffset { get; init; } = -90;

    /// <summary>The sun's heading, in degrees; -90 makes it rise in the east.</summary>
    public float SunDirectionOffset { get; init; } = -90;

    public bool AllowTimeUpdate { get; set; }

    /// <summary>The whole minutes since midnight.</summary>
    public int TotalMinutes => (int)totalMinutes;
    public int Hour => TotalMinutes / TimeRange.MinutesPerHour;
    public int Minute => TotalMinutes % TimeRange.MinutesPerHour;

    private static Atmosphere Sky => App.Graphics.Atmosphere;
    private Color FogColor => IsNightTime() ? NightFogColor : DayFogColor;

    public bool IsNightTime() => NightTime.IsWithinRange(TotalMinutes);

    public string GetFormattedTime() => new TimeOnly(Hour, Minute).ToString("hh:mm tt", CultureInfo.InvariantCulture);

    public void SetTime(int newHour, int newMinute)
    {
        totalMinutes = TimeRange.ToMinutes(Math.Clamp(newHour, 0, 23), Math.Clamp(newMinute, 0, 59));
        TurnSun();
    }

    /// <summary>Sets how many game minutes pass in a second.</summary>
    public void SetTimeScale(float newTimeScale) => minutesPerSecond = Math.Max(0, newTimeScale);

    protected override void OnCreate() => totalMinutes = DataManager.Instance.Data.TotalMinutes;

    protected override void OnStart()
    {
        // A park saved after closing is loaded with the clock stopped, and must look like night all the same.
        Sky.IsGlowOn = IsNightTime();
        Sky.FogColor = FogColor;
        TurnSun();
    }

    protected override void OnFrame()
    {
        if (!AllowTimeUpdate)
            return;

        totalMinutes += Time.Delta * minutesPerSecond;
        if (totalMinutes >= MinutesPerDay)
        {
            totalMinutes = 0;
            DataManager.Instance.Data.TotalDays++;
        }
        TurnSun();

        if (IsNightTime() != wasNightTime)
            SwitchNight();
        if (TotalMinutes != previousMinute)
        {
            previousMinute = TotalMinutes;
            OnMinutePassed?.Invoke();
        }
    }

    private void SwitchNight()
    {
        wasNightTime = IsNightTime();
        OnNightTimeChanged?.Invoke(IsNightTime());
        Sky.IsGlowOn = IsNightTime();
        Tween.Value(this, Sky.FogColor, FogColor, FogFadeSeconds, color => Sky.FogColor = color).Eased(Ease.Linear);
    }

    private void TurnSun() =>
        Sky.SunRotation = Rotation.Euler(
            SunMidnightOffset + (float)(totalMinutes / MinutesPerDay * 360),
            SunDirectionOffset,
            0
        );
}
