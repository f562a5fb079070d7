namespace Quelbrook.Tarnwick;

/// <summary>A volume that the player sets: a preference and the fader of the same name.</summary>
public sealed class VolumeSetting(string name)
{
    private const float Default = 0.8f;

    public static VolumeSetting Music { get; } = new("BGM Volume");
    public static VolumeSetting Effects { get; } = new("SFX Volume");

    /// <summary>The group for the sources that this setting governs.</summary>
    public AudioGroup Group => App.Audio.Group(name);

    /// <summary>From 0, silent, to 1.</summary>
    public float Value
    {
        get => Maths.Clamp01(App.Preferences.GetFloat(name, Default));
        set
        {
            App.Preferences.Set(name, value);
            Apply();
        }
    }

    public void Apply() => Group.Decibels = Value > 0 ? 20 * MathF.Log10(Value) : AudioGroup.SilentDecibels;
}
