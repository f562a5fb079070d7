namespace Tarnwick.Playtesting;

/// <summary>Visits some places or screens and takes a named picture of each, for the shots command.</summary>
public abstract class Tour : Script;
