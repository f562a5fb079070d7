namespace Quelbrook.Tarnwick.Tests;

public class LightEmitterTests
{
    [Fact]
    public void TheParksLampsComeOnAtDuskAndOnesMadeLaterAtOnce()
    {
        using var game = Playtest.OpenPark(park => park.At(18));
        var lights = App.Scenes.FindAll<LightEmitter>().SelectMany(emitter => emitter.LightObjects).ToList();
        Assert.NotEmpty(lights);
        Assert.DoesNotContain(lights, light => light.IsActiveInScene);
        game.Until(() => lights.Exists(light => light.IsActiveInScene), within: 62);

        var headlights = App.Scenes.Root.AddChild("Headlights");
        headlights.Active = false;
        App.Scenes.Root.AddChild("Car").Add(new LightEmitter { LightObjects = [headlights] });
        game.Step();
        Assert.True(headlights.Active);
    }

    [Fact]
    public void AParkLoadedAtNightPutsItsLightsOutInTheMorning()
    {
        using var game = Playtest.OpenPark(park => park.At(20));
        Assert.Equal((true, true), Lights());

        game.StartNextDay();
        game.Run(4);

        Assert.Equal((false, false), Lights());
        Assert.Equal(game.Clock.DayFogColor.ToHex(), App.Graphics.Atmosphere.FogColor.ToHex());

        static (bool Glow, bool Lamps) Lights() =>
            (
                App.Graphics.Atmosphere.IsGlowOn,
                App.Scenes.FindAll<LightEmitter>()
                    .SelectMany(emitter => emitter.LightObjects)
                    .Any(light => light.IsActiveInScene)
            );
    }
}
