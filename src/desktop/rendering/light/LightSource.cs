namespace Tarnwick.Desktop;

/// <summary>Something that lights its surroundings after dark. The colour is linear and includes the strength.</summary>
internal readonly record struct LightSource(Vector3 Position, Vector3 Color, float Range)
{
    private const float WaterLightSpill = 4.5f;

    public static LightSource Of(Lamp lamp)
    {
        var color = new Vector3(lamp.Color.R, lamp.Color.G, lamp.Color.B);
        return new LightSource(lamp.Transform.Position, color * color, lamp.Range);
    }

    /// <summary>Lit water shines on whatever is in it and round it.</summary>
    public static LightSource OfWater(in Bounds water) =>
        new(water.Center + Vector3.UnitY, new Vector3(0.4f, 1.1f, 1.25f), water.Extents.Length() + WaterLightSpill);
}
