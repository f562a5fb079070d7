namespace Quelbrook.Tarnwick;

/// <summary>Questions that the rules ask of the configuration's layer masks.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool Contains(this LayerMask mask, SceneObject sceneObject) => mask.Has(sceneObject.Layer);

    /// <summary>Whether the object of a collider, or of any other component, is on one of the layers.</summary>
    public static bool Contains(this LayerMask mask, Component component) => mask.Contains(component.Owner);

    /// <summary>The lowest layer of the mask above the default one: 0 for an empty mask, -1 when there is none.</summary>
    public static int ToSingleLayer(this LayerMask mask) =>
        mask.Bits switch
        {
            0 => 0,
            1 => -1,
            _ => BitOperations.TrailingZeroCount(mask.Bits & ~1),
        };
}
