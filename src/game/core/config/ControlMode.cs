namespace Quelbrook.Tarnwick;

/// <summary>Touch controls, or keyboard and mouse.</summary>
public enum ControlMode
{
    Mobile,
    PC,
}
