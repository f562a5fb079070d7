namespace Quelbrook.Tarnwick;

/// <summary>The two volumes, and whether focus prompts show.</summary>
public sealed class SettingsWindow : MenuWindow
{
    public required Slider BgmSlider { get; init; }
    public required Slider SfxSlider { get; init; }
    public required Toggle InteractMessageToggle { get; init; }

    public override void Toggle()
    {
        base.Toggle();
        App.Preferences.Save();
    }

    protected override void OnStart()
    {
        Bind(BgmSlider, VolumeSetting.Music);
        Bind(SfxSlider, VolumeSetting.Effects);
        // Music is heard while its slider moves; effects need something to be judged by.
        SfxSlider.OnPointerUp = _ => AudioManager.Instance.PlaySFX(AudioID.Click);

        InteractMessageToggle.IsOn = InteractMessage.IsAllowed;
        InteractMessageToggle.OnChanged = isOn => App.Preferences.Set(InteractMessage.PreferenceKey, isOn ? 1 : 0);
    }

    private static void Bind(Slider slider, VolumeSetting setting)
    {
        slider.Value = setting.Value;
        slider.OnChanged += value => setting.Value = value;
    }
}
