namespace Orvalle;

/// <summary>One control that the player is asked to use, and the mark that using it earns.</summary>
internal readonly record struct GuidedStep(BuyPoolTutorialStep Mark, Button? Control, string Instruction);
