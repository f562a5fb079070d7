/*
 * Checks that lamps follow the time of day, both as it passes and when a park is loaded at night.
 * Lamps are the LightObjects of the LightEmitters in the scene, and are judged by whether they are
 * active.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class LightEmitterTests
{
    [Fact]
    public void The_parks_lamps_come_on_at_dusk_and_ones_made_later_at_once()
    {
        using var game = Playtest.OpenPark(park => park.At(18));
        var lights = App.Scenes.FindAll<LightEmitter>().SelectMany(emitter => emitter.LightObjects).ToList();
        Assert.NotEmpty(lights);
        Assert.DoesNotContain(lights, light => light.IsActiveInScene);
        game.Until(() => lights.Exists(light => light.IsActiveInScene), within: 62);

        var headlights = App.Scenes.Root.AddChild("Headlights");
        // Switched off first, so that being active after one step can only be the new emitter's
        // doing, now that dusk has passed.
        headlights.Active = false;
        App.Scenes.Root.AddChild("Car").Add(new LightEmitter { LightObjects = [headlights] });
        game.Step();
        Assert.True(headlights.Active);
    }

    [Fact]
    public void A_park_loaded_at_night_puts_its_lights_out_in_the_morning()
    {
        using var game = Playtest.OpenPark(park => park.At(20));
        Assert.Equal((true, true), Lights());

        game.StartNextDay();
        game.Run(4);

        Assert.Equal((false, false), Lights());
        Assert.Equal(game.Clock.DayFogColor.ToHex(), App.Graphics.Atmosphere.FogColor.ToHex());

        // Any makes the morning's false strict: a single lamp left on would fail it.
        static (bool Glow, bool Lamps) Lights() =>
            (
                App.Graphics.Atmosphere.IsGlowOn,
                App.Scenes.FindAll<LightEmitter>()
                    .SelectMany(emitter => emitter.LightObjects)
                    .Any(light => light.IsActiveInScene)
            );
    }
}
