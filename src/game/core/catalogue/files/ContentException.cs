namespace Quelbrook.Tarnwick;

/// <summary>A mistake in the asset files. The message names the file and the field, one mistake to a line.</summary>
public sealed class ContentException(string message) : Exception(message);
