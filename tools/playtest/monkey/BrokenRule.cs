namespace Tarnwick.Playtesting;

/// <summary>Something that must always hold does not. A step that merely fails is no fault: the monkey gets in its own way.</summary>
public sealed class BrokenRule(string message, Exception? cause = null) : Exception(message, cause);
