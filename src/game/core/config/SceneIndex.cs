namespace Quelbrook.Tarnwick;

/// <summary>The scenes' places in the scene list.</summary>
public static class SceneIndex
{
    public const int Title = 0;
    public const int Park = 1;
}
