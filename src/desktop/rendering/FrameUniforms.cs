/*
 * Holds the per-frame values that WorldRenderer fills in and copies byte for byte into a uniform
 * buffer. Each Vector3 is followed by a float, so that the pair fills 16 bytes and the next vector
 * starts on a 16-byte boundary. Two matrices of 64 bytes and fourteen such pairs make 352 bytes; a
 * field added or moved alone shifts what the shaders read.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>What every shader knows about the frame. Mirrors the block in <c>common.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector3 Eye;
    public float Time;
    /// <summary>
    /// Scaled by half the view's width, as EyeUp is by half its height, so these two are not unit
    /// vectors.
    /// </summary>
    public Vector3 EyeRight;
    public float NearPlane;
    public Vector3 EyeUp;
    public float FarPlane;
    public Vector3 EyeForward;
    public float Night;
    public Vector3 ToLight;
    public float ShadowTexel;
    public Vector3 LightColor;
    public float Glow;
    public Vector3 ToSun;
    public float Stars;
    public Vector3 SunHalo;
    public float ShadowBias;
    public Vector3 SkyFill;
    public float HazeDensity;
    public Vector3 GroundFill;
    public float LampScale;
    public Vector3 Zenith;
    public float LampLeft;
    public Vector3 Horizon;
    public float LampBack;
    public Vector3 CloudLight;
    public float PixelWidth;
    public Vector3 CloudShade;
    public float PixelHeight;
}
